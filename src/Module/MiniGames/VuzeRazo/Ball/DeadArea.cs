namespace Game.MiniGames.VuzeRazo.Ball;

/// <summary>The zone behind the player, where a missed ball costs a heart.</summary>
public sealed class DeadArea : BallZone
{
    protected override void OnBallEntered(BallLocomotionManager ball)
    {
        // A ball that was hit at the last moment may still graze the zone on its way back.
        if (ball.GetBallDirection() != BallDirection.ToPlayer) return;

        var game = GameManager.Instance;
        if (game.heartsCount > 0) game.PlayerLocomotionManager.AutoRescueBall(ball.Transform.Position);
        EventDispatcher.Instance.OnUpdateHealthEvent();
    }
}
