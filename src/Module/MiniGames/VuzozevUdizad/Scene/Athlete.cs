/*
 * Builds the figure from shared static meshes, each modelled around the joint it turns on. Build
 * nests the parts, hips to chest to head and arms, and hips to legs, so turning one joint carries
 * everything below it. The offsets in Build must match the limb lengths in the meshes, or gaps
 * open at elbows and knees.
 */
namespace Game.MiniGames.VuzozevUdizad.Scene;

/// <summary>The athlete's jointed figure, 1.8 high and facing +z. Each limb hangs from its object's origin.</summary>
internal static class Athlete
{
    /// <summary>
    /// Chosen with the leg offsets: 0.92 - 0.02 - 0.42 - 0.465 leaves the centre of the sole 0.015
    /// above the figure's origin.
    /// </summary>
    public const float HipHeight = 0.92f;

    private static readonly Color Skin = Color.Hex(0xEDB088);
    private static readonly Color Hair = Color.Hex(0x4A2C1C);

    /// <summary>
    /// Lathe points are pairs of radius and height, from bottom to top; a radius of 0 at both ends
    /// closes the shape. The z scale flattens the round into an oval.
    /// </summary>
    private static readonly Mesh Shorts = MeshBuilder.Make(mesh =>
        mesh.Scaled(1f, 1f, 0.6f).Lathe(12, Palette.Raised, (0f, -0.13f), (0.225f, -0.09f), (0.205f, 0.08f), (0f, 0.08f)));

    private static readonly Mesh Chest = MeshBuilder.Make(mesh =>
    {
        mesh.Scaled(1f, 1f, 0.66f).Lathe(12, Palette.Lime, (0f, 0f), (0.215f, 0f), (0.21f, 0.16f), (0.265f, 0.42f), (0.22f, 0.52f), (0f, 0.56f));
        mesh.At(0f, 0.57f, 0f).Cylinder(0.07f, 0.12f, Skin);
        AddNumber(mesh.At(0f, 0.29f, -0.172f).Turned(-7f, 0f, 0f));
        // The figure faces +z, so the number above, at negative z, is on the back; the half turn
        // puts this one on the chest.
        AddNumber(mesh.Turned(0f, 180f, 0f).At(0f, 0.29f, -0.172f).Turned(-7f, 0f, 0f));
    });

    private static readonly Mesh Head = MeshBuilder.Make(mesh =>
    {
        // The features below are placed from the centre of the skull, so moving it moves them all.
        var skull = mesh.At(0f, 0.15f, 0.01f).Sphere(0.175f, Skin, 14);
        skull.At(0f, 0.04f, -0.035f).Sphere(0.18f, Hair, 14);
        skull.At(0f, 0.075f, -0.012f).Turned(-10f, 0f, 0f).Cylinder(0.19f, 0.045f, Palette.Coral, 14);
        skull.At(0f, -0.03f, 0.172f).Sphere(0.025f, Skin.Shaded(0.92f), 6);
        skull.At(0f, -0.062f, 0.168f).Turned(24f, 0f, 0f)
            .Face(Color.White, new(0.062f, 0f, 0f), new(-0.062f, 0f, 0f), new(-0.03f, -0.04f, 0f), new(0.03f, -0.04f, 0f));
        foreach (var side in (float[])[-1f, 1f])
        {
            skull.At(side * 0.065f, 0.015f, 0.152f).Sphere(0.022f, Palette.Night, 6);
            skull.At(side * 0.175f, -0.015f, 0f).Sphere(0.04f, Skin, 6);
        }
    });

    /// <summary>
    /// The sleeve reaches 0.14 down and the skin starts at 0.1, so the overlap hides the seam.
    /// </summary>
    private static readonly Mesh UpperArm = MeshBuilder.Make(mesh => mesh.Sphere(0.088f, Palette.Lime, 8)
        .Hanging(0f, 0.14f, 0.09f, 0.085f, Palette.Lime).Hanging(0.1f, 0.28f, 0.07f, 0.06f, Skin));

    private static readonly Mesh Forearm = MeshBuilder.Make(mesh => mesh.Sphere(0.061f, Skin, 8).Hanging(0f, 0.24f, 0.06f, 0.045f, Skin)
        .Hanging(0.17f, 0.22f, 0.06f, 0.057f, Palette.Ink).At(0f, -0.28f, 0f).Sphere(0.066f, Skin, 8));

    /// <summary>
    /// Starting 0.03 above the joint tucks the thigh into the shorts; its end at 0.42 is where
    /// Build hangs the shin.
    /// </summary>
    private static readonly Mesh Thigh = MeshBuilder.Make(mesh => mesh
        .Hanging(-0.03f, 0.23f, 0.115f, 0.115f, Palette.Raised).Hanging(0.2f, 0.42f, 0.095f, 0.076f, Skin));

    private static readonly Mesh Shin = MeshBuilder.Make(mesh =>
    {
        mesh.Sphere(0.078f, Skin, 8).Hanging(0f, 0.2f, 0.076f, 0.07f, Skin).Hanging(0.18f, 0.4f, 0.076f, 0.058f, Palette.Ink);
        // The shoe is shifted towards +z, so the toes point the way the figure faces.
        mesh.At(0f, -0.41f, 0.055f).Scaled(0.55f, 0.45f, 1f).Sphere(0.16f, Palette.Sky, 8);
        mesh.At(0f, -0.465f, 0.055f).Scaled(0.56f, 1f, 1f).Cylinder(0.16f, 0.035f, Color.White);
    });

    public static SceneObject Build(SceneObject parent)
    {
        var (figure, material) = (parent.Child("Figure"), new Material());
        var hips = Joint(figure, "Hips", Shorts, 0f, HipHeight);
        var chest = Joint(hips, "Chest", Chest, 0f, 0.04f);
        Joint(chest, "Head", Head, 0f, 0.57f);
        foreach (var (name, side) in ((string, float)[])[("Left", -1f), ("Right", 1f)])
        {
            // The forearm hangs 0.28 below the shoulder, exactly where the upper arm's mesh ends.
            Joint(Joint(chest, $"{name} Arm", UpperArm, side * 0.28f, 0.43f), "Forearm", Forearm, 0f, -0.28f);
            Joint(Joint(hips, $"{name} Leg", Thigh, side * 0.11f, -0.02f), "Shin", Shin, 0f, -0.42f);
        }

        return figure;

        SceneObject Joint(SceneObject on, string name, Mesh mesh, float x, float y) => on.Model(name, mesh, new Vector3(x, y, 0f), material).Object;
    }

    /// <summary>
    /// Distances are measured downwards from the joint and negated here: from 0.2 to 0.42 spans y
    /// -0.42 to -0.2, and a negative start lies above the joint.
    /// </summary>
    private static MeshBuilder Hanging(this MeshBuilder mesh, float from, float to, float fromRadius, float toRadius, Color color) =>
        mesh.Lathe(8, color, (0f, -to), (toRadius, -to), (fromRadius, -from), (0f, -from));

    /// <summary>
    /// Draws a 10: a box for the 1, and a ring stood upright and narrowed to 0.66 for the 0.
    /// </summary>
    private static void AddNumber(MeshBuilder shirt)
    {
        shirt.At(-0.075f, 0f, 0f).Box(0.038f, 0.2f, 0.02f, Palette.Night);
        shirt.At(0.045f, 0f, -0.01f).Scaled(0.66f, 1f, 1f).Turned(-90f, 0f, 0f).Ring(0.055f, 0.105f, Palette.Night, 12);
    }
}
