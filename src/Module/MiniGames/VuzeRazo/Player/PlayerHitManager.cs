/*
 * Answers OnPlayerSwingRacket with two listeners: one judges the swing and, if it counts, returns
 * the ball, scores and plays the effects; the other starts the cooldown, even after a miss.
 * PlayerLocomotionManager raises the event and reads PlayerHittingRocket before it accepts the
 * next click.
 */
namespace Game.MiniGames.VuzeRazo.Player;

/// <summary>Judges each swing, and keeps the racket at rest for a moment after it.</summary>
public sealed class PlayerHitManager : Behaviour
{
    private Routine? _setPlayerHitRoutine;

    /// <summary>Whether the cooldown runs.</summary>
    public bool PlayerHittingRocket { get; private set; }

    public bool IsPlayerInHitArea { get; set; }

    public void HandlePlayerHitBall(Vector3 target, bool isAreaHitting, HitAreaBorder? hitAreaBorder)
    {
        // A lane swing needs the ball in its zone, and a null zone counts as a miss. A rescue has
        // isAreaHitting false and skips the test.
        if (isAreaHitting && hitAreaBorder is not { IsBallInHitArea: true }) return;

        var (game, tuning, events) = (GameManager.Instance, VuzeRazoData.Instance, EventDispatcher.Instance);
        // The negative amount shortens the ball's animation time, and is applied before the ball
        // is sent off. A rescue leaves the pace as it is.
        if (isAreaHitting) game.BallLocomotionManager.UpdateAnimationTime(-tuning.BallAnimationTimeReduceAmount);
        events.OnMoveBallEvent();
        // The event takes the new total, not the gain: a score of 14 and an amount of 1 send 15.
        if (isAreaHitting) events.OnUpdateScoreEvent(game.score + tuning.PlayerScoreIncreaseAmount);
        CameraManager.Instance.AnimateCameraZoom();
        SoundManager.Instance.PlayPlayerHitRacketClip();
        game.PlayerAnimationManager.HandlePlayAnimation(PlayerAnimationManager.Hit);
    }

    public void HandlePlayerSwingRocketCooldown(Vector3 target, bool isAreaHitting, HitAreaBorder? hitAreaBorder)
    {
        // A rescue can come while the cooldown runs. Without this stop the older routine would
        // clear the flag early: with 0.5 s, a rescue at 0.3 s must hold it until 0.8 s.
        _setPlayerHitRoutine?.Stop();
        _setPlayerHitRoutine = StartRoutine(SetRacketSwingCooldown());
    }

    protected override void OnStart()
    {
        Listen(EventDispatcher.Instance.OnPlayerSwingRacket, HandlePlayerHitBall);
        Listen(EventDispatcher.Instance.OnPlayerSwingRacket, HandlePlayerSwingRocketCooldown);
    }

    // Closing the game ends the routine that would have lifted the cooldown.
    protected override void OnDisabled() => PlayerHittingRocket = false;

    private IEnumerator<Wait> SetRacketSwingCooldown()
    {
        PlayerHittingRocket = true;
        yield return Wait.Seconds(VuzeRazoData.Instance.PlayerHittingRacketCooldown);
        PlayerHittingRocket = false;
    }
}
