namespace Game.MiniGames.VuzozevUdizad.Scene;

/// <summary>The four obstacles, each with an outline and a colour of its own so that it is known from afar.</summary>
internal static class ObstacleModels
{
    public const float RampLength = 14f;
    public const float RampHeight = 2f;

    private const float Width = Obstacles.Width;
    private const float Edge = Width / 2f;

    private static readonly float[] Sides = [-1f, 1f];
    private static readonly Color Blue = Color.Hex(0x2F6BF0);
    private static readonly Color Violet = Color.Hex(0x8A4DF0);
    private static readonly Color Green = Color.Hex(0x2BBF7A);

    /// <summary>Low, black and white: to be jumped.</summary>
    public static Mesh Hurdle { get; } = MeshBuilder.Make(mesh =>
    {
        for (var i = 0; i < 7; i++) mesh.At((i - 3) * Width / 7f, 0.84f, 0f).Box(Width / 7f, 0.36f, 0.14f, i % 2 == 0 ? Color.White : Palette.Night);
        mesh.At(0f, 0.3f, 0f).Box(Width - 0.3f, 0.07f, 0.07f, Palette.Ink);
        foreach (var side in Sides)
        {
            mesh.At(side * (Edge - 0.15f), 0.35f, 0f).Box(0.12f, 0.7f, 0.12f, Palette.Ink);
            mesh.At(side * (Edge - 0.15f), 0.05f, -0.35f).Box(0.16f, 0.1f, 0.9f, Palette.Gold);
        }
    });

    /// <summary>A violet banner on posts, whose arrows point at the gap below it.</summary>
    public static Mesh Gate { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.At(0f, 2.1f, 0f).Box(Width, 1.25f, 0.12f, Violet);
        for (var i = 0; i < 8; i++) mesh.At((i - 3.5f) * Width / 8f, 1.4f, 0f).Box(Width / 8f, 0.2f, 0.18f, i % 2 == 0 ? Palette.Gold : Palette.Night);
        foreach (var side in Sides)
        {
            mesh.At(side * Edge, 1.4f, 0f).Cylinder(0.1f, 2.8f, Palette.Ink, 6).At(0f, 1.45f, 0f).Sphere(0.16f, Palette.Gold, 6);
            mesh.At(side * Edge, 0.08f, 0f).Cylinder(0.26f, 0.16f, Palette.Raised, 6);
            mesh.At(side * 0.62f, 2.12f, -0.1f).Turned(0f, 0f, 180f).Chevron(0.48f, Color.White);
        }
    });

    /// <summary>A tall stack of blue crash mats with a no-entry sign: to be gone round.</summary>
    public static Mesh Mats { get; } = MeshBuilder.Make(mesh =>
    {
        for (var i = 0; i < 4; i++)
        {
            var mat = mesh.At(i % 2 * 0.1f - 0.05f, 0.39f + i * 0.78f, 0f);
            mat.Turned(0f, 90f, 0f).Prism(
                Width, i % 2 == 0 ? Blue : Color.Lerp(Blue, Palette.Sky, 0.45f),
                new(-0.68f, -0.39f), new(-0.8f, -0.25f), new(-0.8f, 0.25f), new(-0.68f, 0.39f),
                new(0.68f, 0.39f), new(0.8f, 0.25f), new(0.8f, -0.25f), new(0.68f, -0.39f));
        }

        foreach (var side in Sides) mesh.At(side * 1.02f, 1.58f, 0f).Box(0.14f, 3.16f, 1.66f, Palette.Gold);
        var sign = mesh.At(0f, 1.8f, -0.86f);
        sign.Turned(-90f, 0f, 0f).Ring(0.62f, 0.74f, Color.White, 16).Ring(0f, 0.62f, Color.Hex(0xF03E3E), 16);
        sign.At(0f, 0f, -0.04f).Picture(0.9f, 0.24f, Color.White);
    });

    /// <summary>A green slope with arrows up to a podium: to be run up. It is built in slices, so that it bends with the track.</summary>
    public static Mesh Ramp { get; } = MeshBuilder.Make(mesh =>
    {
        const int slices = 6;
        const float step = RampLength / slices;
        for (var i = 0; i < slices; i++)
        {
            var (near, far) = (TopAt(i), TopAt(i + 1));
            Strip(-Edge + 0.18f, Edge - 0.18f, Green.Shaded(i % 2 == 0 ? 1f : 0.9f));
            Strip(-Edge, -Edge + 0.18f, Palette.Ink);
            Strip(Edge - 0.18f, Edge, Palette.Ink);
            foreach (var side in Sides)
            {
                mesh.Scaled(side, 1f, 1f).At(Edge, 0f, 0f)
                    .Face(i % 2 == 0 ? Palette.Raised : Palette.Sky.Shaded(0.8f), near.WithY(0f), near, far, far.WithY(0f));
            }

            mesh.At((near + far) / 2f + Vector3.Up * 0.03f).Turned(Quaternion.Facing(far - near)).Turned(90f, 0f, 0f).Chevron(0.85f, Color.White);

            void Strip(float left, float right, Color color) => mesh.Face(color, near.WithX(left), far.WithX(left), far.WithX(right), near.WithX(right));
        }

        static Vector3 TopAt(int slice) => new(0f, MathF.Min(1f, 2f * slice / slices) * RampHeight, slice * step - RampLength / 2f);
    });

    /// <summary>An arrowhead that points up and faces -z.</summary>
    private static void Chevron(this MeshBuilder mesh, float size, Color color)
    {
        foreach (var side in Sides)
            mesh.Scaled(side * size, size, 1f).Face(color, new(0f, 0.05f, 0f), new(0f, 0.8f, 0f), new(1f, -0.05f, 0f), new(1f, -0.8f, 0f));
    }
}
