/*
 * Adds the props of the shooting range to a mesh that the caller owns, and their shadows to
 * another. Tents and bales stand at fixed places that both methods read, so moving one moves its
 * shadow too. The remaining props are computed in loops, with the flowers scattered by a seeded
 * stream that gives the same layout each time.
 */
namespace MiniGames.Archer.Scene;

/// <summary>What makes the meadow a range: lane marks, fences, bunting, tents, straw and flowers.</summary>
internal static class RangeProps
{
    /// <summary>
    /// Shared by the fences and the bunting's poles, which keeps the poles in line with the fences.
    /// </summary>
    private const float HalfWidth = 5.6f;

    private static readonly Color Chalk = Color.Hex(0xB9E39A);
    private static readonly Color Timber = Color.Hex(0xC8935A);
    private static readonly Vector3[] Tents = [new(-4.4f, 0f, 36f), new(4.8f, 0f, 39f)];
    private static readonly Vector3[] Bales = [new(-3.9f, 0f, 9.5f), new(4.3f, 0f, 12f), new(-1.2f, 0f, 29f), new(1.4f, 0f, 29.5f)];

    public static void AddTo(MeshBuilder mesh)
    {
        foreach (var side in (float[])[-1f, 1f])
        {
            mesh.At(side * 2.6f, 0.01f, 14f).Floor(0.09f, 28f, Chalk);
            AddFence(mesh.At(side * HalfWidth, 0f, 0f));
        }

        // Lines get deeper with distance, from 0.11 at z 5 to 0.34 at z 28, to offset how
        // perspective flattens them.
        foreach (var z in (float[])[5f, 14f, 28f]) mesh.At(0f, 0.01f, z).Floor(5.2f, 0.06f + z * 0.01f, Chalk);
        foreach (var place in Tents) AddTent(mesh.At(place), place.X < 0f ? Palette.Coral : Palette.Sky);
        foreach (var place in Bales) AddBale(mesh.At(place).Turned(0f, place.X * 9f, 0f));
        AddBunting(mesh.At(0f, 0f, 31f));
        AddFlowers(mesh);
    }

    public static void AddShadowsTo(MeshBuilder mesh)
    {
        foreach (var place in Tents) mesh.At(place).ShadowDisc(3f);
        foreach (var place in Bales) mesh.At(place + Vector3.Right * 0.2f).ShadowDisc(1.1f);
    }

    private static void AddFence(MeshBuilder fence)
    {
        for (var z = 9f; z <= 31f; z += 2.2f) fence.At(0f, 0.55f, z).Box(0.16f, 1.1f, 0.16f, Timber);
        // Rails 22 long centred at z 20 span 9 to 31, the same stretch as the posts.
        foreach (var y in (float[])[0.45f, 0.88f]) fence.At(0f, y, 20f).Box(0.07f, 0.12f, 22f, Timber.Shaded(1.1f));
    }

    private static void AddTent(MeshBuilder tent, Color color)
    {
        tent.Lathe(10, Palette.Ink, (1.8f, 0f), (1.7f, 1.6f));
        tent.Lathe(10, color, (1.95f, 1.35f), (1.95f, 1.65f), (0.7f, 2.5f), (0f, 3.4f));
        tent.At(0f, 0f, -1.75f).Prism(0.1f, Palette.Raised, new(-0.5f, 0f), new(0f, 1.35f), new(0.5f, 0f));
        tent.At(0f, 3.4f, 0f).Prism(0.03f, Palette.Gold, new(0f, 0f), new(0f, 0.45f), new(0.8f, 0.22f));
    }

    private static void AddBale(MeshBuilder bale)
    {
        bale.At(0f, 0.33f, 0f).Box(1.3f, 0.66f, 0.75f, Color.Hex(0xEBC558));
        // The straps are 0.03 larger than the bale in height and depth, so they stand 0.015 proud
        // of its faces instead of flickering within them.
        foreach (var x in (float[])[-0.33f, 0.33f]) bale.At(x, 0.33f, 0f).Box(0.06f, 0.69f, 0.78f, Color.Hex(0xA8722C));
    }

    private static void AddBunting(MeshBuilder mesh)
    {
        const int Flags = 16;
        foreach (var end in (Vector3[])[Cord(0), Cord(Flags)]) mesh.Rod(end.WithY(0f), end, 0.09f, 0.06f, Palette.Ink);
        for (var i = 0; i < Flags; i++)
            mesh.Face(Palette.Confetti[i % Palette.Confetti.Length], Cord(i), Cord(i + 1), (Cord(i) + Cord(i + 1)) / 2f + Vector3.Down * 0.55f);

        // Knot 0 hangs at x -5.6 and height 2.8, knot 8 sags to 1.9 in the middle, and knot 16 is
        // back at 2.8. The float 2f keeps the division from being cut to whole numbers.
        static Vector3 Cord(int knot) => new(HalfWidth * (2f * knot / Flags - 1f), 2.8f - 0.9f * float.SinPi((float)knot / Flags), 0f);
    }

    private static void AddFlowers(MeshBuilder mesh)
    {
        var random = new RandomStream(3);
        for (var i = 0; i < 110; i++)
        {
            var z = random.Between(1.5f, 20f);
            // The spread widens with distance, from about 2.2 either side at z 1.5 to 8.5 at z 20.
            var tuft = mesh.At(random.Between(-0.34f, 0.34f) * (z + 5f), 0f, z).Scaled(random.Between(0.6f, 1f));
            for (var blade = -1; blade <= 1; blade++)
                tuft.Face(Color.Hex(0x4CAA40), new(blade * 0.04f - 0.03f, 0f, 0f), new(blade * 0.11f, 0.2f, 0f), new(blade * 0.04f + 0.03f, 0f, 0f));
            // One tuft in three bears a flower. Among those, i alternates between even and odd, so
            // the colours take turns.
            if (i % 3 == 0) tuft.At(0f, 0.22f, 0f).Sphere(0.05f, i % 2 == 0 ? Palette.Ink : Palette.Gold, 5);
        }
    }
}
