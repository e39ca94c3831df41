/*
 * Builds the model of a club crest as a tree of scene objects, with its geometry made in code.
 * Build raises the podium first, then hangs the shield, the name plate and two poles under the
 * object from FacingUser, and closes with Offered, which adds the view counts and returns the
 * finished entry. AddShield and AddBanner only fill the mesh they are handed; place and movement
 * are given in Build.
 */
using Vantro.Module.Core.Caches;
using static Vantro.StandIns.Samples.Models.ModelParts;

namespace Vantro.StandIns.Samples.Models;

/// <summary>Kuzeyspor's shield with its north star, hovering between two banners.</summary>
internal static class Crest
{
    /// <summary>
    /// The outline runs clockwise with x to the right and y up, and is symmetric about x = 0.
    /// AddShield uses it twice.
    /// </summary>
    private static readonly Vector2[] Shield =
    [
        new(0f, 1.45f), new(0.55f, 1.24f), new(1.2f, 1.18f), new(1.2f, 0f), new(1.08f, -0.52f), new(0.72f, -1.02f), new(0f, -1.45f),
        new(-0.72f, -1.02f), new(-1.08f, -0.52f), new(-1.2f, 0f), new(-1.2f, 1.18f), new(-0.55f, 1.24f),
    ];

    public static BundleModelData Build()
    {
        var front = FacingUser("Kulüp Arması");
        front.Podium(2.2f, Palette.Panel);
        front.Sparkles(Vector3.Up * 2.3f, new Vector3(3f, 3f, 1f));
        front.Part("Shield", AddShield, Vector3.Up * 2.35f).Add(new Sway { Move = Vector3.Up * 0.08f, Turn = Vector3.Up * 20f, Period = 5f });
        front.Part("Plate", mesh => mesh.Box(2.5f, 0.5f, 0.12f, Gold).Box(2.4f, 0.41f, 0.16f, Crimson), new Vector3(0f, 0.55f, -1.3f))
            .WorldText("KUZEYSPOR", 0.33f, Palette.Ink, Vector3.Back * 0.1f);
        foreach (var side in Sides)
        {
            var pole = front.Part("Pole", mesh => mesh.Lathe(8, Palette.Ink, (0.04f, 0f), (0.035f, 3.2f)).At(0f, 3.25f, 0f).Sphere(0.09f, Gold),
                new Vector3(side * 1.7f, 0.3f, 0.6f));
            // Scaling by side mirrors the left banner, so both fly outwards. Their sway periods
            // are 1.9 and 2.3 seconds, which keeps them out of step.
            pole.Part("Banner", mesh => AddBanner(mesh.Scaled(side, 1f, 1f)), Vector3.Up * 3.1f, new Material { IsTwoSided = true, IsLit = false })
                .Add(new Sway { Turn = Vector3.Up * 24f, Period = 2.1f + side * 0.2f });
        }

        return front.Offered("logo_kuzeyspor", countsAhead: 3f);
    }

    private static void AddShield(MeshBuilder mesh)
    {
        // The crimson body is smaller but deeper, 0.32 against 0.26, so the gold remains visible
        // as a rim around it.
        mesh.Prism(0.26f, Gold, Shield).Scaled(0.87f, 0.88f, 1f).Prism(0.32f, Crimson, Shield);
        var face = mesh.At(0f, 0.22f, -0.18f);
        face.Turned(-90f, 0f, 0f).Ring(0.52f, 0.58f, Gold, 32);
        face.At(0f, 0f, -0.02f).Star(8, 0.9f, 0.62f, 0.24f, Color.Hex(0xFFE27A));
        foreach (var side in Sides)
        {
            mesh.Rod(new(side * 0.88f, -0.46f, -0.17f), new(0f, -0.9f, -0.17f), 0.055f, 0.055f, Gold);
            mesh.Rod(new(side * 0.72f, -0.74f, -0.17f), new(0f, -1.1f, -0.17f), 0.028f, 0.028f, Gold);
        }
    }

    private static void AddBanner(MeshBuilder mesh)
    {
        for (var band = 0; band < 5; band++)
        {
            var (top, color) = (-band * 0.3f, band % 2 == 0 ? Crimson : Gold);
            // The wave and the droop are both zero at u = 0, which holds the cloth to its pole.
            // Band 0 ends at -0.3, just where band 1 begins, so no gap opens.
            mesh.Surface(10, 1, (u, v) => (
                new Vector3(u * 0.95f, top - (1f - v) * 0.3f - u * u * 0.16f, float.SinPi(2.5f * u) * 0.12f),
                Vector3.Back,
                color.Shaded(0.88f + 0.12f * float.CosPi(2.5f * u))));
        }
    }
}
