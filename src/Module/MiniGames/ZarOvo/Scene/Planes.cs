using Game.MiniGames.ZarOvo.Data;
using Game.MiniGames.ZarOvo.Player;
using static Game.MiniGames.ZarOvo.Scene.ZarOvoScene;

namespace Game.MiniGames.ZarOvo.Scene;

/// <summary>The planes, which differ only in their looks.</summary>
internal static class Planes
{
    public const int Layer = 8;
    public const float GravityScale = 0.3f;
    public const float ClimbSpeed = 1.55f;

    /// <summary>Caps the fall, so that an untouched plane takes about one and a half seconds to reach the ground; a flap climbs nearly as high as without it.</summary>
    public const float Drag = 2.2f;

    /// <summary>Well inside the picture, so that a near miss is a miss.</summary>
    public const float Radius = 0.07f;

    private const float PixelsPerUnit = 920f;

    public static ZarOvoData.Plane Choice(string art) => new() { sprite = Art[art], plane = Template.Build(() => Build(art)) };

    /// <summary>Makes a propeller that is seen edge-on seem to turn.</summary>
    public static void Whirl(SceneObject propeller) => propeller.Add(new Spin { DegreesPerSecond = Vector3.Right * 1900f });

    private static SceneObject Build(string art)
    {
        var plane = new SceneObject("Plane ") { Tag = ComponentExtensions.PlayerTag, Transform = { Position = new Vector3(-0.4f, 0.55f, 0f) } };
        plane.Add(new Body2D { GravityScale = GravityScale, Drag = Drag, Constraints = Constraints.FreezePosition });
        plane.Add(new CircleShape2D { Radius = Radius, Center = Vector3.Right * 0.02f, Friction = 0f });
        plane.Add(new FlappyScript { VelocityPerJump = ClimbSpeed, _rotationSpeed = 15f });
        plane.Sprite(Art.Scaled(art, PixelsPerUnit), order: 10);
        Whirl(plane.Sprite(Art.Scaled("propeller", PixelsPerUnit), new Vector2(128f / PixelsPerUnit, 0f), order: 11).Object);
        plane.Add(new PlaneEffects { _exhaust = plane.Child("Exhaust", Vector3.Left * 0.15f).Add(Exhaust()), _crash = plane.Child("Crash").Add(Crash()) });

        foreach (var part in plane.Tree()) part.Layer = Layer;
        return plane;
    }

    private static ParticleEmitter Exhaust() => new()
    {
        Sprite = SharedArt.Disc,
        SortOrder = 9,
        Color = Color.White.WithAlpha(0.75f),
        PlayOnEnable = true,
        IsFlat = true,
        Rate = 16f,
        Direction = Vector3.Left,
        Spread = 0.14f,
        Speed = new(0.5f, 0.7f),
        Life = new(0.5f, 0.75f),
        Size = new(0.04f, 0.065f),
        Growth = 0.3f,
    };

    private static ParticleEmitter Crash() => new()
    {
        Sprite = SharedArt.Spark,
        SortOrder = 12,
        Colors = [Palette.Gold, Palette.Coral, Palette.Ink],
        IsFlat = true,
        Burst = 28,
        Speed = new(0.5f, 1.6f),
        Life = new(0.4f, 0.9f),
        Size = new(0.06f, 0.14f),
        Gravity = Vector3.Down * 1.5f,
        Drag = 2f,
        Spin = 300f,
    };
}
