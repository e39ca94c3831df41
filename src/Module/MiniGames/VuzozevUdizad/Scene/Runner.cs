/*
 * Assembles the player: a root object with the figure, the physics and the controller, then the
 * camera, the effects and the shadow. The controller is added before the camera rig and the
 * shadow, because both are handed a reference to it. The shadow is a sibling of the runner, not a
 * child, and so needs a body of its own. The scene hangs the horizon on the object of the
 * controller returned here.
 */
using Game.MiniGames.Component;

namespace Game.MiniGames.VuzozevUdizad.Scene;

/// <summary>The player's object: the athlete with capsule, camera, shadow and effects.</summary>
internal static class Runner
{
    /// <summary>Apart from the track's, so that the shadow's ray passes through the capsule.</summary>
    private const int Layer = 1;

    public static PlayerController Build(GameFrame frame)
    {
        var root = frame.Content.Child("Runner", PlayerController.StartPosition);
        (root.Tag, root.Layer) = ("Player", Layer);
        var figure = Athlete.Build(root);
        root.Add(AthleteClips.NewAnimator());
        root.Add(new Body3D { IsKinematic = true });
        root.Add(new CharacterCapsule { Radius = 0.4f, Height = PlayerController.StandingHeight, Center = Vector3.Up * 0.9f });
        // Gathered from the figure alone, so the shadow and the particles are left out, while
        // meshes that are hidden at this moment are included.
        root.Add(new PlayerHealth { blinkRenderers = [.. figure.GetAllInChildren<MeshView>(includeInactive: true)] });

        var player = root.Add<PlayerController>();
        player.playerCamera = frame.UseCamera(AddCamera(player));
        AddEffects(root);

        // The body has it drawn between physics steps, as the runner is.
        var shadow = frame.Content.Shadow(0.65f).Object;
        shadow.Add(new Body3D { IsKinematic = true });
        shadow.Add(new PlayerShadow { _player = player, _figure = figure.Transform });
        return player;
    }

    private static Camera AddCamera(PlayerController player)
    {
        var rig = player.Object.Child("Camera Rig");
        rig.Add(new CameraRig { _player = player });
        // Rig, mount and camera are nested, so that each can be moved without overwriting the
        // place of the others.
        var lens = rig.Child("Mount").Child("Camera", Vector3.Forward * CameraMoves.FollowZ);
        lens.Add(new CurveCamera { fieldOfView = 100f });
        // Far comes to 160. The deepest part of the skyline is 147 ahead of the runner, which
        // leaves 13 for a camera behind him. The background matches the haze, so a gap in the
        // scenery would not show as an edge.
        return lens.Add(new Camera { FieldOfView = CameraMoves.FieldOfView, Far = Horizon.Distance + 22f, Background = Horizon.Haze });
    }

    /// <summary>
    /// Sounds are keyed by the same state names as the animator's clips; Idle and Run have no
    /// entry.
    /// </summary>
    private static void AddEffects(SceneObject root) => root.Add(new PlayerEffects
    {
        _soundsByState = new() { [Moves.Jump] = Sounds.Jump, [Moves.Slide] = Sounds.Slide, [Moves.Hit] = Sounds.Hit, [Moves.Die] = Sounds.Die },
        _laneChange = Sounds.LaneChange,
        _dust = root.Child("Dust", new Vector3(0f, 0.15f, -0.4f)).Add(new ParticleEmitter
        {
            Sprite = SharedArt.Puff,
            Colors = [Color.Hex(0xFFD9C4, 0.55f)],
            Direction = new Vector3(0f, 0.08f, 1f),
            Spread = 0.08f,
            Area = new Vector3(0.5f, 0f, 0.3f),
            Speed = new Vector2(12f, 16f),
            Life = new Vector2(0.2f, 0.35f),
            Size = new Vector2(0.2f, 0.35f),
            Growth = 2f,
        }),
        _stars = root.Child("Stars", Vector3.Up * 1.5f).Add(new ParticleEmitter
        {
            Sprite = Icons.Star,
            Colors = [Palette.Gold, Palette.Ink],
            Burst = 16,
            Speed = new Vector2(3f, 6f),
            Life = new Vector2(0.4f, 0.7f),
            Size = new Vector2(0.25f, 0.45f),
            Drag = 3f,
            Spin = 360f,
        }),
    });
}
