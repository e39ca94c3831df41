namespace Vantro.Module.Framework.Panels;

/// <summary>Shows the final and the best score when a play has ended.</summary>
public class BaseEndGamePanel : BasePanel
{
    // Long enough for the taps of a play that has just ended to land on the shield, short enough not to be noticed.
    private const float ShieldSeconds = 0.8f;

    [Authored] public GameType gameType;

    /// <summary>Catches the taps that were meant for the play, for a moment after the panel has risen under them.</summary>
    [Authored] internal SceneObject? _shield;

    private Routine? _lowering;

    [Authored] protected internal RichText _scoreText = null!;
    [Authored] protected internal RichText? _highScoreText;

    [Bindable]
    public virtual void OnReturnButtonClicked()
    {
        if (!gameType.RequireManager().IsChangingPlay) gameType.RequireDispatcher().OnReturnToMainMenuEvent();
    }

    public override Tween? ShowPanel()
    {
        var fade = base.ShowPanel();
        if (_shield is null) return fade;

        _shield.SetActive(true);
        _lowering?.Stop();
        _lowering = StartRoutine(LowerShield(_shield));
        return fade;
    }

    protected override void OnCreated()
    {
        var dispatcher = gameType.RequireDispatcher();
        Listen(dispatcher.OnGameEnd, Show);
        Listen(dispatcher.OnGameEnd, UpdateScore);
        Listen(dispatcher.OnGameRestart, Hide);
        Listen(dispatcher.OnReturnToMainMenu, Hide);
        Listen(dispatcher.OnUpdateHighScore, UpdateHighScore);
        if (gameType.RequireManager().apiConnected) FetchHighScore().Forget();
    }

    protected virtual void UpdateScore() => _scoreText.Text = "Skor: " + gameType.RequireManager().score.FormatWithDots();

    protected void UpdateHighScore(float score) => _highScoreText?.Text = "En iyi: " + score.FormatWithDots();

    private static IEnumerator<Wait> LowerShield(SceneObject shield)
    {
        yield return Wait.RealSeconds(ShieldSeconds);
        shield.SetActive(false);
    }

    private async Task FetchHighScore() => UpdateHighScore(await Score.GetHigh(gameType));
}
