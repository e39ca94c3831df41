/*
 * Eases its own object each late frame towards the starting point plus an offset in the target's
 * direction of travel, and separately pulses the game camera's orthographic size when a hit calls
 * AnimateCameraZoom. OnStart records the resting position and size that both effects work from, so
 * it has to run before either.
 */
namespace MiniGames.VuzeRazo.Level;

/// <summary>Lets the view drift a little ahead of its target, and pulse at each hit.</summary>
public sealed class CameraManager : SingletonBehavior<CameraManager>
{
    [Authored] internal Transform target = null!;

    private Vector3 initialPosition;
    private Vector3 previousPosition;
    private Vector3 velocity;
    private Tween? _zoomTween;
    private float originalSize;

    public void AnimateCameraZoom()
    {
        var (camera, tuning) = (GameManager.Instance.gameCamera!, VuzeRazoData.Instance);
        var half = tuning.CameraZoomAnimationTime / 2f;
        _zoomTween?.Kill();
        // Both halves aim at sizes worked out from originalSize, not from the present size, so a
        // pulse cut short by Kill adds no lasting drift.
        _zoomTween = Zoom(camera, originalSize - tuning.CameraSizeDecrease, half).Then(() => Zoom(camera, originalSize, half));
    }

    protected override void OnStart() =>
        (initialPosition, previousPosition, originalSize) = (Transform.Position, target.Position, GameManager.Instance.gameCamera!.OrthographicSize);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.M)) AnimateCameraZoom();
    }

    protected override void OnLateFrame()
    {
        // With no time passed, the division below would be by zero.
        if (Clock.DeltaTime <= 0f) return;

        var tuning = VuzeRazoData.Instance;
        velocity = (target.Position - previousPosition) / Clock.DeltaTime;
        // Just the direction of travel counts: with the default tuning the offset is 0.18 long,
        // the smaller of 0.18 and 0.4, however fast the target moves.
        var offset = velocity.Normalized * MathF.Min(tuning.FollowDistance, tuning.maxOffset);
        Transform.Position = Vector3.Lerp(Transform.Position, initialPosition + offset, Maths.Clamp01(tuning.FollowSpeed));
        previousPosition = target.Position;
    }

    private static Tween Zoom(Camera camera, float size, float seconds) =>
        camera.TweenValue(view => view.OrthographicSize, (view, value) => view.OrthographicSize = value, size, seconds);
}
