namespace Game.MiniGames.VuzeRazo.Ball;

/// <summary>Flies the ball in straight legs from side to side, each to a lane drawn at random.</summary>
public sealed class BallLocomotionManager : EntityLocomotionManager
{
    private readonly List<PositionType> _targetKeys = [PositionType.Left, PositionType.Middle, PositionType.Right];
    private BallDirection _currentBallDirection = BallDirection.ToOpponent;

    public DestinationWrapper BallOpponentTargetData { get; } = new();

    [Authored] public SpriteView Picture { get; init; } = null!;

    private static VuzeRazoData Tuning => VuzeRazoData.Instance;

    public void HandleBallMovement()
    {
        if (!GameManager.Instance.isPlay) return;

        SetBallDirection();
        MoveEntity(FindRandomTarget(retarget: false), resetMovingFlag: true, null);
        BallOpponentTargetData.MoveTween = _entityMoveTween;
    }

    public void HandleRetargetBallInSameDirection() => MoveEntity(FindRandomTarget(retarget: true), resetMovingFlag: true, null);

    /// <summary>Draws and records the next lane, another than the present one for a <paramref name="retarget"/>, and gives the leg's end.</summary>
    public Vector3 FindRandomTarget(bool retarget)
    {
        var lane = BallOpponentTargetData.PositionType = retarget ? OtherLane() : Rng.Pick(_targetKeys);
        if (_currentBallDirection == BallDirection.ToOpponent) return FindWorldPositionByPositionType(lane, Tuning.OpponentPositionData);

        var point = FindWorldPositionByPositionType(lane, Tuning.PlayerPositionData);
        return point + (point - Transform.Position).Normalized * Tuning.BallMovementDistanceOutTarget;
    }

    /// <summary>Changes the flight time of the legs to come; a step that would reach a bound is dropped whole.</summary>
    public void UpdateAnimationTime(float amount)
    {
        var time = _entityAnimationTime + amount;
        if (time > Tuning.BallMinimumAnimationTime && time < Tuning.BallMaximumAnimationTime) _entityAnimationTime = time;
    }

    public void SetInitialBall()
    {
        Transform.Position = Tuning.BallStartPosition;
        (_currentBallDirection, _entityAnimationTime) = (BallDirection.ToPlayer, Tuning.BallInitialAnimationTime);
    }

    public void SetBallDirection() =>
        _currentBallDirection = _currentBallDirection == BallDirection.ToPlayer ? BallDirection.ToOpponent : BallDirection.ToPlayer;

    public BallDirection GetBallDirection() => _currentBallDirection;

    protected override void OnStart()
    {
        var events = EventDispatcher.Instance;
        Listen(events.OnMoveBall, HandleBallMovement);
        Listen(events.OnBallRetarget, HandleRetargetBallInSameDirection);
        Listen(events.OnReturnToMainMenu, SetInitialBall);
        Listen(events.OnGameRestart, SetInitialBall);
    }

    // Nobody returns a ball that arrives during a pause, so once play goes on it must set off by itself.
    protected override void OnFrame()
    {
        var isStranded = GameManager.Instance.isPlay && !_isEntityMoving;
        if (isStranded || Input.WasPressed(Key.K)) EventDispatcher.Instance.OnMoveBallEvent();
    }

    private PositionType OtherLane() =>
        _targetKeys[(_targetKeys.IndexOf(BallOpponentTargetData.PositionType) + Rng.Below(1, _targetKeys.Count)) % _targetKeys.Count];
}
