/*
 * Builds the playing field round the origin, with x along its length and z across. Build makes
 * separate models for the grass with its lines, for goals, hoardings and players, and for the
 * players' shadows, then adds lettering to the boards opposite the user's seat. Whatever exists at
 * both ends is written once for one half and drawn again through BothEnds, turned by 180 degrees.
 * Players and shadows come from two runs of ForEachPlayer that must agree.
 */
namespace Vantro.StandIns.Phone.Stadium;

/// <summary>The grass with its lines, goals and hoardings, and two teams warming up.</summary>
internal static class Pitch
{
    private const float Length = 105f;
    private const float Width = 68f;
    private const float LineWidth = 0.32f;
    private const int Stripes = 24;

    private static readonly Color Grass = Color.Hex(0x2F9E4F);
    private static readonly Color Chalk = Color.Hex(0xEAF7EA);
    private static readonly Color[] Hoardings = [Palette.Raised, Color.Hex(0xB81F41), Color.Hex(0x4A35CC)];

    public static void Build(SceneObject root)
    {
        root.Model("Grass", MeshBuilder.Make(AddGrass), material: new Material { IsLit = false });
        root.Model("Furniture", MeshBuilder.Make(AddFurniture));
        // Lies above the chalk lines, which are themselves 0.04 m above the grass, so that the
        // layers don't flicker.
        root.Model("Shadows", MeshBuilder.Make(mesh => ForEachPlayer(mesh, (spot, _) => spot.ShadowDisc(0.8f))), Vector3.Up * 0.08f, Shadows.NewMaterial());
        for (var board = -4; board <= 4; board++)
            root.WorldText(board % 2 == 0 ? "VANTRO" : "KUZEYSPOR", 1.4f, board % 2 == 0 ? Palette.Lime : Palette.Ink, new Vector3(board * 12f, 0.9f, 38.2f));
    }

    private static void AddGrass(MeshBuilder mesh)
    {
        // A stripe is 5.25 m wide, so 20 cover the pitch and the other four run 10.5 m past the
        // goal lines.
        const float StripeWidth = Length / 20f;
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            var (left, shade) = ((stripe - Stripes / 2) * StripeWidth, stripe % 2 == 0 ? 1f : 0.89f);
            // Light is worked out only at the grid's points, hence six steps across the pitch to
            // show the falloff.
            mesh.Surface(1, 6, (u, v) => Floodlit(new Vector3(left + u * StripeWidth, 0f, (v - 0.5f) * 84f), shade));
        }

        var lines = mesh.At(0f, 0.04f, 0f);
        lines.Floor(LineWidth, Width, Chalk);
        lines.Ring(9.15f - LineWidth, 9.15f, Chalk, 48).Ring(0f, 0.45f, Chalk, 12);
        foreach (var half in BothEnds(lines))
        {
            // One touchline for each half: the turn brings it to the other side.
            half.At(0f, 0f, Width / 2f).Floor(Length, LineWidth * 1.3f, Chalk);
            half.At(Length / 2f, 0f, 0f).Floor(LineWidth, Width, Chalk);
            AddArea(half, 16.5f, 40.3f);
            AddArea(half, 5.5f, 18.3f);
            var spot = half.At(Length / 2f - 11f, 0f, 0f).Ring(0f, 0.35f, Chalk, 10);
            // Thirteen short pieces make the arc outside the penalty area. It stops at 48 degrees
            // because the circle meets the area's line, 5.5 m from the spot, at about 53. Each
            // piece is slightly longer than its 1.28 m of arc, which closes the joints.
            for (var angle = -48f; angle <= 48f; angle += 8f) spot.Turned(0f, angle, 0f).At(-9.15f, 0f, 0f).Floor(LineWidth, 1.32f, Chalk);
        }
    }

    /// <summary>
    /// The brightness is 1.1 in the centre and about 0.81 at a corner of the pitch, before the
    /// stripe's shade.
    /// </summary>
    private static (Vector3, Vector3, Color) Floodlit(Vector3 point, float shade) =>
        (point, Vector3.Up, Grass.Shaded(shade * (1.1f - point.X * point.X / 22_000f - point.Z * point.Z / 7_000f)));

    private static void AddArea(MeshBuilder half, float depth, float width)
    {
        half.At(Length / 2f - depth, 0f, 0f).Floor(LineWidth, width, Chalk);
        // The side lines are centred between the area's front and the goal line: a depth of 16.5
        // gives x = 44.25, reaching from 36 to 52.5.
        foreach (var side in (float[])[-1f, 1f]) half.At((Length - depth) / 2f, 0f, side * width / 2f).Floor(depth, LineWidth, Chalk);
    }

    private static void AddFurniture(MeshBuilder mesh)
    {
        foreach (var half in BothEnds(mesh))
        {
            AddGoal(half.At(Length / 2f, 0f, 0f));
            for (var i = -4; i <= 4; i++) half.At(i * 12f, 0.9f, 38.5f).Box(11.8f, 1.8f, 0.3f, Hoardings[i % 2 == 0 ? 0 : 1]);
            // Adding 2 keeps the index from going negative, as C# remainders take the sign of i.
            for (var i = -2; i <= 2; i++) half.At(58f, 0.9f, i * 12f).Box(0.3f, 1.8f, 11.8f, Hoardings[(i + 2) % 3]);
            foreach (var side in (float[])[-1f, 1f])
                half.At(Length / 2f, 1f, side * Width / 2f).Cylinder(0.07f, 2f, Chalk, 4).At(0.4f, 0.7f, 0f).Box(0.8f, 0.55f, 0.05f, Palette.Gold);
        }

        ForEachPlayer(mesh, (spot, shirt) => spot.Scaled(1.25f).Person(shirt, Palette.Ink, Neighbours.Skins[0], Neighbours.Hairs[0], cheers: false));
    }

    private static void AddGoal(MeshBuilder goal)
    {
        const float Half = 3.66f, Height = 2.44f, Depth = 2.2f;
        goal.Rod(new(0f, Height, -Half), new(0f, Height, Half), 0.13f, 0.13f, Color.White);
        foreach (var z in (float[])[-Half, Half]) goal.Rod(new(0f, 0f, z), new(0f, Height, z), 0.13f, 0.13f, Color.White);
        // Eleven strands, 0.732 m apart. The extra 0.01 keeps the last one at the post despite
        // rounding errors that add up in z.
        for (var z = -Half; z <= Half + 0.01f; z += Half / 5f)
        {
            goal.Rod(new(0f, Height, z), new(Depth * 0.6f, Height, z), 0.035f, 0.035f, Chalk, 3)
                .Rod(new(Depth * 0.6f, Height, z), new(Depth, 0f, z), 0.035f, 0.035f, Chalk, 3);
        }
    }

    // They keep clear of the centre circle, where the user's models will stand.
    private static void ForEachPlayer(MeshBuilder mesh, Action<MeshBuilder, Color> add)
    {
        // The fixed seed repeats the same spots on each call, which puts the shadows under their
        // players. A random draw added for only one of the callers would pull them apart.
        var random = new RandomStream(11);
        for (var i = 0; i < 22; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            var spot = mesh.At(side * random.Between(13f, 46f), 0f, random.Between(-27f, 29f)).Turned(0f, random.Between(0f, 360f), 0f);
            add(spot, side < 0f ? Crowd.Home[0] : Crowd.Away[0]);
        }
    }

    private static MeshBuilder[] BothEnds(MeshBuilder mesh) => [mesh, mesh.Turned(0f, 180f, 0f)];
}
