namespace Vantro.Engine.Devices;

/// <summary>How much of a plane a ray may hit; each reach includes those before it.</summary>
public enum PlaneReach { Polygon, Bounds, Infinite }

/// <summary>Where a ray meets a plane. The pose's up is the plane's normal; it faces away from the viewer, or upwards on a wall.</summary>
public readonly record struct PlaneHit(Pose Pose, float Distance, DetectedPlane Plane);

/// <summary>A flat surface that the device has found.</summary>
/// <param name="Pose">Its centre; up is its normal.</param>
/// <param name="Polygon">Its convex outline, clockwise, along the pose's x and z axes.</param>
public sealed record DetectedPlane(string Name, Pose Pose, Vector2[] Polygon)
{
    public Rect Bounds { get; } = new(Polygon.Aggregate(Vector2.Min), Polygon.Aggregate(Vector2.Max));

    public bool IsLevel => MathF.Abs(Pose.Up.Y) > 0.5f;

    public bool Contains(Vector2 point)
    {
        for (var i = 0; i < Polygon.Length; i++)
        {
            var (edge, toPoint) = (Polygon[(i + 1) % Polygon.Length] - Polygon[i], point - Polygon[i]);
            if (edge.X * toPoint.Y > edge.Y * toPoint.X) return false;
        }

        return true;
    }

    /// <summary>Where a ray meets the plane's front, or null.</summary>
    public PlaneHit? Hit(Ray ray, PlaneReach reach)
    {
        if (Vector3.Dot(ray.Direction, Pose.Up) >= 0f || !ray.Crosses(Pose.Position, Pose.Up, out var distance) || distance < 0f) return null;

        var local = Quaternion.Inverse(Pose.Rotation).Rotate(ray.At(distance) - Pose.Position);
        var point = new Vector2(local.X, local.Z);
        if (!(reach switch { PlaneReach.Polygon => Contains(point), PlaneReach.Bounds => Bounds.Contains(point), _ => true })) return null;

        var ahead = IsLevel ? ray.Direction : Vector3.Up;
        var rotation = Quaternion.Facing(ahead - Pose.Up * Vector3.Dot(ahead, Pose.Up), Pose.Up);
        return new PlaneHit(new Pose(ray.At(distance), rotation), distance, this);
    }
}
