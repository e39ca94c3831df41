namespace Game.InteractiveGame.VelmoraPlane;

/// <summary>
/// Stands the game's world on the tickets' floor line, at the distance and size at which it fills the view between the score and the model strip.
/// Between plays it follows the user's gaze; during a play it stays where it is.
/// </summary>
public sealed class Airspace : Behaviour
{
    /// <summary>From the floor to the plane, in the object's own units.</summary>
    public const float Height = 10f;

    private const float DegreesDownToFloor = 15f;
    private const float DegreesUpToPlane = 16.5f;
    private const float SteepestGaze = 50f;
    private const float LowestEye = 0.5f;
    private const float FollowRate = 4f;

    private (Vector3 Position, Quaternion Rotation, float Scale)? _pose;

    protected override void OnEnabled() => _pose = null;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera) return;
        if (_pose is not { } pose) pose = Facing(camera);
        else if (!GameManager.Instance.isPlay)
        {
            var (goal, share) = (Facing(camera), FollowRate * Clock.DeltaTime);
            pose = (Vector3.Lerp(pose.Position, goal.Position, share), Quaternion.Slerp(pose.Rotation, goal.Rotation, share), float.Lerp(pose.Scale, goal.Scale, share));
        }

        // Written in every frame, since the model menu moves and scales the game's root after showing it.
        _pose = pose;
        (Transform.Position, Transform.Rotation, Transform.LocalScale) = (pose.Position, pose.Rotation, new Vector3(pose.Scale) / Transform.Parent!.Scale);
    }

    private static (Vector3 Position, Quaternion Rotation, float Scale) Facing(Camera camera)
    {
        var (eye, gaze) = (camera.Transform.Position, camera.ScreenRay(Screen.Center).Direction);
        var down = Math.Clamp(gaze.AngleTo(Vector3.Up) - 90f, 0f, SteepestGaze);
        var (eyeHeight, ahead) = (MathF.Max(eye.Y - Ticket.FloorLine, LowestEye), gaze.WithY(0f).Normalized);
        var distance = eyeHeight / Tangent(down + DegreesDownToFloor);
        var height = eyeHeight - distance * Tangent(down - DegreesUpToPlane);
        return ((eye + ahead * distance).WithY(Ticket.FloorLine), Quaternion.Facing(ahead), height / Height);
    }

    private static float Tangent(float degrees) => MathF.Tan(degrees * Maths.DegreesToRadians);
}
