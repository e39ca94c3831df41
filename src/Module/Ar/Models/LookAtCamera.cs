namespace AR_Resources.Bundle;

/// <summary>Turns a root about the vertical to point at the camera, each time it is shown.</summary>
public sealed class LookAtCamera : Behaviour
{
    [Authored] public Transform _root = null!;

    /// <exception cref="InvalidOperationException">The scene has no camera.</exception>
    internal static Transform FindCamera() =>
        (Camera.Main ?? (Camera.All is [var first, ..] ? first : throw new InvalidOperationException("No camera found"))).Transform;

    internal static float YawTowards(Transform root, Transform camera) => Quaternion.Facing(camera.Position - root.Position).ToEuler().Y;

    protected override void OnEnabled() => _root.Euler = _root.Euler.WithY(YawTowards(_root, FindCamera()));
}
