using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vantro.Engine.Physics;

/// <summary>What a ray or a moving shape met, and how far along.</summary>
public readonly record struct RayHit(Collider3D Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Exact tests between shapes. Each is done near the origin, so that it is as precise at the end of a long run as at its start.</summary>
internal static class ShapeTests
{
    // A hit point lies only this exactly on its surface.
    private const float SurfaceTolerance = 2e-3f;

    /// <summary>A ray that starts inside the shape or on its surface does not hit it.</summary>
    public static bool Cast(Ray ray, Collider3D target, out RayHit hit)
    {
        var met = NarrowPhase.RayCast(new Placed(target, ray.Origin), JVector.Zero, ray.Direction, out var distance, out var normal);
        hit = new RayHit(target, ray.At(distance), normal, distance);
        return met && distance > SurfaceTolerance;
    }

    /// <summary>Moves a shape along a ray's direction; one that overlaps already hits at distance 0, with no normal.</summary>
    public static bool Sweep(Collider3D mover, Vector3 direction, float distance, Collider3D target, out RayHit hit)
    {
        var origin = mover.Transform.Position;
        var met = NarrowPhase.Sweep(
            new Placed(target, origin), new Placed(mover, origin), JQuaternion.Identity, JVector.Zero, direction, out var point, out _, out var normal, out var reach);
        hit = new RayHit(target, origin + (Vector3)point, normal, reach);
        return met && reach <= distance;
    }

    /// <summary>When the mover, grown by a margin, overlaps the target, the hit's normal and distance are its shortest way out.</summary>
    public static bool Overlap(Collider3D mover, float margin, Collider3D target, out RayHit hit)
    {
        var origin = mover.Transform.Position;
        var met = NarrowPhase.MprEpa(
            new Placed(target, origin), new Placed(mover, origin, margin), JQuaternion.Identity, JVector.Zero, out var point, out _, out var normal, out var depth);
        hit = new RayHit(target, origin + (Vector3)point, normal, depth);
        return met;
    }

    /// <summary>A shape where it stands, seen from a nearby origin and grown by a margin.</summary>
    private readonly struct Placed : ISupportMappable
    {
        private readonly Collider3D _shape;
        private readonly Matrix4x4 _toWorld;
        private readonly Matrix4x4 _transposed;
        private readonly float _margin;

        public Placed(Collider3D shape, Vector3 origin, float margin = 0f)
        {
            (_shape, _toWorld, _margin) = (shape, shape.Transform.Matrix, margin);
            _toWorld.Translation -= origin;
            _transposed = Matrix4x4.Transpose(_toWorld);
        }

        public void SupportMap(in JVector direction, out JVector result)
        {
            var local = Vector3.TransformNormal(direction, _transposed);
            var length = local.Length();
            var point = Vector3.Transform(_shape.Center + _shape.Farthest(length > 0f ? local / length : Vector3.Up), _toWorld);
            result = _margin > 0f && length > 0f ? point + Vector3.Normalize(direction) * _margin : point;
        }

        public void GetCenter(out JVector point)
        {
            var inside = (_shape.Farthest(Vector3.One) + _shape.Farthest(-Vector3.One)) / 2f;
            point = Vector3.Transform(_shape.Center + inside, _toWorld);
        }
    }
}
