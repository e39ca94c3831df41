/*
 * Builds the room's decorations from coloured primitives, as extension methods that LivingRoom
 * calls on a builder already placed at a wall or on the floor. At, Turned and Scaled give a
 * builder with its own frame, so a chained call is measured from the previous part, not from the
 * piece's origin. Wall pieces grow towards -z, into the room.
 */
namespace Vantro.StandIns.Phone.Room;

/// <summary>What lights and decorates the living room. Whatever hangs on a wall has the wall at z = 0.</summary>
internal static class Fittings
{
    /// <summary>
    /// Red and green above 1 make the shades brighter than white; neither lamp adds a Light.
    /// </summary>
    private static readonly Color Shade = new(1.2f, 1.1f, 0.8f);

    public static void Window(this MeshBuilder mesh, float width, float height)
    {
        for (var bar = -1; bar <= 1; bar++)
        {
            var thickness = bar == 0 ? 0.035f : 0.07f;
            mesh.At(bar * width / 2f, 0f, -0.03f).Box(thickness, height, 0.06f, Color.White);
            // The crossbars reach 2 mm further into the room than the uprights, so their front
            // faces do not coincide and flicker where they cross.
            mesh.At(0f, bar * height / 2f, -0.031f).Box(width + 0.07f, thickness, 0.062f, Color.White);
        }

        mesh.At(0f, -height / 2f - 0.05f, -0.07f).Box(width + 0.2f, 0.04f, 0.14f, Color.White);
        mesh.At(0f, height / 2f + 0.12f, -0.12f).Rod(Vector3.Left * (width / 2f + 0.3f), Vector3.Right * (width / 2f + 0.3f), 0.014f, 0.014f, Palette.Night);
        for (var fold = 0; fold < 6; fold++)
        {
            // Even folds go left and odd ones right, and the integer division moves each pair
            // outwards: fold 5 lies 0.04 + 2 * 0.075 = 0.19 m beyond the right edge.
            var x = (fold % 2 * 2 - 1) * (width / 2f + 0.04f + fold / 2 * 0.075f);
            mesh.At(x, -0.06f, -0.12f).Cylinder(0.045f, height + 0.32f, Color.Hex(0xD9794E), 6);
        }
    }

    public static void Door(this MeshBuilder mesh)
    {
        var leaf = Color.Hex(0xF6F1E7);
        mesh.At(0f, 1.1f, -0.01f).Box(1.08f, 2.2f, 0.02f, leaf.Shaded(0.8f)).At(0f, -0.035f, -0.015f).Box(0.92f, 2.13f, 0.03f, leaf);
        mesh.At(0f, 1.55f, -0.042f).Box(0.62f, 0.85f, 0.01f, leaf.Shaded(0.92f)).At(0f, -1f, 0f).Box(0.62f, 0.7f, 0.01f, leaf.Shaded(0.92f));
        mesh.At(-0.38f, 1.03f, -0.075f).Sphere(0.035f, Palette.Gold, 8);
    }

    public static void Plant(this MeshBuilder mesh)
    {
        mesh.Lathe(10, Color.Hex(0xC8643C), (0.13f, 0f), (0.19f, 0.34f), (0.16f, 0.34f)).At(0f, 0.32f, 0f).Ring(0f, 0.17f, Color.Hex(0x3E2A1C), 10);
        for (var leaf = 0; leaf < 13; leaf++)
        {
            // Successive leaves turn 137°, so they do not line up, while they lean further (8° to
            // 39.2°) and get shorter (down to 0.64).
            mesh.At(0f, 0.3f, 0f).Turned(8f + leaf * 2.6f, leaf * 137f, 0f).Scaled(1f, 1f - leaf * 0.03f, 0.25f)
                .Lathe(4, Color.Hex(0x3C9A5B).Shaded(0.8f + leaf % 3 * 0.14f), (0.01f, 0f), (0.015f, 0.3f), (0.085f, 0.62f), (0f, 0.95f));
        }
    }

    public static void Lamp(this MeshBuilder mesh)
    {
        mesh.Lathe(12, Palette.Night, (0.15f, 0f), (0.15f, 0.02f), (0.012f, 0.04f), (0.012f, 1.2f));
        mesh.Lathe(12, Shade, (0f, 1.18f), (0.2f, 1.18f), (0.12f, 1.46f), (0f, 1.46f));
    }

    /// <summary>A lamp that hangs from the origin.</summary>
    public static void Pendant(this MeshBuilder mesh) =>
        mesh.Lathe(14, Palette.Raised, (0f, -0.62f), (0.3f, -0.66f), (0.2f, -0.48f), (0.01f, -0.4f), (0.01f, 0f)).At(0f, -0.66f, 0f).Sphere(0.08f, Shade, 8);

    public static void Scarf(this MeshBuilder mesh)
    {
        for (var stripe = -6; stripe <= 6; stripe++)
        {
            // Height grows with the square of the distance from the middle, so the scarf sags: the
            // end stripes hang 0.18 m higher, tilted 27°. Stripes overlap by 0.02 m, and odd ones
            // are thicker to keep the overlapping faces apart.
            mesh.At(stripe * 0.125f, stripe * stripe * 0.005f, -0.015f).Turned(0f, 0f, stripe * 4.5f)
                .Box(0.145f, 0.22f, 0.02f + (stripe & 1) * 0.004f, stripe % 2 == 0 ? Color.Hex(0xB81F41) : Palette.Gold);
        }
    }
}
