/*
 * Builds targets for play and a trophy for show, both dressed with the same board, spinning rotor
 * and shadow. A target for play also gets a trigger and a handler per ring, an entrance and its
 * own layer; the trophy has none of these, but carries three arrows and sways. The Rings table
 * drives both the drawn board and the triggers, which keeps what is seen and what is hit in step.
 */
namespace MiniGames.Archer.Scene;

/// <summary>The five-ring target, which hangs in the air from a little rotor.</summary>
internal static class Targets
{
    public const float RingWidth = 0.2f;
    public const int Layer = 9;

    // Each ring is a disc that stands this much proud of the next larger one, so an arrow meets first the ring that shows.
    private const float Relief = 0.006f;
    private const float Thickness = 0.16f;

    /// <summary>
    /// Ordered from the outside in, as the index sets a ring's radius and how far it stands out.
    /// Handlers are factories because each target needs its own instances.
    /// </summary>
    private static readonly (Color Color, Func<RingHandler> Handler)[] Rings =
    [
        (Color.White, () => new WhiteTargetHandler()),
        (Color.Hex(0x1B2442), () => new BlackTargetHandler()),
        (Color.Hex(0x35B6FF), () => new BlueTargetHandler()),
        (Color.Hex(0xFF4A4A), () => new RedTargetHandler()),
        (Color.Hex(0xFFD52E), () => new YellowTargetHandler()),
    ];

    private static readonly Mesh Board = MeshBuilder.Make(mesh =>
    {
        var flat = mesh.Turned(-90f, 0f, 0f);
        // The face of ring i lies 0.08 + 0.006 * i out from the middle, so white is at 0.08 and
        // yellow at 0.104.
        for (var i = 0; i < Rings.Length; i++) flat.At(0f, Thickness / 2f + i * Relief, 0f).Ring(Radius(i + 1), Radius(i), Rings[i].Color, 32);
        flat.Lathe(32, Color.Hex(0xA86A2E), (0f, -Thickness / 2f), (1.04f, -Thickness / 2f), (1.04f, Thickness / 2f), (0f, Thickness / 2f - 0.04f));
        mesh.Rod(Vector3.Up, Vector3.Up * 1.3f, 0.06f, 0.03f, Palette.Panel);
    });

    private static readonly Mesh Rotor = MeshBuilder.Make(mesh =>
    {
        mesh.Sphere(0.08f, Palette.Coral, 8);
        for (var i = 0; i < 3; i++) mesh.Turned(0f, 120f * i, 0f).At(0.3f, 0f, 0f).Turned(35f, 0f, 0f).Box(0.5f, 0.02f, 0.15f, Palette.Gold);
    });

    private static readonly Mesh Grouping = MeshBuilder.Make(mesh =>
    {
        // The tips are set well behind the board's face, so the arrows look stuck in it.
        Arrow.AddTo(mesh.At(0.02f, 0.02f, 0.1f).Turned(14f, -32f, 0f));
        Arrow.AddTo(mesh.At(-0.26f, 0.16f, 0.1f).Turned(16f, 26f, 20f));
        Arrow.AddTo(mesh.At(0.2f, -0.42f, 0.1f).Turned(-4f, -24f, 50f));
    });

    public static SceneObject Build()
    {
        var target = Dress(new SceneObject("Target"));
        for (var i = 0; i < Rings.Length; i++)
        {
            // Each trigger is a whole disc, not a hollow ring, so they overlap: yellow's 0.2 lies
            // within white's 1.0. Shifting them by Relief matches the drawn faces and puts the
            // inner disc in front.
            var ring = target.Child("Ring", Vector3.Back * Relief * i);
            ring.Transform.LocalEuler = new Vector3(90f, 0f, 0f);
            ring.Add(new CylinderShape { Radius = Radius(i), Height = Thickness, IsTrigger = true });
            ring.Add(Rings[i].Handler());
        }

        target.Add<TargetEntrance>();
        // This comes after the children are added, so that the rings, board, rotor and shadow get
        // the layer too.
        foreach (var part in target.Tree()) part.Layer = Layer;
        return target;
    }

    /// <summary>A well-shot target that hovers behind the main panel.</summary>
    public static SceneObject Trophy(SceneObject world)
    {
        var trophy = Dress(world.Child("Trophy", new Vector3(0f, 4.5f, 3.1f)));
        trophy.Model("Arrows", Grouping);
        trophy.Add(new Sway { Move = Vector3.Up * 0.1f, Turn = new Vector3(0f, 16f, 3f), Period = 4f });
        return trophy;
    }

    /// <summary>
    /// Gives 1.0 for ring 0 and 0.2 for ring 4. Index 5 gives 0, which closes the hole in the
    /// innermost ring.
    /// </summary>
    private static float Radius(int ring) => RingWidth * (Rings.Length - ring);

    private static SceneObject Dress(SceneObject target)
    {
        target.Model("Board", Board);
        target.Model("Rotor", Rotor, Vector3.Up * 1.3f).Object.Add(new Spin { DegreesPerSecond = Vector3.Up * 700f });
        target.Shadow(1.2f).Object.Add(new GroundedShadow { FadeHeight = 20f });
        return target;
    }
}
