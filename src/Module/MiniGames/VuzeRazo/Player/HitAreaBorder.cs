namespace Game.MiniGames.VuzeRazo.Player;

/// <summary>The stretch of a lane in which a swing meets the ball.</summary>
public sealed class HitAreaBorder : BallZone
{
    public bool IsBallInHitArea;

    protected override void OnBallEntered(BallLocomotionManager ball) => IsBallInHitArea = true;

    protected override void OnBallLeft(BallLocomotionManager ball) => IsBallInHitArea = false;

    // A zone that is switched off never hears the ball leave.
    protected override void OnDisabled() => IsBallInHitArea = false;
}
