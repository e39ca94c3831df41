namespace Game.MiniGames.Component;

/// <summary>Has its camera cull by a square view of its own, so that what a bent world moves into sight is still drawn.</summary>
public sealed class CurveCamera : Behaviour
{
    [Authored] public float fieldOfView = 60f;
    [Authored] public float nearClipPlane = 0.3f;

    private Camera? _activeCamera;

    public Camera ActiveCamera => _activeCamera ??= Require<Camera>();

    /// <summary>Gives the camera its own culling back, and takes over its values.</summary>
    public void Reset()
    {
        if (Get<Camera>() is { } camera) (camera.CullingMatrix, fieldOfView, nearClipPlane) = (null, camera.FieldOfView, camera.Near);
    }

    protected override void OnLateFrame()
    {
        var camera = ActiveCamera;
        if (nearClipPlane >= camera.Far) nearClipPlane = camera.Far - 0.01f;
        fieldOfView = Math.Clamp(fieldOfView, 1f, 179f);
        camera.CullingMatrix = camera.WorldToCamera * Camera.Perspective(fieldOfView, 1f, nearClipPlane, camera.Far);
    }
}
