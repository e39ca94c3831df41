/*
 * Answers two questions about each kind of collider: which local bounds enclose it, and which of
 * its points lies farthest in a direction. ShapeTests.Placed asks the second for the narrow phase:
 * it turns the direction into local space, then adds Center to the answer and takes it to the
 * world. Bounds and Farthest must therefore describe the same solid.
 */
namespace Vantro.Engine.Physics;

/// <summary>A box.</summary>
public sealed class BoxShape : Collider3D
{
    [Authored] public Vector3 Size { get; set; } = Vector3.One;

    private protected override Bounds LocalBounds => Around(Size / 2f);

    /// <summary>
    /// Takes each sign from the direction, so a zero component still picks a face: size (2, 4, 6)
    /// and direction (0, -1, 0) give the corner (1, -2, 3).
    /// </summary>
    internal override Vector3 Farthest(Vector3 direction) => Vector3.CopySign(Size / 2f, direction);
}

/// <summary>A ball.</summary>
public sealed class SphereShape : Collider3D
{
    [Authored] public float Radius { get; set; } = 0.5f;

    private protected override Bounds LocalBounds => Around(new Vector3(Radius));

    internal override Vector3 Farthest(Vector3 direction) => direction.Normalized * Radius;
}

/// <summary>A cylinder along y.</summary>
public sealed class CylinderShape : Collider3D
{
    [Authored] public float Radius { get; set; } = 0.5f;
    [Authored] public float Height { get; set; } = 1f;

    private protected override Bounds LocalBounds => Around(new Vector3(Radius, Height / 2f, Radius));

    /// <summary>
    /// Rim and cap are chosen apart: with radius 0.5 and height 1, direction (3, -1, 4) gives (0.3,
    /// -0.5, 0.4).
    /// </summary>
    internal override Vector3 Farthest(Vector3 direction) => (direction.WithY(0f).Normalized * Radius).WithY(MathF.CopySign(Height / 2f, direction.Y));
}

/// <summary>A capsule along y, whose height includes its round ends.</summary>
public class CapsuleShape : Collider3D
{
    [Authored] public float Radius { get; set; } = 0.5f;
    [Authored] public float Height { get; set; } = 2f;

    /// <summary>
    /// Clamped at 0, so a height below twice the radius leaves a ball of the full radius.
    /// </summary>
    private float HalfShaft => MathF.Max(0f, Height / 2f - Radius);

    private protected override Bounds LocalBounds => Around(new Vector3(Radius, HalfShaft + Radius, Radius));

    internal override Vector3 Farthest(Vector3 direction) => direction.Normalized * Radius + Vector3.Up * MathF.CopySign(HalfShaft, direction.Y);
}

/// <summary>The convex hull of a few points, such as a ramp.</summary>
public sealed class HullShape : Collider3D
{
    [Authored] public Vector3[] Points { get; set; } = [Vector3.Zero];

    private protected override Bounds LocalBounds
    {
        get
        {
            var bounds = default(Bounds);
            foreach (var point in Points) bounds = bounds.Including(point);
            return bounds;
        }
    }

    internal override Vector3 Farthest(Vector3 direction)
    {
        // Starting at the lowest float lets the first point win even when its dot product is
        // negative. Ties keep the earlier point, and an empty array gives zero.
        var (best, reach) = (Vector3.Zero, float.MinValue);
        foreach (var point in Points)
        {
            if (Vector3.Dot(point, direction) > reach) (best, reach) = (point, Vector3.Dot(point, direction));
        }

        return best;
    }
}
