/*
 * Drives the end panel of an AR game from the signals of that game's dispatcher. The end of a game
 * shows the panel and writes the score, while a start, a restart or a return to the menu hides it.
 * The best score comes from the cached status when the panel is enabled, and afterwards from
 * OnUpdateHighScore.
 */
using Game.InteractiveGame.VelmoraPlane;

namespace Vantro.Module.Ar.Interactive;

/// <summary>Shows the final and the best score when a play of an AR game has ended.</summary>
public class BaseArEnd : BaseEndGamePanel
{
    private const float PollSeconds = 0.1f;

    [Authored] internal InteractiveGame _interactive = InteractiveGame.VelmoraPlane;

    [Bindable]
    public override void OnReturnButtonClicked() => _interactive.RequireDispatcher().OnReturnToMainMenuEvent();

    protected override void OnCreated() { }

    protected override void OnEnabled()
    {
        var dispatcher = _interactive.RequireDispatcher();
        // A start hides the panel with a time of 0, whereas the restart and the return use the
        // ordinary Hide.
        ListenWhileEnabled(dispatcher.OnGameStart, () => HidePanel(0f));
        ListenWhileEnabled(dispatcher.OnGameEnd, Show);
        ListenWhileEnabled(dispatcher.OnGameEnd, UpdateScore);
        ListenWhileEnabled(dispatcher.OnGameRestart, Hide);
        ListenWhileEnabled(dispatcher.OnReturnToMainMenu, Hide);
        ListenWhileEnabled(dispatcher.OnUpdateHighScore, UpdateHighScore);

        // Put away while it showed, the panel was off before it could hear of it.
        if (Group.IsInteractable) HidePanel(0f);
        ReadKeptStatus().Forget();
    }

    protected override void UpdateScore() => WriteScore().Forget();

    /// <summary>
    /// Waits until a GameManager exists, as the score is read from it. The wait is bound to
    /// Lifetime, so it does not outlast the panel.
    /// </summary>
    private async Task WriteScore()
    {
        while (GameManager.Instance is null) await Delay.Seconds(PollSeconds, Lifetime);
        // The cast drops the fraction: 1234.9 is shown as 1234.
        _scoreText.Text = "Skor: " + ((long)GameManager.Instance.arScore).FormatWithDots();
    }

    private async Task ReadKeptStatus()
    {
        // An error or an empty cache leaves the best score text as it is.
        if (await InteractableArGameAPI.GetCachedArGameStatuses((int)_interactive).For(this) is { error: false, data: { } status })
            UpdateHighScore(status.high_score);
    }
}
