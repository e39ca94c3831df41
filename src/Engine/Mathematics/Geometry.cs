namespace Vantro.Engine.Mathematics;

/// <summary>An axis-aligned rectangle.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2f;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    /// <summary>A rectangle of the given size whose pivot, given in shares of that size, lies at the origin.</summary>
    public static Rect Around(Vector2 size, Vector2 pivot) => new(-size * pivot, size * (Vector2.One - pivot));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The point at the given shares of width and height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;
}

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;
    public Vector3 Center => (Min + Max) / 2f;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>One of the eight corners: the bits of <paramref name="corner"/> from the lowest pick the high x, y and z.</summary>
    public Vector3 Corner(int corner) =>
        new((corner & 1) == 0 ? Min.X : Max.X, (corner & 2) == 0 ? Min.Y : Max.Y, (corner & 4) == 0 ? Min.Z : Max.Z);

    /// <summary>The box that holds this one once it is moved, turned and scaled by a matrix.</summary>
    public Bounds Placed(in Matrix4x4 transform)
    {
        var first = Vector3.Transform(Min, transform);
        var placed = new Bounds(first, first);
        for (var corner = 1; corner < 8; corner++) placed = placed.Including(Vector3.Transform(Corner(corner), transform));
        return placed;
    }

    /// <summary>The box that holds this one, given in the world, once it is bent sideways by <paramref name="bend"/> times the square of how far it lies ahead of the eye, as the mesh shader bends it.</summary>
    public Bounds Bent(float bend, Vector3 eye)
    {
        // The shift grows with the distance ahead, so the box's nearest and farthest depths bound it.
        var (nearest, farthest) = (MathF.Max(0f, Min.Z - eye.Z), MathF.Max(0f, Max.Z - eye.Z));
        var (a, b) = (bend * nearest * nearest, bend * farthest * farthest);
        return new(Min with { X = Min.X + MathF.Min(a, b) }, Max with { X = Max.X + MathF.Max(a, b) });
    }

    /// <summary>The box that holds this one all along a straight move.</summary>
    public Bounds Swept(Vector3 motion) => Including(Min + motion).Including(Max + motion);

    public bool Overlaps(in Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>Finds how far along a ray it enters the box; a ray that starts inside enters at 0.</summary>
    public bool Meets(in Ray ray, out float enter)
    {
        var exit = float.PositiveInfinity;
        enter = 0f;
        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, direction) = (ray.Origin[axis], ray.Direction[axis]);
            if (direction == 0f)
            {
                if (origin < Min[axis] || origin > Max[axis]) return false;
                continue;
            }

            var (near, far) = ((Min[axis] - origin) / direction, (Max[axis] - origin) / direction);
            (enter, exit) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(exit, MathF.Max(near, far)));
        }

        return enter <= exit;
    }
}

/// <summary>A half-line whose direction has length one.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 Direction { get; } = Direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Finds how far along the ray it crosses a plane; false when the plane is parallel or behind.</summary>
    public bool Crosses(Vector3 planePoint, Vector3 planeNormal, out float distance)
    {
        distance = Vector3.Dot(planePoint - Origin, planeNormal) / Vector3.Dot(Direction, planeNormal);
        return float.IsFinite(distance) && distance >= 0f;
    }
}
