namespace Game.MiniGames.VuzeRazo.Ball;

/// <summary>The wet net, which turns some of the balls that fly towards the player into another lane. It is on only in the rain.</summary>
public sealed class NetCollisionManager : SingletonBehavior<NetCollisionManager>, ITriggerListener
{
    private int _toPlayerballCollisionCounterWithNet;

    /// <summary>Whether the next ball towards the player will change lane.</summary>
    public bool CheckCollisionCounter() => _toPlayerballCollisionCounterWithNet % VuzeRazoData.Instance.HitRepetitionToBounceBall == 0;

    public void OnTriggerEntered(in Contact contact)
    {
        if (contact.Other.Get<BallLocomotionManager>() is not { } ball || ball.GetBallDirection() != BallDirection.ToPlayer) return;

        if (CheckCollisionCounter())
        {
            EventDispatcher.Instance.OnBallRetargetEvent();
            ball.UpdateAnimationTime(VuzeRazoData.Instance.BallAnimationTimeReduceAmount);
        }

        _toPlayerballCollisionCounterWithNet++;
    }

    protected override void OnEnabled() => _toPlayerballCollisionCounterWithNet = 0;
}
