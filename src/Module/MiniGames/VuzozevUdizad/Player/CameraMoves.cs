namespace Game.MiniGames.VuzozevUdizad.Player;

/// <summary>What the follow camera does on a slide, a hit, a death and a new start. Each move takes over from the last of its kind.</summary>
internal static class CameraMoves
{
    public const float FieldOfView = 70f;
    public const float FollowZ = -4f;

    private const float PullBackDistance = 5f;
    private const float DollySeconds = 1.5f;

    /// <summary>Goes to another field of view, and then back to the usual one.</summary>
    public static void Zoom(this Camera camera, float fieldOfView, float thereSeconds, float backSeconds, Ease back = Ease.OutQuad)
    {
        Tween.KillAll(camera);
        camera.TweenView(fieldOfView, thereSeconds).Then(() => camera.TweenView(FieldOfView, backSeconds).Eased(back));
    }

    /// <summary>Shakes the camera's mount, so that the shake adds to a pull-back and does not fight it.</summary>
    public static Tween Shake(this Camera camera, float seconds)
    {
        var mount = camera.Transform.Parent!;
        Tween.KillAll(mount, complete: true);
        return mount.ShakePosition(new Vector3(0.5f), seconds);
    }

    public static void PullBack(this Camera camera) => camera.Dolly(camera.Transform.LocalPosition.Z - PullBackDistance);

    public static void ComeBack(this Camera camera)
    {
        if (camera.Transform.LocalPosition.Z < FollowZ) camera.Dolly(FollowZ);
    }

    private static void Dolly(this Camera camera, float z)
    {
        Tween.KillAll(camera.Transform);
        camera.Transform.TweenLocalZ(z, DollySeconds).Eased(Ease.InOutSine);
    }

    private static Tween TweenView(this Camera camera, float to, float seconds) =>
        camera.TweenValue(view => view.FieldOfView, (view, degrees) => view.FieldOfView = degrees, to, seconds);
}
