namespace Game.MiniGames.VuzozevUdizad.Player;

/// <summary>Carries the camera: face to face with the waiting athlete, and above and behind the running one.</summary>
public sealed class CameraRig : Behaviour
{
    private const float SwingSeconds = 0.7f;

    /// <summary>The share of a lane change that the camera does not follow, which keeps the far lane in sight.</summary>
    private const float Lag = 0.18f;

    private static readonly (Vector3 Position, float Pitch) Waiting = (new Vector3(0f, 0.4f, -1.6f), 14f);
    private static readonly (Vector3 Position, float Pitch) Chasing = (new Vector3(0f, 3f, -1.9f), 13f);

    [Authored] internal PlayerController _player = null!;

    private float _chase;

    protected override void OnLateFrame()
    {
        _chase = Maths.MoveTowards(_chase, _player.Animator.StateName == Moves.Idle ? 0f : 1f, Clock.DeltaTime / SwingSeconds);
        var share = Ease.InOutSine.At(_chase);
        Transform.LocalPosition = Vector3.Lerp(Waiting.Position, Chasing.Position, share).WithX(-Lag * _player.Transform.Position.X);
        Transform.LocalEuler = Vector3.Right * float.Lerp(Waiting.Pitch, Chasing.Pitch, share);
    }
}
