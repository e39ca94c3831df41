namespace Game.MiniGames.VuzeRazo.Opponent;

/// <summary>Takes the opponent to a lane just as the ball gets there, and back to the middle.</summary>
public sealed class OpponentCharacterLocomotionManager : EntityLocomotionManager
{
    [Authored] internal Ease _opponentReturnMovementEaseType = Ease.Linear;
    [Authored] internal float _returnAnimationTime;

    private static List<PositionData> Lanes => VuzeRazoData.Instance.OpponentPositionData;

    public void HandleOpponentMove(PositionType positionType, float animationTime)
    {
        _entityAnimationTime = animationTime;
        MoveEntity(FindWorldPositionByPositionType(positionType, Lanes), resetMovingFlag: true, ResetPlayerPosition);
    }

    public void ResetPlayerPosition()
    {
        // The move that ends here may have outlived the closing of the game.
        if (IsRunning) WalkToMiddle(Lanes, _returnAnimationTime, _opponentReturnMovementEaseType);
    }

    public void SetInitialOpponentCharacterPosition() => StandInMiddle(Lanes);

    public void SetAnimationSpeed(float animationTime) => _entityAnimationTime = animationTime;

    protected override void OnStart() => Listen(EventDispatcher.Instance.OnOpponentMove, HandleOpponentMove);
}
