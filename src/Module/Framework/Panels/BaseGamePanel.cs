/*
 * Follows a game's dispatcher to show itself when a play begins, hide when it ends or is left, and
 * keep the score label up to date. A changed score can float beside the label and make it bounce.
 * The back button runs GoBack, which pauses the play, asks the backend to exit when connected, and
 * returns to the main menu only if that succeeds. The manager's IsChangingPlay flag is held
 * throughout, so that other buttons that test it stay out of the way.
 */
namespace Vantro.Module.Framework.Panels;

/// <summary>What lies over a running play: the score, and the way back to the main panel.</summary>
public class BaseGamePanel : BasePanel
{
    private const float FloatingRise = 50f;

    [Authored] public GameType miniGameType;

    [Authored] protected internal RichText? _scoreText;
    [Authored] protected bool _floatingEffectForScore;
    [Authored] protected Color _floatingEffectColorForScore = Color.White;
    [Authored] protected float _floatingEffectDurationForScore = 0.5f;
    [Authored] protected bool _bounceEffectForScore = true;
    [Authored] protected Vector3 _bounceEffectScale = new(1.125f);
    [Authored] protected Color _bounceEffectColorForScore = Color.White;
    [Authored] protected float _bounceEffectDurationForScore = 0.5f;

    private bool _backProcess;
    /// <summary>
    /// Set while a bounce runs; the animation's end callback clears it.
    /// </summary>
    private bool _bounceEffectProcess;

    /// <summary>The score that the label shows, kept apart because the label's grouped text reads back as no number.</summary>
    private long _shownScore;

    /// <summary>Lets each change of the score float beside it in this colour.</summary>
    public Color FloatsScoreIn { init => (_floatingEffectForScore, _floatingEffectColorForScore) = (true, value); }

    public Color PulsesScoreIn { init => _bounceEffectColorForScore = value; }

    [Bindable]
    public void OnClickBack()
    {
        var manager = miniGameType.RequireManager();
        // Ignores a second tap while leaving, and any tap while another change of play, such as a
        // restart, is under way.
        if (!_backProcess && !manager.IsChangingPlay) GoBack(manager, miniGameType.RequireDispatcher()).Forget();
    }

    protected override void OnCreated()
    {
        var dispatcher = miniGameType.RequireDispatcher();
        // The score goes back to 0 on the way into a play as well as on the way out, so no play
        // opens with the last one's score.
        foreach (var begins in (Signal[])[dispatcher.OnGamePlay, dispatcher.OnReturnToMainMenu, dispatcher.OnGameRestart]) Listen(begins, () => UpdateScore(0f));
        Listen(dispatcher.OnGamePlay, Show);
        foreach (var ends in (Signal[])[dispatcher.OnGameStart, dispatcher.OnReturnToMainMenu, dispatcher.OnGameRestart, dispatcher.OnGameEnd, dispatcher.OnGameExit])
            Listen(ends, Hide);
        Listen(dispatcher.OnUpdateScore, UpdateScore);
    }

    protected virtual void UpdateScore(float score)
    {
        if (_scoreText is not { } label) return;

        // The fraction is cut off first: going from 1200 to 1150.9 gives -50. The shown score must
        // be replaced only after this.
        var gain = (long)score - _shownScore;
        (_shownScore, label.Text) = ((long)score, score.FormatWithDots());

        // Setting the label back to 0 between plays is no loss to show.
        if (_floatingEffectForScore && gain != 0 && Group.IsInteractable && miniGameType.RequireManager().isPlay && !_backProcess) Float(label, gain);
        // A score that arrives during a bounce still changes the label, but starts no second
        // bounce.
        if (!_bounceEffectForScore || _bounceEffectProcess) return;

        _bounceEffectProcess = true;
        label.AnimateText(_bounceEffectScale, label.Text, _bounceEffectColorForScore, _bounceEffectDurationForScore, Ease.OutBounce, () => _bounceEffectProcess = false);
    }

    private void Float(RichText label, long gain)
    {
        var (low, high) = (label.Transform.Position, label.Transform.Position + Vector3.Up * FloatingRise);
        // A gain of 100 appears as "+100" above the label and sinks onto it; a loss of 50 appears
        // as "50", without a sign, and rises away from it.
        var (text, from, to) = gain > 0 ? ("+" + gain.FormatWithDots(), high, low) : ((-gain).FormatWithDots(), low, high);
        FloatingText.Spawn(text, from, to, _floatingEffectColorForScore, _floatingEffectDurationForScore);
    }

    private async Task GoBack(BaseGameManager manager, BaseDispatcher<float> dispatcher)
    {
        _backProcess = manager.IsChangingPlay = true;
        try
        {
            // Without a connection there is nothing to ask, and the play counts as left at once.
            var hasLeft = !manager.apiConnected || await ExitOnBackend(dispatcher);
            // Sent whether or not the exit succeeded, since ExitOnBackend has paused the play;
            // after a refusal the play simply goes on.
            dispatcher.OnGameResumeEvent();
            if (hasLeft) dispatcher.OnReturnToMainMenuEvent();
        }
        finally
        {
            // In a finally block because a call that throws would otherwise leave the back button
            // dead and the manager marked as changing.
            _backProcess = manager.IsChangingPlay = false;
        }
    }

    private async Task<bool> ExitOnBackend(BaseDispatcher<float> dispatcher)
    {
        dispatcher.OnGamePauseEvent();
        if (!(await GameAPI.ExitGame(miniGameType.GetGameId()).For(this)).error) return true;

        Refusal.Warn();
        // The play stays paused during this wait, as the caller resumes it only after the return.
        await Refusal.TimeToRead(this);
        return false;
    }
}
