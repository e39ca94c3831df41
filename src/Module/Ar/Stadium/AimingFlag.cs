/*
 * Builds the aiming marker from generated meshes: a pole, a waving pennant and two rings on the
 * ground, the pennant and rings each moved by a Sway. StadiumScene hands the result to ARHandler,
 * which hides it once the user confirms.
 */
namespace ARStadium;

/// <summary>The flag in a pulsing ring that marks where the models will stand.</summary>
internal static class AimingFlag
{
    private const float Height = 6f;

    public static SceneObject Build()
    {
        var root = new SceneObject("Flag");
        root.Shadow(1.2f);
        root.Model("Pole", MeshBuilder.Make(mesh =>
        {
            mesh.Lathe(12, Palette.Ink, (0.6f, 0f), (0.5f, 0.2f), (0.1f, 0.4f), (0.08f, Height));
            mesh.At(0f, Height, 0f).Sphere(0.22f, Palette.Gold);
        }));

        var glow = new Material { IsLit = false, IsTwoSided = true };
        root.Model("Pennant", MeshBuilder.Make(mesh => mesh.Surface(12, 1, Cloth)), Vector3.Up * (Height - 1.2f), glow)
            .Object.Add(new Sway { Turn = new Vector3(0f, 22f, 2f), Period = 1.7f });
        root.Model("Ring", MeshBuilder.Make(mesh => mesh.Ring(2.2f, 2.5f, Palette.Lime, 40).Ring(1.2f, 1.3f, Palette.Lime, 32)), Vector3.Up * 0.05f, glow)
            .Object.Add(new Sway { Swell = new Vector3(0.1f), Period = 1.3f });
        return root;
    }

    /// <summary>
    /// The factor 1 - u narrows the cloth from 1.8 high at the pole to a point 2.8 away. The sine
    /// bends it by up to 0.25 and is zero at u = 0, so that edge stays on the pole; the cosine
    /// varies the shade between 0.8 and 1.
    /// </summary>
    private static (Vector3, Vector3, Color) Cloth(float u, float v) => (
        new Vector3(u * 2.8f, (v - 0.5f) * 1.8f * (1f - u), float.SinPi(3f * u) * 0.25f),
        Vector3.Back,
        Palette.Coral.Shaded(0.9f + 0.1f * float.CosPi(3f * u)));
}
