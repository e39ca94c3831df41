namespace Game.MiniGames.VuzeRazo.Ball;

/// <summary>A trigger zone of the court, which notices the ball and nothing else.</summary>
public abstract class BallZone : Behaviour, ITriggerListener
{
    public void OnTriggerEntered(in Contact contact)
    {
        if (contact.Other.Get<BallLocomotionManager>() is { } ball) OnBallEntered(ball);
    }

    public void OnTriggerLeft(in Contact contact)
    {
        if (contact.Other.Get<BallLocomotionManager>() is { } ball) OnBallLeft(ball);
    }

    protected abstract void OnBallEntered(BallLocomotionManager ball);

    protected virtual void OnBallLeft(BallLocomotionManager ball) { }
}
