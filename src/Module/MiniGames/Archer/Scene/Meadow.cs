/*
 * Builds the scenery as three static meshes, for land, shade and clouds, and Build hangs them in
 * the scene with the daylight. The land gathers the range's props, trees, striped grass and
 * heights. Trees come from a seeded stream, so the land and shade meshes can each run through them
 * and get the same places and sizes. Only the clouds move, swaying slowly as one.
 */
namespace MiniGames.Archer.Scene;

/// <summary>The country round the range: mown grass, woods, hills, snowy peaks and clouds.</summary>
internal static class Meadow
{
    public static readonly Color Horizon = Color.Hex(0xD6EEFF);

    private static readonly Color Grass = Color.Hex(0x58B447);
    private static readonly Color Bark = Color.Hex(0x7A4E2B);

    private static readonly Mesh Land = MeshBuilder.Make(mesh =>
    {
        // Near things first, so that the pixels they hide are never shaded.
        RangeProps.AddTo(mesh);
        // The mesh is already scaled here; size is passed on only to choose the tree's colour.
        foreach (var (place, size, isFir) in Trees()) AddTree(mesh.At(place).Scaled(size).Turned(0f, place.Z * 40f, 0f), isFir, size);
        AddGrass(mesh);
        AddHeights(mesh);
    });

    private static readonly Mesh Shade = MeshBuilder.Make(mesh =>
    {
        // The discs lie a little to the side and further off, the way the sunlight travels, and
        // 0.03 up to keep clear of the ground.
        foreach (var (place, size, _) in Trees()) mesh.At(place + new Vector3(0.5f, 0.03f, 0.3f)).ShadowDisc(1.5f * size);
        RangeProps.AddShadowsTo(mesh.At(0f, 0.03f, 0f));
    });

    private static readonly Mesh Clouds = MeshBuilder.Make(mesh =>
    {
        foreach (var (x, y, size) in ((float, float, float)[])[(-52f, 98f, 8f), (50f, 72f, 9f), (-18f, 56f, 5f), (70f, 118f, 6f), (-78f, 60f, 6f)])
        {
            // Offsets and radii are in units of the cloud's size, since they come after the
            // scaling. Four overlapping discs, turned upright, make one cloud.
            foreach (var (offset, radius) in ((float, float)[])[(-1.3f, 0.6f), (-0.45f, 1f), (0.55f, 0.8f), (1.35f, 0.5f)])
                mesh.At(x, y, 220f).Scaled(size).At(offset, radius * 0.6f, 0f).Scaled(1.15f, 0.8f, 1f).Turned(-90f, 0f, 0f).Ring(0f, radius, Color.White, 20);
        }
    });

    public static void Build(SceneObject meadow)
    {
        var light = meadow.Daylight(Color.Hex(0x3D9BF5), Horizon, new Vector3(0.45f, -0.55f, 0.7f), new Vector2(30f, 420f));
        (light.Sun, light.FromGround) = (new Color(0.58f, 0.55f, 0.48f), new Color(0.52f, 0.54f, 0.5f));
        meadow.Model("Land", Land);
        meadow.Model("Shade", Shade, material: Shadows.NewMaterial());
        meadow.Model("Clouds", Clouds, material: new Material { IsLit = false, IsHazed = false })
            .Object.Add(new Sway { Move = Vector3.Right * 14f, Period = 80f });
    }

    private static void AddGrass(MeshBuilder mesh)
    {
        const float Stripe = 2.5f;
        for (var i = 0; i < 16; i++)
        {
            var color = Color.Lerp(Grass, Color.Hex(0x96D25A), i / 16f).Shaded(i % 2 == 0 ? 1f : 0.93f);
            // Stripe 0 covers z -2.5 to 0, behind the origin, and stripe 15 ends at 37.5.
            mesh.At(0f, 0f, (i - 0.5f) * Stripe).Floor(60f, Stripe, color);
        }

        // This floor is 120 deep and centred at 97.5, so it begins at 37.5, exactly where the
        // stripes end. Changing the number of stripes means changing the 15 here.
        mesh.At(0f, 0f, 15f * Stripe + 60f).Floor(160f, 120f, Color.Hex(0x8CCB58));
    }

    private static void AddHeights(MeshBuilder mesh)
    {
        foreach (var (x, z, radius, height) in ((float, float, float, float)[])[(-26f, 92f, 28f, 8f), (28f, 100f, 32f, 10f), (0f, 125f, 34f, 7f), (-50f, 135f, 36f, 15f)])
            mesh.At(x, 0f, z).Scaled(radius, height, radius * 0.6f).Lathe(14, Color.Hex(0x62B255), (1f, 0f), (0.75f, 0.5f), (0.4f, 0.88f), (0f, 1f));

        foreach (var (x, z, radius, height) in ((float, float, float, float)[])[(-48f, 210f, 52f, 48f), (4f, 250f, 56f, 38f), (56f, 220f, 50f, 43f), (-98f, 250f, 50f, 40f)])
        {
            var peak = mesh.At(x, 0f, z).Turned(0f, x * 3f, 0f).Scaled(radius, height, radius * 0.85f);
            peak.Lathe(7, Color.Hex(0x566FB0), (1f, 0f), (0.55f, 0.42f), (0.24f, 0.74f));
            // The snow starts at the radius and height where the rock stops, 0.24 and 0.74, so the
            // two must change together.
            peak.Lathe(7, Color.White, (0.24f, 0.74f), (0f, 1f));
        }
    }

    private static IEnumerable<(Vector3 Place, float Size, bool IsFir)> Trees()
    {
        // The fixed seed makes each run yield the same trees. An added, removed or reordered draw
        // in the loop would shift the trees that follow.
        var random = new RandomStream(7);
        for (var i = 0; i < 64; i++)
        {
            var z = 22f + i * 0.8f;
            // Nearer than 46, trees alternate left and right and stay at least 8.2 from the
            // middle, outside the fences at 5.6. Beyond that they may stand anywhere across the
            // view, up to 0.38 of their distance to either side.
            var x = z < 46f ? (i % 2 * 2 - 1) * random.Between(8.2f, z * 0.36f + 2f) : random.Between(-0.38f, 0.38f) * z;
            yield return (new Vector3(x, 0f, z), random.Between(0.8f, 1.35f), random.Chance(0.7f));
        }
    }

    private static void AddTree(MeshBuilder tree, bool isFir, float size)
    {
        tree.Lathe(4, Bark, (0.22f, 0f), (0.16f, 1.2f));
        if (isFir)
        {
            var needles = Color.Hex(0x238F55).Shaded(0.6f + 0.38f * size);
            // Three cones overlap: their bases are at 0.8, 1.65 and 2.5, with radii of 1.2, 0.92
            // and 0.64, and each is 1.7 tall.
            for (var i = 0; i < 3; i++) tree.At(0f, 0.8f + 0.85f * i, 0f).Lathe(7, needles.Shaded(1f + 0.1f * i), (1.2f - 0.28f * i, 0f), (0f, 1.7f));
        }
        else
        {
            var leaves = size > 1.2f ? Color.Hex(0xF0AE3C) : Color.Hex(0x6DBE3E);
            tree.Lathe(7, leaves, (0f, 1f), (0.95f, 1.25f), (1.3f, 2f), (0.9f, 2.85f), (0f, 3.2f));
        }
    }
}
