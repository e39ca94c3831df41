/*
 * Describes what can be found in the living room: six planes in a fixed order and one poster,
 * placed and sized from LivingRoom and Furniture. BuildMarks makes a hidden, dotted model for each
 * plane and names it after the plane. RoomTracking then takes the planes in list order and
 * switches on the model of the same name, so names must stay unique.
 */
namespace Vantro.StandIns.Phone.Room;

/// <summary>What can be detected in the living room, and the dots that mark it.</summary>
internal static class RoomSurfaces
{
    public const string MarksName = "Marks";
    /// <summary>
    /// Cuts All after the floor, the table and the north wall, so its order decides what is found
    /// without depth sensing.
    /// </summary>
    public const int FoundWithoutDepth = 3;

    private const float DotGap = 0.2f;
    private const float Lift = 0.016f;

    /// <summary>In the order in which they are found.</summary>
    public static DetectedPlane[] All { get; } =
    [
        Plane("Floor", new Pose(Vector3.Zero.WithZ(LivingRoom.Center.Z), Quaternion.Identity), LivingRoom.Width - 0.1f, LivingRoom.Depth - 0.1f),
        Plane("Table", new Pose(LivingRoom.TableTop, Quaternion.Identity), Furniture.TableSize.X, Furniture.TableSize.Z),
        Wall("North", 0f), Wall("East", 90f), Wall("West", 270f), Wall("South", 180f),
    ];

    public static TrackedImage Poster { get; } =
        new("Poster", new Pose(LivingRoom.PosterCenter, Quaternion.FromEuler(-90f, 0f, 0f)), LivingRoom.PosterSize, TrackingState.Tracking);

    public static void BuildMarks(SceneObject room)
    {
        var (marks, material) = (room.Child(MarksName), new Material { IsLit = false });
        foreach (var plane in All)
        {
            var mark = marks.Model(plane.Name, MeshBuilder.Make(mesh => Dots(mesh, plane)), plane.Pose.Position + plane.Pose.Up * Lift, material);
            mark.Off().Transform.LocalRotation = plane.Pose.Rotation;
        }
    }

    private static DetectedPlane Wall(string name, float heading)
    {
        // The pitch of -90 degrees makes the pose's Up the wall's normal, so the plane's depth
        // runs along the wall's height.
        var (reach, width) = LivingRoom.WallAt(heading);
        var center = LivingRoom.Center + Quaternion.FromEuler(0f, heading, 0f).Rotate(Vector3.Forward * reach);
        return Plane(name, new Pose(center, Quaternion.FromEuler(-90f, heading, 0f)), width - 0.1f, LivingRoom.Height - 0.1f);
    }

    private static DetectedPlane Plane(string name, Pose pose, float width, float depth)
    {
        // Each corner is cut off by a tenth of the shorter side: 2 by 1 m gives a cut of 0.1, so
        // one corner becomes (-1, 0.4) and (-0.9, 0.5).
        var (x, y, cut) = (width / 2f, depth / 2f, MathF.Min(width, depth) / 10f);
        return new(name, pose, [new(-x, y - cut), new(cut - x, y), new(x - cut, y), new(x, y - cut), new(x, cut - y), new(x - cut, -y), new(cut - x, -y), new(-x, cut - y)]);
    }

    private static void Dots(MeshBuilder mesh, DetectedPlane plane)
    {
        // Small planes get a tighter grid, so that six rows still fit: a depth of 0.6 m gives a
        // gap of 0.1 m.
        var gap = MathF.Min(DotGap, plane.Bounds.Height / 6f);
        var (color, radius) = plane.IsLevel ? (Palette.Ink, gap * 0.065f) : (Palette.Sky, gap * 0.085f);
        Vector3[] dot = [.. Enumerable.Range(0, 6).Select(i => new Vector3(float.SinPi(i / 3f), 0f, float.CosPi(i / 3f)) * radius)];
        for (var row = 0.5f; row * gap < plane.Bounds.Height; row++)
        {
            // Odd rows start half a gap further along, which staggers the dots.
            for (var column = 0.25f + (int)row % 2 / 2f; column * gap < plane.Bounds.Width; column++)
            {
                var point = plane.Bounds.Min + new Vector2(column, row) * gap;
                if (plane.Contains(point)) mesh.At(point.X, 0f, point.Y).Face(color, dot);
            }
        }
    }
}
