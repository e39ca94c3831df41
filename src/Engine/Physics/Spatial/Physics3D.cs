using System.Runtime.CompilerServices;

namespace Vantro.Engine.Physics;

/// <summary>The world of 3D bodies and colliders, and the questions that can be put to it.</summary>
public static class Physics3D
{
    /// <summary>The gap that a moving shape keeps to whatever stops it.</summary>
    internal const float Skin = 0.01f;

    private static readonly List<RayHit> Crossed = [];

    internal static List<Body3D> Bodies { get; } = [];
    internal static List<Collider3D> Colliders { get; } = [];

    /// <summary>Finds the nearest collider along a ray.</summary>
    // Asked at every step by whatever finds the ground below it. This and the per-step loops below are compiled fully at
    // once, as Collider3D.BoundsNow is.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, Layers? layers = null, bool hitsTriggers = true)
    {
        hit = default;
        foreach (var collider in Colliders)
        {
            if ((collider.IsTrigger && !hitsTriggers) || layers?.Contains(collider.Object.Layer) == false) continue;

            // A ray can hit only a shape whose box it crosses, and the exact test is the dear part. Beside a shape that a ray
            // passes close by, that test can also lose its way and report a hit far along the ray.
            if (!collider.BoundsNow().Grown(Skin).Meets(ray, out var enter) || enter > maxDistance) continue;
            if (ShapeTests.Cast(ray, collider, out var found) && found.Distance <= maxDistance) (hit, maxDistance) = (found, found.Distance);
        }

        return hit.Collider is not null;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void Step()
    {
        foreach (var collider in Colliders)
        {
            collider.Refresh();
            collider.Body = collider.Carrier;
        }

        foreach (var body in Bodies) body.Step();
        foreach (var collider in Colliders)
        {
            if (collider.Body is { IsRunning: true } || collider is CharacterCapsule) NoteOverlaps(collider);
        }
    }

    /// <summary>Finds the first solid that a solid shape would meet on a straight move.</summary>
    internal static bool FindObstacle(Collider3D mover, Vector3 direction, float distance, out RayHit nearest)
    {
        nearest = default;
        var path = mover.WorldBounds.Swept(direction * distance).Grown(Skin);
        foreach (var other in Colliders)
        {
            if (mover.IsTrigger || other.IsTrigger || !MayMeet(mover, other, path)) continue;

            var met = ShapeTests.Sweep(mover, direction, distance, other, out var hit);
            if (met && Vector3.Dot(hit.Normal, direction) < -1e-3f) (nearest, distance) = (hit, hit.Distance);
        }

        return nearest.Collider is not null;
    }

    /// <summary>Notes the triggers on a straight move in the order in which they are met, however thin they are.</summary>
    internal static void NoteCrossings(Collider3D mover, Vector3 direction, float distance)
    {
        var path = mover.WorldBounds.Swept(direction * distance);
        foreach (var other in Colliders)
        {
            if ((mover.IsTrigger || other.IsTrigger) && MayMeet(mover, other, path) && ShapeTests.Sweep(mover, direction, distance, other, out var hit))
                Crossed.Add(hit.Distance > 0f ? hit : hit with { Point = mover.WorldBounds.Center });
        }

        Crossed.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var hit in Crossed) Note(mover, hit);
        Crossed.Clear();
    }

    /// <summary>Moves <paramref name="root"/> so that a solid shape on it stands clear of other solids: a sweep cannot see one that it touches.</summary>
    internal static void PushOut(Collider3D mover, Transform root, Vector3 freedom)
    {
        var near = mover.WorldBounds.Grown(Skin);
        foreach (var other in Colliders)
        {
            if (mover.IsTrigger || other.IsTrigger || !MayMeet(mover, other, near)) continue;
            if (!ShapeTests.Overlap(mover, Skin / 2f, other, out var hit)) continue;

            Note(mover, hit);
            root.Position += hit.Normal * (hit.Distance + Skin / 2f) * freedom;
            mover.Refresh();
        }
    }

    internal static void Note(Collider3D own, in RayHit hit) => Contacts.Note(
        new Contact(own, hit.Collider, hit.Point, hit.Normal, (hit.Collider.Body?.Velocity ?? default) - (own.Body?.Velocity ?? default)));

    // Solids touch across the gap that they keep, so that a slide is one contact and not many.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void NoteOverlaps(Collider3D mover)
    {
        var near = mover.WorldBounds.Grown(2f * Skin);
        foreach (var other in Colliders)
        {
            if (!MayMeet(mover, other, near)) continue;
            if (ShapeTests.Overlap(mover, mover.IsTrigger || other.IsTrigger ? 0f : 1.5f * Skin, other, out var hit)) Note(mover, hit);
        }
    }

    private static bool MayMeet(Collider3D mover, Collider3D other, in Bounds path) =>
        other.WorldBounds.Overlaps(path) && other != mover && (other.Body is null || other.Body != mover.Body);
}
