/*
 * Moves, turns, measures and resets transforms, mostly in one step on the engine's own properties.
 * The position shifts, Teleport and ChangeRotationAxis work on Position, Rotation and Euler, while
 * the resets and ChangeLocalRotationAxis keep to the Local ones. Directions come from the Vector3
 * version of ToDirection, on which the raycasts here also rest.
 */
namespace Vantro.Module.Core.VantroUtils.Extensions;

/// <summary>An axis of space.</summary>
public enum Axis { X = 0, Y = 1, Z = 2 }

/// <summary>Moves, resets and measurements of transforms.</summary>
public static class TransformExtensions
{
    public static Vector3 ToDirection(this Transform from, Transform to) => from.Position.ToDirection(to.Position);

    /// <summary>The largest distance between any two entries.</summary>
    public static float ListDistance(this IReadOnlyList<Transform> transforms) =>
        transforms.Max(first => transforms.Max(second => Vector3.Distance(first.Position, second.Position)));

    /// <summary>
    /// Averages the positions: x values 0 and 4 give 2. An empty list throws, since Aggregate has
    /// no first element to start from.
    /// </summary>
    public static Vector3 ListCenter(this IReadOnlyList<Transform> transforms) =>
        transforms.Select(transform => transform.Position).Aggregate(Vector3.Add) / transforms.Count;

    public static void Teleport(this Transform target, Transform to) => target.Teleport(to.Position, to.Rotation);

    public static void Teleport(this Transform target, Vector3 position, Quaternion rotation) => (target.Position, target.Rotation) = (position, rotation);

    public static bool RaycastToTransform(this Transform from, Transform to, out RayHit hit, float maxDistance, bool drawGizmos = false) =>
        from.RaycastToTransform(to, out hit, Layers.All, maxDistance, drawGizmos);

    /// <summary>Casts a ray towards another transform. Debug lines belong to authoring tools, so the running module draws none.</summary>
    public static bool RaycastToTransform(this Transform from, Transform to, out RayHit hit, Layers layerMask, float maxDistance, bool drawGizmos = false) =>
        Physics3D.Raycast(new Ray(from.Position, from.ToDirection(to)), out hit, maxDistance, layerMask);

    /// <summary>
    /// Copies the children into a new list, so adding to or removing from that list leaves the
    /// transform alone.
    /// </summary>
    public static List<Transform> GetChildren(this Transform target) => [.. target.Children];

    public static void AddToPositionXAxis(this Transform transform, float add) => transform.Position += Vector3.Right * add;

    public static void AddToPositionYAxis(this Transform transform, float add) => transform.Position += Vector3.Up * add;

    public static void AddToPositionZAxis(this Transform transform, float add) => transform.Position += Vector3.Forward * add;

    /// <summary>
    /// The enum's number serves as the element's index, so Axis.Y passes 1; the angles assigned are
    /// also returned.
    /// </summary>
    public static Vector3 ChangeLocalRotationAxis(this Transform transform, Axis axis, float value) =>
        transform.LocalEuler = transform.LocalEuler.WithElement((int)axis, value);

    public static void ChangeRotationAxis(this Transform transform, Axis axis, float value) =>
        transform.Euler = transform.Euler.WithElement((int)axis, value);

    public static void DestroyChildren(this Transform parent)
    {
        foreach (var child in parent.Children) child.Object.Destroy();
    }

    public static void ResetTransform(this Transform transform)
    {
        transform.ResetTransformWithoutScale();
        transform.LocalScale = Vector3.One;
    }

    public static void ResetTransformWithoutScale(this Transform transform) =>
        (transform.LocalPosition, transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

    /// <summary>
    /// The target is first brought to the transform's own height, so the turn adds no tilt towards
    /// it: from y 1, a target at (3, 5, 4) is looked at as (3, 1, 4).
    /// </summary>
    public static void LookAtWithoutY(this Transform transform, Vector3 target) => transform.LookAt(target.WithY(transform.Position.Y));
}
