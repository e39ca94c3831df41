/*
 * Builds the probes' models in code from lathed profiles, rods, boxes and rings, so they need no
 * model files. A method describes its shape to a `MeshBuilder` and returns the finished mesh;
 * placing, scaling and turning it is left to the probe that shows it. `At` and `Turned` shift the
 * frame in which the following shapes are drawn. Flat details stand a few thousandths off the
 * surface behind them, since faces in the same plane would flicker.
 */
namespace Vantro.Module.Host.Developer;

/// <summary>The models that the probes show, each about one unit high and standing on its origin.</summary>
internal static class Props
{
    private static readonly Color Grass = Color.Hex(0x1DB978);

    public static Mesh Cup() => MeshBuilder.Make(mesh =>
    {
        mesh.Lathe(14, Palette.Panel, (0.3f, 0f), (0.3f, 0.16f), (0f, 0.16f));
        // The profile's points are radius and height. After the rim at height 1 it runs back down
        // to the axis at 0.75, which gives the cup a hollow top instead of a flat lid.
        mesh.Lathe(14, Palette.Gold, (0.22f, 0.16f), (0.06f, 0.28f), (0.06f, 0.46f), (0.27f, 0.63f), (0.35f, 1f), (0f, 0.75f));
        foreach (var side in (float[])[-1f, 1f])
        {
            // `side` mirrors the handle's four points in x, and the loop joins neighbours with
            // three rods.
            Vector3[] handle = [new(side * 0.32f, 0.92f, 0f), new(side * 0.52f, 0.9f, 0f), new(side * 0.47f, 0.7f, 0f), new(side * 0.22f, 0.6f, 0f)];
            for (var i = 1; i < handle.Length; i++) mesh.Rod(handle[i - 1], handle[i], 0.03f, 0.03f, Palette.Gold);
        }
    });

    public static Mesh Flag() => MeshBuilder.Make(mesh =>
    {
        mesh.Lathe(10, Palette.Ink, (0.16f, 0f), (0.03f, 0.07f), (0.02f, 1f)).At(0f, 1f, 0f).Sphere(0.045f, Palette.Gold);
        // The cloth is 0.52 wide about x = 0.28, so it starts at 0.02, the pole's radius at its
        // top. The two bands meet at 0.78: 0.86 - 0.08 and 0.7 + 0.08.
        mesh.At(0.28f, 0.86f, 0f).Box(0.52f, 0.16f, 0.02f, Palette.Coral);
        mesh.At(0.28f, 0.7f, 0f).Box(0.52f, 0.16f, 0.02f, Palette.Gold);
    });

    public static Mesh Goal() => MeshBuilder.Make(mesh =>
    {
        const float Half = 0.6f, Height = 0.65f, Depth = 0.22f;
        // Eleven cords, 0.12 apart, slope from the crossbar at -`Depth` to the ground at +`Depth`.
        for (var i = -5; i <= 5; i++) Bar(new(i * Half / 5f, Height, -Depth), new(i * Half / 5f, 0f, Depth), 0.006f);
        // These cords follow the same slope: `i` = 0 lies on the ground at z = 0.22, and `i` = 3
        // at half height at z = 0. A seventh would fall on the crossbar, which is drawn thicker
        // below.
        for (var i = 0; i < 6; i++) Across(i * Height / 6f, Depth - i * Depth / 3f, 0.006f);
        Across(Height, -Depth, 0.025f);
        foreach (var x in (float[])[-Half, Half]) Bar(new(x, 0f, -Depth), new(x, Height, -Depth), 0.025f);

        void Across(float y, float z, float radius) => Bar(new(-Half, y, z), new(Half, y, z), radius);
        void Bar(Vector3 from, Vector3 to, float radius) => mesh.Rod(from, to, radius, radius, Palette.Ink);
    });

    /// <summary>
    /// The top lies at height 0, so a model that stands on its origin stands on the podium without
    /// an offset.
    /// </summary>
    public static Mesh Podium() => MeshBuilder.Make(mesh => mesh
        .Lathe(32, Palette.Raised, (0.85f, -0.12f), (0.8f, 0f)).Ring(0f, 0.8f, Grass, 32).At(0f, 0.004f, 0f).Ring(0.68f, 0.7f, Palette.Ink, 32));

    /// <summary>A set that shows a match towards +z, centred on its origin.</summary>
    public static Mesh Television() => MeshBuilder.Make(mesh =>
    {
        mesh.Box(1f, 0.6f, 0.05f, Palette.Night);
        // Eight stripes of 0.117 make a pitch 0.936 wide; subtracting 3.5 centres them, from
        // -0.4095 to 0.4095.
        for (var i = 0; i < 8; i++) mesh.At((i - 3.5f) * 0.117f, 0f, 0.02f).Box(0.117f, 0.53f, 0.02f, Grass.Shaded(i % 2 == 0 ? 1.3f : 1.15f));
        var lines = mesh.At(0f, 0f, 0.034f);
        Frame(lines, 0.86f, 0.46f, 0.005f, Palette.Ink);
        lines.Box(0.008f, 0.46f, 0.002f, Palette.Ink).Turned(90f, 0f, 0f).Ring(0.07f, 0.08f, Palette.Ink);
        // The boxes are 0.12 wide about 0.37, so their outer edge falls on the pitch's line at
        // 0.43.
        foreach (var x in (float[])[-0.37f, 0.37f]) Frame(lines.At(x, 0f, 0f), 0.12f, 0.22f, 0.004f, Palette.Ink);
    });

    public static void Frame(MeshBuilder mesh, float width, float height, float radius, Color color)
    {
        // Width and height run between the rods' centres, so the outside is larger by one radius
        // on each side. The remainder in the loop joins the last corner to the first.
        var (x, y) = (width / 2f, height / 2f);
        Vector3[] corners = [new(-x, -y, 0f), new(-x, y, 0f), new(x, y, 0f), new(x, -y, 0f)];
        for (var i = 0; i < corners.Length; i++) mesh.Rod(corners[i], corners[(i + 1) % corners.Length], radius, radius, color);
    }

    /// <summary>A compass's case and its marks, lying flat, about one unit in radius.</summary>
    public static Mesh Dial() => MeshBuilder.Make(mesh =>
    {
        // The loop after the case sets 36 marks around the face, with a longer one at every 30
        // degrees. Turning comes before the shift, so that the shift of 0.91 points outwards along
        // the mark's own direction.
        mesh.Lathe(48, Palette.Gold, (1.12f, -0.12f), (1.12f, 0.04f), (1.05f, 0.08f), (1f, 0f)).Ring(0f, 1f, Palette.Panel, 48);
        for (var degrees = 0; degrees < 360; degrees += 10)
            mesh.Turned(0f, degrees, 0f).At(0f, 0.01f, 0.91f).Floor(0.014f, degrees % 30 == 0 ? 0.14f : 0.06f, Palette.Ink);
    });

    /// <summary>
    /// The coral half points to +z, the direction of the dial's mark at 0 degrees, and the tips at
    /// 0.6 end inside the ring of marks.
    /// </summary>
    public static Mesh Needle() => MeshBuilder.Make(mesh => mesh
        .Rod(Vector3.Zero, Vector3.Forward * 0.6f, 0.1f, 0f, Palette.Coral, 4).Rod(Vector3.Zero, Vector3.Back * 0.6f, 0.1f, 0f, Palette.Ink, 4)
        .At(0f, 0.06f, 0f).Sphere(0.07f, Palette.Gold));
}
