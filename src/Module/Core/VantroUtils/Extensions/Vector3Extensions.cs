/*
 * Lets points be used directly for directions, distances and casts. The casts only forward to
 * PhysicsHelper, which in turn uses ToDirection from here to step past ignored colliders, so a
 * change to it reaches both.
 */
namespace Vantro.Module.Core.VantroUtils.Extensions;

/// <summary>Directions, distances and casts between points.</summary>
public static class Vector3Extensions
{
    /// <summary>
    /// The difference scaled to length 1: from (1, 0, 0) to (4, 0, 4) it is (3, 0, 4) / 5 = (0.6,
    /// 0, 0.8).
    /// </summary>
    public static Vector3 ToDirection(this Vector3 from, Vector3 to) => (to - from).Normalized;

    public static float Distance(this Vector3 point, Vector3 target) => Vector3.Distance(point, target);

    public static Vector3 InvertYAxis(this Vector3 vector) => vector.WithY(-vector.Y);

    /// <summary>The first of the points that lie nearest to the target; zero when there are none.</summary>
    public static Vector3 MostNearestPoint(this IEnumerable<Vector3> points, Vector3 target) =>
        points.DefaultIfEmpty().MinBy(point => Vector3.Distance(point, target));

    public static bool Linecast(this Vector3 start, Vector3 end, out RayHit hit, Layers layerMask, params string[] ignoreTags) =>
        PhysicsHelper.Linecast(start, end, out hit, layerMask, ignoreTags);

    public static bool Raycast(this Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance, Layers layerMask, params string[] ignoreTags) =>
        PhysicsHelper.Raycast(origin, direction, out hit, maxDistance, layerMask, ignoreTags);

    /// <summary>
    /// Leaves the choice about triggers to the caller; the overload without the flag includes them.
    /// </summary>
    public static bool Raycast(
        this Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance, Layers layerMask, bool hitsTriggers, params string[] ignoreTags) =>
        PhysicsHelper.Raycast(origin, direction, out hit, maxDistance, layerMask, hitsTriggers, ignoreTags);
}
