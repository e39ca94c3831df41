/*
 * Runs the game from the enabling of its object to the disabling. Enabling places the root,
 * subscribes to the dispatcher and opens the game; score events then overwrite arScore until
 * GameEnd uploads it, raises the end event and announces the refreshed status. Disabling closes
 * the game, clears the play and tells the backend. _openings lets an upload that outlasts its
 * opening be recognised.
 */
using AR_Resources.ArType;
using Vantro.Module.Ar.Interactive;
using GameKind = Vantro.Module.Api.Controllers.InteractiveGame;

namespace Game.InteractiveGame.VelmoraPlane;

/// <summary>The game is open while its object is on. It keeps the score, uploads it, and exits on the backend when it is put away.</summary>
public sealed partial class GameManager : BaseGameManager<GameManager>
{
    [Authored] public GameKind interactive = GameKind.VelmoraPlane;
    public float arScore;
    private int _openings;

    public int GameId => InteractiveGamesData.Instance.GetGameId(gameType);

    public override void OpenGame()
    {
        _openings++;
        if (MiniGamesManager.TryGetInstance(out var menu)) menu.OpenClose(false);
        interactive.RequireDispatcher().OnGameStartEvent();
        content.SetActive(true);
        ChangeCamera(false);
        _mainPanel?.Show();
    }

    public override void GameEnd()
    {
        // A call that comes while an upload is pending is dropped, so overlapping calls send one
        // score.
        if (!_gameEndProcess) EndPlay().Forget();
    }

    public override void CloseGame()
    {
        isPlay = false;
        content.SetActive(false);
        ChangeCamera(true);
    }

    public void UpdateScore(float score)
    {
        Log.Info($"Score Updated: {score}");
        // Replaces and does not add, as the ticket already sends the new total.
        arScore = score;
    }

    public void OnGameExit()
    {
        CloseGame();
        ExitOnBackend();
    }

    protected override BaseDispatcher<float> CreateDispatcher() => EventDispatcher.Instance;

    /// <summary>The AR scene's camera stays.</summary>
    protected override void ChangeCamera(bool isGlobalCamera) { }

    protected override void OnStart() { }

    protected override void OnEnabled()
    {
        Place(ArMode.Current);
        var dispatcher = EventDispatcher.Instance;
        ListenWhileEnabled(dispatcher.OnUpdateScore, UpdateScore);
        ListenWhileEnabled(dispatcher.OnGamePlay, OnPlayGame);
        ListenWhileEnabled(dispatcher.OnReturnToMainMenu, ForgetPlay);
        ListenWhileEnabled(dispatcher.OnGameExit, OnGameExit);
        OpenGame();
    }

    protected override void OnDisabled()
    {
        CloseGame();
        ForgetPlay();
        interactive.RequireDispatcher().OnReturnToMainMenuEvent();
        ExitOnBackend();
    }

    protected override void OnDestroyed() => ExitOnBackend();

    private void ForgetPlay() => (isPlay, arScore) = (false, 0f);

    private void ExitOnBackend() => InteractableArGameAPI.ExitGame(GameId).Forget();

    private async Task EndPlay()
    {
        (isPlay, _gameEndProcess) = (false, true);
        try
        {
            // If the object is switched off and on during the upload, _openings goes from 1 to 2
            // and the end event is withheld.
            var opening = _openings;
            // arScore is read before the wait, so clearing it on disable does not change what is
            // sent.
            var upload = await InteractableArGameAPI.UpdateScore(GameId, arScore);

            // A game that was put away and chosen again meanwhile is back on its main panel.
            if (opening == _openings) EventDispatcher.Instance.OnGameEndEvent();
            if (upload.error)
            {
                GeneralErrorPopUp.ShowIfPresent();
                return;
            }

            GameAnalytics.OnEndTimerCountDown();
        }
        finally
        {
            // Runs on the error return and on an exception too; otherwise GameEnd would stay
            // blocked.
            _gameEndProcess = false;
        }

        interactive.Announce(await InteractableArGameAPI.RefreshGameStatus(GameId));
    }
}
