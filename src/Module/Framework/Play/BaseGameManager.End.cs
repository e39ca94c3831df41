namespace Vantro.Module.Framework.Play;

// The end of a play. The upload outlives the scene, so that leaving at that moment loses no score.
public abstract partial class BaseGameManager<T>
{
    protected bool _gameEndProcess;

    public sealed override bool IsEndingPlay => _gameEndProcess;

    public override void GameEnd()
    {
        if (!_gameEndProcess) EndPlay().Forget();
    }

    private async Task EndPlay()
    {
        (isPlay, _gameEndProcess, IsChangingPlay) = (false, true, true);
        try
        {
            var (gameId, dispatcher) = (gameType.GetGameId(), Dispatcher);
            dispatcher?.OnGamePauseEvent();

            // Taken once: the player may be back on the main panel, with a score of 0, before the last retry goes out.
            var finalScore = score;
            var isUploaded = !apiConnected || await Upload(gameId, finalScore);
            IsChangingPlay = false;
            dispatcher?.OnGameEndEvent();
            if (!apiConnected || !(isUploaded || await RetryUpload(gameId, finalScore))) return;

            GameAnalytics.OnEndTimerCountDown();

            // Not awaited: a slow reply must not keep the next play from ending.
            GameAPI.RefreshGameStatus(gameId).Forget();
        }
        catch
        {
            IsChangingPlay = false;
            throw;
        }
        finally
        {
            _gameEndProcess = false;
        }
    }

    private static async Task<bool> Upload(int gameId, int finalScore) => !(await GameAPI.UpdateScore(gameId, finalScore)).error;

    private async Task<bool> RetryUpload(int gameId, int finalScore)
    {
        GeneralErrorPopUp.ShowIfPresent();
        var isUploaded = false;
        for (var attempt = 0; attempt < _updateScoreRepeatInError && !isUploaded; attempt++) isUploaded = await Upload(gameId, finalScore);

        GeneralErrorPopUp.Instance?.Hide();
        if (!isUploaded) GeneralErrorPopUp.ShowIfPresent();
        return isUploaded;
    }
}
