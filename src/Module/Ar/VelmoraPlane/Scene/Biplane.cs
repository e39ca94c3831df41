namespace Game.InteractiveGame.VelmoraPlane.Scene;

/// <summary>The biplane, which circles low while it waits and climbs to drop its tickets.</summary>
internal static class Biplane
{
    private const string WaitingState = "Waiting";
    private const float LapSeconds = 7f;
    private const int LapKeys = 48;
    private static readonly Vector2 LapRadii = new(2.7f, 1.3f);
    private static readonly Color Red = Color.Hex(0xF0424F);

    public static void Build(SceneObject airspace, PlaneController controller)
    {
        var plane = airspace.Child("Plane", Vector3.Up * Airspace.Height);
        controller._planeAnimation = plane.Add(new Animator
        {
            States = [Level(WaitingState, 0.86f * Airspace.Height), Level(PlaneController.FlightState, Airspace.Height)],
            BlendTime = 2f,
        });
        var craft = plane.Child("Circuit").Model("Craft", MeshBuilder.Make(AddAirframe)).Object;
        craft.Parent!.Add(new Animator { States = [new("Lap", Lap())] });
        craft.Model("Propeller", MeshBuilder.Make(AddPropeller), Vector3.Forward * 1.14f).Object.Add(new Spin { DegreesPerSecond = Vector3.Forward * 1100f });
        craft.Shadow(1.3f).Object.Add(new GroundedShadow { GroundY = Ticket.FloorLine, FadeHeight = 30f });
        AddSmoke(craft.Child("Smoke", Vector3.Back * 1.4f));
        controller._ticketSpawnPointStart = craft.Child("Hatch Start", new Vector3(-0.3f, -0.5f, -0.6f)).Transform;
        controller._ticketSpawnPointEnd = craft.Child("Hatch End", new Vector3(0.3f, -0.7f, 0.2f)).Transform;

        var (engine, takeOff) = (plane.Voice(Sounds.Engine), plane.Voice(Sounds.TakeOff));
        var finish = plane.Voice(Sounds.Finish);
        engine.Loop = true;
        controller._onGamePlay.Bind(engine.Play);
        controller._onGamePlay.Bind(takeOff.Play);
        controller._onGameEnd.Bind(engine.Stop);
        controller._onGameEnd.Bind(finish.Play);
        controller._onGameEnd.Bind(controller._planeAnimation.SetTrigger, WaitingState);
        controller._planeAnimation.Transitions.Add(AnimatorTransition.OnTrigger(null, WaitingState, WaitingState));
    }

    private static AnimatorState Level(string name, float height) => new(name, new AnimationClip().Move("", (0f, Vector3.Up * height)));

    private static AnimationClip Lap()
    {
        var (places, poses, yaw) = (new (float, Vector3)[LapKeys + 1], new (float, Vector3)[LapKeys + 1], 90f);
        for (var i = 0; i <= LapKeys; i++)
        {
            var (time, (sine, cosine)) = (LapSeconds * i / LapKeys, float.SinCosPi(2f * i / LapKeys));
            yaw += Maths.TurnBetween(yaw, MathF.Atan2(LapRadii.X * cosine, LapRadii.Y * sine) * Maths.RadiansToDegrees);
            places[i] = (time, new Vector3(LapRadii.X * sine, -0.25f * cosine, -LapRadii.Y * cosine));

            // On the near leg it dips a wing to the user, who would otherwise see only its belly.
            poses[i] = (time, new Vector3(-6f * sine, yaw, 6f + 22f * sine * sine - 22f * cosine));
        }

        return new AnimationClip { Length = LapSeconds, Loop = true, Ease = Ease.Linear }.Move("Craft", places).Turn("Craft", poses);
    }

    private static void AddAirframe(MeshBuilder mesh)
    {
        var along = mesh.Turned(90f, 0f, 0f);
        along.Lathe(12, Red, (0f, -1.4f), (0.09f, -1.34f), (0.22f, -0.7f)).Lathe(12, Palette.Ink, (0.22f, -0.7f), (0.26f, -0.48f));
        along.Lathe(12, Red, (0.26f, -0.48f), (0.35f, 0.1f), (0.36f, 0.74f));
        along.Lathe(12, Palette.Gold, (0.36f, 0.74f), (0.39f, 0.78f), (0.38f, 1f), (0.28f, 1.1f)).Lathe(12, Palette.Night, (0.28f, 1.1f), (0f, 1.08f));
        AddWing(mesh.At(0f, 0.62f, 0.46f), 1.55f, 0.66f);
        AddWing(mesh.At(0f, -0.22f, 0.36f), 1.35f, 0.6f);
        AddWing(mesh.At(0f, 0.06f, -1.18f), 0.6f, 0.36f);
        mesh.Turned(0f, -90f, 0f).Prism(0.06f, Palette.Gold, new(-1.42f, 0.04f), new(-1.46f, 0.56f), new(-1.3f, 0.68f), new(-1.14f, 0.6f), new(-0.84f, 0.12f));
        AddPilot(mesh.At(0f, 0.43f, -0.2f));
        foreach (var side in (float[])[-1f, 1f])
        {
            var half = mesh.Scaled(side, 1f, 1f);
            foreach (var z in (float[])[0.2f, 0.56f]) half.Rod(new(1f, -0.22f, z), new(1.05f, 0.62f, z + 0.1f), 0.028f, 0.028f, Palette.Raised);
            half.Rod(new(0.18f, 0.25f, 0.55f), new(0.3f, 0.62f, 0.55f), 0.028f, 0.028f, Palette.Raised);
            half.Rod(new(0.2f, -0.22f, 0.5f), new(0.4f, -0.62f, 0.62f), 0.04f, 0.03f, Palette.Raised);
            half.At(0.44f, -0.64f, 0.62f).Turned(0f, 0f, 90f).Cylinder(0.18f, 0.11f, Palette.Night, 12).Cylinder(0.09f, 0.13f, Palette.Gold);
        }
    }

    private static void AddWing(MeshBuilder mesh, float halfSpan, float chord)
    {
        var inner = halfSpan - chord / 2f;
        mesh.Box(2f * inner, 0.08f, chord, Palette.Ink);
        foreach (var side in (float[])[-1f, 1f])
        {
            mesh.At(side * inner, 0f, 0f).Cylinder(chord / 2f, 0.1f, Red, 14);
            mesh.At(side * inner * 0.55f, 0f, 0f).Box(chord / 4f, 0.1f, chord + 0.02f, Palette.Gold);
        }
    }

    private static void AddPilot(MeshBuilder mesh)
    {
        mesh.Sphere(0.16f, Color.Hex(0xF2B98C), 8).At(0f, 0.04f, -0.03f).Sphere(0.165f, Color.Hex(0x7A4A2A), 8);
        mesh.At(0f, 0.03f, 0.11f).Box(0.26f, 0.08f, 0.1f, Palette.Sky);
        mesh.At(0f, -0.13f, 0f).Cylinder(0.2f, 0.07f, Palette.Lime).Rod(Vector3.Zero, new(0.08f, 0.14f, -0.6f), 0.06f, 0.03f, Palette.Lime, 4);
    }

    private static void AddPropeller(MeshBuilder mesh)
    {
        mesh.Turned(90f, 0f, 0f).Cone(0.13f, 0.26f, Red);
        foreach (var angle in (float[])[0f, 120f, 240f])
            mesh.Turned(0f, 0f, angle).Turned(0f, 25f, 0f).Prism(0.04f, Palette.Ink, new(0f, 0f), new(-0.1f, 0.44f), new(0f, 0.66f), new(0.1f, 0.44f));
    }

    private static void AddSmoke(SceneObject tail) => tail.Add(new ParticleEmitter
    {
        Sprite = SharedArt.Puff,
        PlayOnEnable = true,
        Rate = 16f,
        Life = new Vector2(0.9f, 1.3f),
        Speed = new Vector2(0.05f, 0.2f),
        Size = new Vector2(0.2f, 0.3f),
        Growth = 2.6f,
        Spin = 40f,
        Color = Color.White.WithAlpha(0.7f),
    });
}
