/*
 * Handles what falls past the hoop. During play each ball that touches the floor is reported,
 * stopped and burst, and any kind but a bomb also takes one heart; outside play it is just
 * switched off.
 */
using Game.MiniGames.VevodiZera.Core;
using Game.MiniGames.VevodiZera.Data;
using Game.MiniGames.VevodiZera.Effects;

namespace Game.MiniGames.VevodiZera.Falling;

/// <summary>The floor: whatever reaches it costs a heart, except a bomb.</summary>
public sealed class OutTrigger : Behaviour, ITriggerListener
{
    private const float Sink = 0.075f;
    private const float Seconds = 0.25f;

    [Authored] internal bool _hittable = true;

    public void OnTriggerEntered(in Contact contact)
    {
        if (!_hittable || contact.Other.Get<Ball>() is not { } ball) return;

        // Leftovers that land once play is over must not cost hearts.
        if (GameManager.Instance.isPlay) Lose(ball);
        else ball.SetActivate(false);
    }

    private static void Lose(Ball ball)
    {
        EventDispatcher.Instance.OnOutBallEvent(ball.Entity);
        ball.Stop();
        // A bomb on the floor is one well dodged, so the effects are the reverse of those in the
        // net: confetti for a bomb, a blast for the rest.
        if (ball.Entity.type == BallType.Bomb)
        {
            BallAnimation.ExplosionConfetti(ball.Transform, Sink, Seconds);
            return;
        }

        BallAnimation.ExplosionBomb(ball.Transform, Sink, Seconds);
        EventDispatcher.Instance.OnUpdateHealthEvent(-1);
    }
}
