namespace Game.MiniGames.VuzeRazo.Opponent;

/// <summary>Sends the opponent off to meet the ball. It covers the opponent's whole half, so that only an arriving ball enters it.</summary>
public sealed class OpponentMovementTrigerArea : BallZone
{
    protected override void OnBallEntered(BallLocomotionManager ball)
    {
        if (ball.BallOpponentTargetData is { MoveTween: { } flight } bound)
            EventDispatcher.Instance.OnOpponentMoveEvent(bound.PositionType, flight.Duration - flight.Elapsed);
    }
}

/// <summary>The opponent's end of the table, from which every ball comes back.</summary>
public sealed class OpponentCollisionManager : BallZone
{
    protected override void OnBallEntered(BallLocomotionManager ball)
    {
        EventDispatcher.Instance.OnMoveBallEvent();
        CameraManager.Instance.AnimateCameraZoom();
        SoundManager.Instance.PlayOpponentHitRacketClip();
        GameManager.Instance.OpponentAnimationManager.HandlePlayAnimation(OpponentAnimationManager.Hit);
    }
}
