/*
 * Assembles each piece of furniture from boxes, rods and lathed shapes in the frame of the builder
 * it is given, with y = 0 as the floor. Legs and Cup are shared parts: the table, television stand
 * and sofa stand on Legs, and Cup decorates the stand and the bookcase. LivingRoom decides where
 * the pieces go and relies on some of their measurements.
 */
namespace Vantro.StandIns.Phone.Room;

/// <summary>The living room's furniture. Each piece stands on the origin and faces -z.</summary>
internal static class Furniture
{
    /// <summary>
    /// LivingRoom takes the height of its TableTop from Y, so the slab's upper face must stay
    /// exactly there.
    /// </summary>
    public static readonly Vector3 TableSize = new(0.95f, 0.44f, 0.6f);

    private static readonly Color Oak = Color.Hex(0x8A5A36);
    private static readonly Color Charcoal = Color.Hex(0x23262F);

    public static void Table(this MeshBuilder mesh)
    {
        mesh.At(0f, TableSize.Y - 0.02f, 0f).Box(TableSize.X, 0.04f, TableSize.Z, Color.Hex(0x6E4529));
        // The legs stop at 0.40 m, the underside of the 0.04 m slab.
        mesh.Legs(TableSize.X - 0.2f, TableSize.Z - 0.16f, TableSize.Y - 0.04f);
        mesh.At(-0.32f, TableSize.Y + 0.045f, 0.14f).Cylinder(0.04f, 0.09f, Palette.Coral).At(0.05f, 0f, 0f).Box(0.035f, 0.05f, 0.012f, Palette.Coral);
    }

    public static void Television(this MeshBuilder mesh)
    {
        mesh.At(0f, 0.34f, 0f).Box(1.8f, 0.36f, 0.44f, Oak);
        mesh.Legs(1.6f, 0.3f, 0.16f);
        for (var door = -1; door <= 1; door++)
            mesh.At(door * 0.585f, 0.34f, -0.225f).Box(0.56f, 0.3f, 0.012f, Color.Hex(0xF3EBDD)).At(0f, 0.07f, -0.012f).Box(0.14f, 0.016f, 0.014f, Oak);
        mesh.At(0f, 0.53f, 0f).Box(0.44f, 0.02f, 0.2f, Charcoal).At(0f, 0.06f, 0.01f).Box(0.08f, 0.12f, 0.03f, Charcoal);
        // The front face is at z = -0.02. LivingRoom hangs the match picture just before it at the
        // same height, so moving or resizing the screen means changing that picture too.
        mesh.At(0f, 0.98f, 0f).Box(1.25f, 0.725f, 0.04f, Charcoal);
        mesh.At(0.76f, 0.52f, -0.04f).Cup();
    }

    public static void Sofa(this MeshBuilder mesh, int seats, Color cloth)
    {
        // Width covers the seats alone; the arms add 0.18 m on each side, so three seats give 2.1
        // m and 2.46 m overall.
        var width = seats * 0.7f;
        mesh.Legs(width, 0.7f, 0.12f);
        mesh.At(0f, 0.22f, 0f).Box(width, 0.2f, 0.86f, cloth.Shaded(0.8f)).At(0f, 0.32f, 0.35f).Box(width, 0.62f, 0.18f, cloth.Shaded(0.8f));
        for (var seat = 0; seat < seats; seat++)
        {
            var place = mesh.At((seat + 0.5f) * 0.7f - width / 2f, 0.39f, -0.08f).Box(0.67f, 0.14f, 0.72f, cloth);
            place.At(0f, 0.3f, 0.26f).Turned(12f, 0f, 0f).Box(0.66f, 0.48f, 0.16f, cloth);
        }

        foreach (var side in (float[])[-1f, 1f])
        {
            // The cylinder is laid along z to round off the arm's top edge, and is slightly longer
            // than the box so that their ends do not coincide.
            mesh.At(side * (width / 2f + 0.09f), 0.36f, 0f).Box(0.18f, 0.48f, 0.88f, cloth.Shaded(0.9f))
                .At(0f, 0.24f, 0f).Turned(90f, 0f, 0f).Cylinder(0.1f, 0.89f, cloth.Shaded(0.9f));
            mesh.At(side * (width / 2f - 0.24f), 0.62f, 0.02f).Turned(20f, side * 20f, side * 8f).Box(0.34f, 0.34f, 0.1f, side < 0f ? Palette.Gold : Palette.Ink);
        }
    }

    public static void Bookcase(this MeshBuilder mesh)
    {
        // A fixed seed gives the same books on every call, so all bookcases look alike. An added
        // or removed draw changes the books after it.
        var random = new RandomStream(3);
        Color[] covers = [Palette.Coral, Palette.Gold, Palette.Raised, Palette.Sky, Palette.Ink, Color.Hex(0x2F9E6F)];
        for (var shelf = 0; shelf <= 5; shelf++)
        {
            var board = mesh.At(0f, 0.06f + shelf * 0.4f, 0f).Box(1.3f, 0.04f, 0.32f, Oak);
            // The sixth board is the top of the case, and carries no books or cup.
            if (shelf == 5) break;

            // Rows start at -0.58 and stop before 0.35 at the latest, which keeps the place at 0.5
            // free for a cup.
            var end = random.Between(0f, 0.35f);
            for (var x = -0.58f; x < end; x += 0.066f)
            {
                var height = random.Between(0.2f, 0.3f);
                board.At(x, 0.02f + height / 2f, 0f).Box(0.058f, height, 0.2f, random.Pick(covers));
            }

            // Boards 1 and 3 get a cup, since the loop has already ended at 5.
            if (shelf % 2 == 1) board.At(0.5f, 0.02f, 0f).Cup();
        }

        mesh.At(-0.66f, 1.04f, 0f).Box(0.04f, 2.08f, 0.34f, Oak).At(1.32f, 0f, 0f).Box(0.04f, 2.08f, 0.34f, Oak);
        mesh.At(0f, 1.04f, 0.15f).Picture(1.3f, 2.08f, Oak.Shaded(0.7f));
    }

    private static void Legs(this MeshBuilder mesh, float width, float depth, float height)
    {
        foreach (var (x, z) in ((float, float)[])[(-1f, -1f), (-1f, 1f), (1f, -1f), (1f, 1f)])
        {
            var top = new Vector3(x * width / 2f, height, z * depth / 2f);
            // Scaling the top by 1.1 spreads the feet outwards, and WithY then puts them on the
            // floor: a table leg goes from x = 0.375 at the top to 0.4125 at the foot.
            mesh.Rod((top * 1.1f).WithY(0f), top, 0.014f, 0.026f, Charcoal);
        }
    }

    private static void Cup(this MeshBuilder mesh) =>
        mesh.Lathe(10, Palette.Gold, (0.05f, 0f), (0.05f, 0.02f), (0.012f, 0.04f), (0.012f, 0.1f), (0.06f, 0.15f), (0.07f, 0.24f), (0f, 0.22f));
}
