/*
 * Repeats a raycast until it meets a collider without an ignored tag or finds nothing in the
 * distance left. Linecast and the shorter Raycast only fill in arguments for the full Raycast,
 * which holds the loop.
 */
namespace Vantro.Module.Core.VantroUtils.Helpers;

/// <summary>Casts that look through colliders with given tags.</summary>
public static class PhysicsHelper
{
    public static bool Linecast(Vector3 start, Vector3 end, out RayHit hit, Layers layerMask, params string[] ignoreTags) =>
        Raycast(start, end - start, out hit, Vector3.Distance(start, end), layerMask, ignoreTags);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance, Layers layerMask, params string[] ignoreTags) =>
        Raycast(origin, direction, out hit, maxDistance, layerMask, hitsTriggers: true, ignoreTags);

    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance, Layers layerMask, bool hitsTriggers, params string[] ignoreTags)
    {
        // With 10 to go and an ignored hit at 4, the next cast starts at 4.001 with 6 left; the
        // small step keeps it from meeting the same surface point again.
        while (Physics3D.Raycast(new Ray(origin, direction), out hit, maxDistance, layerMask, hitsTriggers))
        {
            if (!hit.Collider.CompareTags(ignoreTags)) return true;

            (origin, maxDistance) = (PointOneUnitAheadOfTheLine(origin, hit.Point), maxDistance - hit.Distance);
        }

        // The hit is what the last, empty cast left, so it counts only when the result is true.
        return false;
    }

    /// <summary>The point a thousandth of a unit beyond <paramref name="pointB"/>, seen from <paramref name="pointA"/>.</summary>
    public static Vector3 PointOneUnitAheadOfTheLine(Vector3 pointA, Vector3 pointB) => pointB + pointA.ToDirection(pointB) / 1000f;
}
