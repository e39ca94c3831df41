namespace Vantro.Module.Framework.Panels;

/// <summary>Shows the final and the best score when a play has ended.</summary>
public class BaseEndGamePanel : BasePanel
{
    [Authored] public GameType gameType;

    [Authored] protected internal RichText _scoreText = null!;
    [Authored] protected internal RichText? _highScoreText;

    [Bindable]
    public virtual void OnReturnButtonClicked()
    {
        if (!gameType.RequireManager().IsChangingPlay) gameType.RequireDispatcher().OnReturnToMainMenuEvent();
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

    protected virtual void UpdateScore() => _scoreText.Text = $"Skor: {gameType.RequireManager().score}";

    protected void UpdateHighScore(float score) => _highScoreText?.Text = $"En iyi: {(int)score}";

    private async Task FetchHighScore() => UpdateHighScore(await Score.GetHigh(gameType));
}
