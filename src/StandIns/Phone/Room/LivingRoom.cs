/*
 * Describes the living room as a Place and draws it when Build is called. Room collects the
 * furniture and surfaces into one mesh, working in a frame for each wall that Along provides, so
 * that a piece is placed by its offset along the wall, its height and its distance from it. Build
 * then adds what needs another material: floor shadows and unlit pictures. Their positions are in
 * room coordinates and have to agree by hand with the pieces in Room.
 */
namespace Vantro.StandIns.Phone.Room;

/// <summary>A fan's living room on a bright afternoon, seen from in front of the sofa.</summary>
internal static class LivingRoom
{
    public const float Width = 5.6f;
    public const float Depth = 6.8f;
    public const float Height = 3.2f;

    /// <summary>
    /// With this centre the room spans x from -2.8 to 2.8 and z from -4.4 to 2.4, so the north wall
    /// is at z = 2.4.
    /// </summary>
    public static readonly Vector3 Center = new(0f, Height / 2f, -1f);
    public static readonly Vector3 TableTop = new(-0.72f, Furniture.TableSize.Y, 0.75f);
    /// <summary>
    /// The poster's frame comes forward to z = 2.376, and the picture hangs 11 mm before that.
    /// </summary>
    public static readonly Vector3 PosterCenter = new(-1.05f, 2f, 2.365f);
    public static readonly Vector2 PosterSize = new(0.66f, 0.92f);

    private static readonly Color Plaster = Color.Hex(0xEFE3D0);
    private static readonly Color Sage = Color.Hex(0xB5CBBB);

    /// <summary>
    /// The lowest and highest y are both 1.5, so the phone keeps its height while it walks. The
    /// southern limit of -3.3 stops it just short of the sofa's front edge at about -3.48.
    /// </summary>
    public static Place Place { get; } = new(
        "Living Room", Build, Eye: new Vector3(0f, 1.5f, -2.9f), Gaze: new Vector3(13f, 0.4f, 0.2f),
        new Bounds(new Vector3(-2.2f, 1.5f, -3.3f), new Vector3(2.2f, 1.5f, 1.7f)));

    /// <summary>How far the wall at a heading is from the centre, and how wide.</summary>
    public static (float Reach, float Width) WallAt(float heading) => heading % 180f == 0f ? (Depth / 2f, Width) : (Width / 2f, Depth);

    private static void Build(SceneObject root)
    {
        var sun = root.Child("Daylight");
        sun.Transform.LocalRotation = Quaternion.Facing(new Vector3(-0.5f, -0.7f, 0.4f));
        sun.Add(new Light { Sun = new Color(0.3f, 0.28f, 0.24f), FromSky = new Color(0.84f, 0.84f, 0.86f), FromGround = new Color(0.74f, 0.7f, 0.66f) });

        var art = new ArtFolder(typeof(LivingRoom));
        root.Model("Room", MeshBuilder.Make(Room));
        root.Model("Shadows", MeshBuilder.Make(FloorShadows), material: Shadows.NewMaterial());
        Hang(root, art["room_poster"], PosterCenter, PosterSize);
        // This depth lies between the wall at 2.4 and the front of the window bars at about 2.34,
        // so the bars stand out before the view.
        Hang(root, art["room_view"], new Vector3(1.15f, 2.02f, 2.375f), new Vector2(1.1f, 1.3f));
        // The television's front face is at z = 2.12, 5 mm behind this picture.
        Hang(root, art["room_match"], new Vector3(0f, 0.98f, 2.115f), new Vector2(1.2f, 0.675f));
        RoomSurfaces.BuildMarks(root);
    }

    /// <summary>
    /// The material is unlit, so a picture keeps its own colours whatever the daylight does.
    /// </summary>
    private static void Hang(SceneObject root, Sprite picture, Vector3 center, Vector2 size) => root.Model(
        picture.Name, MeshBuilder.Make(mesh => mesh.Picture(size.X, size.Y, Color.White)), center, new Material { Texture = picture.Texture, IsLit = false });

    // Furniture goes first, so that the walls and floor behind it are not shaded.
    private static void Room(MeshBuilder mesh)
    {
        // Heading 0 is the +z wall. In each frame +z points into the wall, so negative z below is
        // the distance out into the room.
        var (north, east, south, west) = (Along(mesh, 0f), Along(mesh, 90f), Along(mesh, 180f), Along(mesh, 270f));
        mesh.At(TableTop.WithY(0f)).Table();
        mesh.At(0f, Height, -0.6f).Pendant();
        // The distance is half the piece's depth plus a small gap: 0.22 + 0.04 here, and likewise
        // for the sofas and bookcases.
        north.At(0f, 0f, -0.26f).Television();
        north.At(1.15f, 2.02f, 0f).Window(1.1f, 1.3f);
        north.At(PosterCenter.X, PosterCenter.Y, -0.012f).Box(PosterSize.X + 0.07f, PosterSize.Y + 0.07f, 0.024f, Palette.Night);
        north.At(1.4f, 0f, -0.45f).Plant();
        north.At(-1.5f, 0f, -0.4f).Lamp();
        east.At(-1.4f, 0f, -0.18f).Bookcase();
        east.At(1.5f, 0f, 0f).Door();
        south.At(0f, 0f, -0.48f).Sofa(3, Color.Hex(0x3F6FA8));
        south.At(0f, 1.95f, 0f).Scarf();
        south.At(-1.9f, 0f, -0.45f).Plant();
        west.At(1.2f, 0f, -0.48f).Sofa(2, Color.Hex(0xD9794E));
        west.At(1.2f, 1.9f, 0f).Scarf();
        west.At(-1.4f, 0f, -0.18f).Bookcase();

        // The rug lies 8 mm above the planks, so that the two do not flicker, and below the
        // shadows at 12 mm.
        var rug = mesh.At(0f, 0.008f, -0.1f).Scaled(1f, 1f, 1.15f);
        rug.Ring(0f, 0.95f, Color.Hex(0x5E8C96), 40).Ring(0.95f, 1.02f, Color.Hex(0xE8DCC4), 40).Ring(1.02f, 1.25f, Color.Hex(0x47727E), 40);
        Wall(north, Width, Plaster);
        Wall(east, Depth, Sage);
        Wall(south, Width, Plaster);
        Wall(west, Depth, Sage);
        Planks(mesh.At(-Width / 2f, 0f, Center.Z - Depth / 2f));
        // The ceiling is a floor turned over, so that it faces down into the room.
        mesh.At(Center.WithY(Height)).Turned(180f, 0f, 0f).Floor(Width, Depth, Color.White);
    }

    /// <summary>A builder at the foot of a wall's middle, with the room on its -z side.</summary>
    private static MeshBuilder Along(MeshBuilder mesh, float heading) => mesh.At(Center.WithY(0f)).Turned(0f, heading, 0f).At(0f, 0f, WallAt(heading).Reach);

    private static void Wall(MeshBuilder wall, float width, Color paint)
    {
        wall.At(0f, 0.06f, -0.012f).Box(width, 0.12f, 0.024f, Color.White);
        wall.At(0f, Height - 0.05f, -0.03f).Box(width, 0.1f, 0.06f, Color.White);
        // The paint is darkest in the lower corners, at 0.86, and brightest at the top of the
        // middle, at 0.86 + 0.1 + 0.12 = 1.08.
        wall.Surface(4, 2, (u, v) =>
            (new Vector3((u - 0.5f) * width, v * Height, 0f), Vector3.Back, paint.Shaded(0.86f + 0.1f * float.SinPi(u) + 0.12f * MathF.Sqrt(v))));
    }

    private static void Planks(MeshBuilder corner)
    {
        const int Columns = 28;
        const float Length = 1.3f;
        // The fixed seed lays the same floor each time.
        var random = new RandomStream(7);
        for (var column = 0; column < Columns; column++)
        {
            // Each column starts up to one plank before the wall, which staggers the joints, and
            // the ends are cut to the room. A start of -0.5 gives planks from 0 to 0.8, 0.8 to 2.1
            // and so on, the last from 6.0 to 6.8.
            for (var start = -random.Between(0f, Length); start < Depth; start += Length)
            {
                var (from, to) = (MathF.Max(0f, start), MathF.Min(Depth, start + Length));
                corner.At((column + 0.5f) * Width / Columns, 0f, (from + to) / 2f)
                    .Floor(Width / Columns, to - from, Color.Hex(0xB5814F).Shaded(random.Between(0.88f, 1.05f)));
            }
        }
    }

    private static void FloorShadows(MeshBuilder mesh)
    {
        // Only the table's shadow follows a shared constant; the television's, plant's and lamp's
        // repeat positions from Room and must be moved with them.
        var floor = mesh.At(0f, 0.012f, 0f);
        floor.At(TableTop.WithY(0f)).Scaled(1f, 1f, 0.66f).ShadowDisc(0.6f);
        floor.At(0f, 0f, 2.12f).Scaled(1f, 1f, 0.34f).ShadowDisc(1.1f);
        floor.At(1.4f, 0f, 1.95f).ShadowDisc(0.3f);
        floor.At(-1.5f, 0f, 2f).ShadowDisc(0.26f);
    }
}
