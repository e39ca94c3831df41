using Game.MiniGames.VevodiZera.Core;
using Game.MiniGames.VevodiZera.Data;
using Game.MiniGames.VevodiZera.Effects;
using Game.MiniGames.VevodiZera.Falling;

namespace Game.MiniGames.VevodiZera.Hoop;

/// <summary>The inside of the net: it catches what has come through the mouth of the hoop.</summary>
public sealed class BasketballHoopBottomTrigger : Behaviour, ITriggerListener
{
    private const float Sink = 1f;
    private const float Seconds = 0.25f;

    /// <summary>What is inside the top trigger now.</summary>
    public readonly List<Collider> topColliders = [];

    // Nothing counts once the play is over: its score is already on the way to the backend.
    public void OnTriggerEntered(in Contact contact)
    {
        if (GameManager.Instance.isPlay && topColliders.Remove(contact.Other)) Catch(contact.Other.Require<Ball>());
    }

    // An object that was switched off inside the top trigger never leaves it.
    protected override void OnCreated() => Listen(EventDispatcher.Instance.OnGamePlay, topColliders.Clear);

    private void Catch(Ball ball)
    {
        ball.Stop();
        ball.Transform.SetParent(Transform);

        var (entity, events) = (ball.Entity, EventDispatcher.Instance);
        events.OnCollectEntityEvent(entity);
        events.OnUpdateHealthEvent(entity.healthPoint);
        events.OnUpdateScoreEvent(entity.scorePoint + GameManager.Instance.score);

        if (entity.type == BallType.Bomb) BallAnimation.ExplosionBomb(ball.Transform, Sink, Seconds);
        else BallAnimation.ExplosionConfetti(ball.Transform, Sink, Seconds);
    }
}
