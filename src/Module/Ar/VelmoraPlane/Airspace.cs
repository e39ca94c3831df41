namespace Game.InteractiveGame.VelmoraPlane;

/// <summary>
/// Stands the game's world in front of whatever it was placed on, at the size at which it fills the view between the score and the model strip.
/// Between plays it follows the user's gaze; during a play it stays where it is.
/// </summary>
public sealed class Airspace : Behaviour
{
    /// <summary>The plane's height during a play, in the object's own units.</summary>
    public const float Ceiling = 9f;

    private const float DegreesDownToFloor = 15f;
    private const float DegreesUpToPlane = 16.5f;
    private const float SteepestGaze = 50f;
    private const float ShareOfWayToRoot = 0.55f;
    private const float Nearest = 1f, Farthest = 20f;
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

    private (Vector3 Position, Quaternion Rotation, float Scale) Facing(Camera camera)
    {
        var (eye, gaze) = (camera.Transform.Position, camera.ScreenRay(Screen.Center).Direction);
        var down = Math.Clamp(gaze.AngleTo(Vector3.Up) - 90f, 0f, SteepestGaze);
        var reach = Math.Clamp(Vector3.Distance(eye, Transform.Parent!.Position) * ShareOfWayToRoot, Nearest, Farthest);
        var (ahead, distance) = (gaze.WithY(0f).Normalized, reach * MathF.Cos((down + DegreesDownToFloor) * Maths.DegreesToRadians));
        var (toFloor, toCeiling) = (distance * Tangent(down + DegreesDownToFloor), distance * Tangent(down - DegreesUpToPlane));
        var scale = (toFloor - toCeiling) / (Ceiling - Ticket.FloorLine);
        return (eye + ahead * distance + Vector3.Down * (toCeiling + Ceiling * scale), Quaternion.Facing(ahead), scale);
    }

    private static float Tangent(float degrees) => MathF.Tan(degrees * Maths.DegreesToRadians);
}
