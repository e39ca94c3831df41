namespace Vantro.Module.Framework.Play;

/// <summary>Owns a game's life in the module: opening, the play flags, the end with its upload, and closing.</summary>
public abstract partial class BaseGameManager<T> : BaseGameManager where T : BaseGameManager<T>
{
    private const float StartDelay = 1f;

    private static T? _instance;

    private Camera? _globalCamera;
    private BaseDispatcher<float>? _boundDispatcher;
    private bool _isOpen;

    /// <summary>The loaded scene's manager; null without one.</summary>
    public static T Instance => (_instance = _instance.OrNull() ?? Scenes.Find<T>())!;

    /// <summary>Null for a game that keeps an event hub of its own.</summary>
    public BaseDispatcher<float>? Dispatcher => gameType.GetDispatcher();

    public override void OpenGame()
    {
        base.OpenGame();
        _isOpen = true;
        BindDispatcher();
        CoreGameDispatcher.StartGameEvent();
        Dispatcher?.OnGameStartEvent();
        content.SetActive(true);
        ChangeCamera(false);
        _mainPanel?.Show();
        Log.Info($"{gameType}");
        RecordOpening().Forget();
    }

    public override void CloseGame()
    {
        _isOpen = false;
        content.SetActive(false);
        ChangeCamera(true);
        CoreGameDispatcher.EndGameEvent();
        GlobalEventDispatcher.OnGameClosedEvent(gameType.GetGameId());
        GameAnalytics.OnExitTimerCountDown(gameType.ToString());
    }

    public async Task<GetGameStatusResponse?> SetupStatuses() => apiConnected ? (await GameAPI.GetGameStatus(gameType.GetGameId())).data : null;

    /// <summary>Brings the game's dispatcher into being, so that it is in the registry before any panel looks for it.</summary>
    protected virtual BaseDispatcher<float>? CreateDispatcher() => null;

    /// <summary>Logs an error when the game's dispatcher has no type or another game's; nothing else follows.</summary>
    protected void CheckDispatcherType()
    {
        var dispatcherType = CreateDispatcher()?.GameType;
        if (dispatcherType == gameType) return;

        Log.Error("EventDispatcher GameType is not matching with GameManager GameType."
            + $" EventDispatcher GameType: {dispatcherType}, GameManager GameType: {gameType}");
    }

    protected override void OnCreated() => CreateDispatcher();

    protected override void OnStart() => Settle().Forget();

    protected override void OnDisabled() => Dispatcher?.Reset();

    protected override void OnDestroyed() => Dispatcher?.Reset();

    protected virtual void OnPlayGame()
    {
        Log.Info("Flutter enter game: BaseGameManager.OnPlayGame");
        (score, isPlay, isPause) = (0, true, false);
        Dispatcher?.OnGameResumeEvent();
        GameAnalytics.OnPlayTimerCountDown(gameType.ToString());
    }

    protected virtual void ChangeCamera(bool isGlobalCamera)
    {
        _globalCamera = _globalCamera.OrNull() ?? Camera.Main;
        _globalCamera.SetActivate(isGlobalCamera);
        gameCamera.SetActivate(!isGlobalCamera);
    }

    private async Task Settle()
    {
        await Delay.RealSeconds(StartDelay, Lifetime);
        BindDispatcher();
        if (!_isOpen) content.SetActive(false);
        await AskForSpecialReward();
    }

    // Opening binds too, before the content wakes: the manager's listeners must come first, so that the flags and the score
    // are already current when the panels and the game hear an event.
    private void BindDispatcher()
    {
        if ((CreateDispatcher() ?? Dispatcher) is not { } dispatcher || dispatcher == _boundDispatcher) return;

        _boundDispatcher = dispatcher;
        dispatcher.OnUpdateScore.Add(value => score = (int)value);
        dispatcher.OnGamePlay.Add(OnPlayGame);
        dispatcher.OnGamePause.Add(() => (isPlay, isPause) = (false, true));
        dispatcher.OnGameResume.Add(() => (isPlay, isPause) = (true, false));
        dispatcher.OnReturnToMainMenu.Add(() =>
        {
            (isPlay, score) = (false, 0);
            GameAnalytics.OnEndTimerCountDown();
        });
    }

    private async Task RecordOpening()
    {
        await AskForSpecialReward();
        GameAnalytics.OnStartTimerCountDown(gameType.ToString());
    }

    // The controller keeps the answer for the top-five board.
    private Task AskForSpecialReward() => apiConnected ? GameAPI.IsThereAnySpecialGame(gameType.GetGameId()) : Task.CompletedTask;
}
