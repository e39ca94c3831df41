/*
 * Draws the airframe and the propeller as separate meshes, so that the propeller can spin on its
 * own. Turned, At and Scaled give a changed frame for the shapes chained to them, while the next
 * call on mesh starts again from the craft's axes.
 */
namespace Game.InteractiveGame.VelmoraPlane.Scene;

/// <summary>The biplane's meshes; its nose points along z.</summary>
internal static class BiplaneShapes
{
    private static readonly Color Red = Color.Hex(0xF0424F);

    public static void AddAirframe(MeshBuilder mesh)
    {
        // Lathe pairs are radius and height. Turned by 90 degrees, the height runs along the
        // fuselage, from the tail at -1.4 to the nose at 1.1; neighbouring sections share a pair
        // so that no gap opens.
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
            // A scale of -1 in x mirrors the parts, so they are written once.
            var half = mesh.Scaled(side, 1f, 1f);
            // The struts join the wings at heights -0.22 and 0.62 and lean by the 0.1 that the
            // upper wing sits further forward; move them along with the wings.
            foreach (var z in (float[])[0.2f, 0.56f]) half.Rod(new(1f, -0.22f, z), new(1.05f, 0.62f, z + 0.1f), 0.028f, 0.028f, Palette.Raised);
            half.Rod(new(0.18f, 0.25f, 0.55f), new(0.3f, 0.62f, 0.55f), 0.028f, 0.028f, Palette.Raised);
            half.Rod(new(0.2f, -0.22f, 0.5f), new(0.4f, -0.62f, 0.62f), 0.04f, 0.03f, Palette.Raised);
            half.At(0.44f, -0.64f, 0.62f).Turned(0f, 0f, 90f).Cylinder(0.18f, 0.11f, Palette.Night, 12).Cylinder(0.09f, 0.13f, Palette.Gold);
        }
    }

    private static void AddWing(MeshBuilder mesh, float halfSpan, float chord)
    {
        // halfSpan includes the round tip: for 1.55 and 0.66, inner is 1.22 and the tip's radius
        // of 0.33 reaches 1.55.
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

    public static void AddPropeller(MeshBuilder mesh)
    {
        mesh.Turned(90f, 0f, 0f).Cone(0.13f, 0.26f, Red);
        foreach (var angle in (float[])[0f, 120f, 240f])
            mesh.Turned(0f, 0f, angle).Turned(0f, 25f, 0f).Prism(0.04f, Palette.Ink, new(0f, 0f), new(-0.1f, 0.44f), new(0f, 0.66f), new(0.1f, 0.44f));
    }
}
