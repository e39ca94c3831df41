namespace Vantro.Module.Framework.Menu;

/// <summary>The menu of games: it builds its buttons once the list has arrived, and steps aside while a game is open.</summary>
public sealed class MiniGamesManager : SingletonBehavior<MiniGamesManager>
{
    // A game may reload the whole scene to start afresh; the new menu then opens where the old one was left.
    private static float _keptPlace;

    private float? _placeToTake;

    [Authored] internal BaseButtonController _buttonController = null!;
    [Authored] internal SceneObject _content = null!;
    [Authored] internal SceneObject? _loading;
    [Authored] internal ScrollView? _list;

    /// <summary>Fetches the list itself, in a scene that no host command opens.</summary>
    [Authored] internal bool _forceInitialize;

    /// <summary>Pairs the backend's list with buttons; when off, the scene's buttons bring their own ids.</summary>
    [Authored] internal bool _useBundle = true;

    [Authored] internal bool _useDeactivedGames;
    [Authored] internal RichText? _debug;
    [Authored] internal bool _isDebugMode;

    public void OpenClose(bool open) => _content.SetActivate(open);

    [Bindable]
    public void OnClickExitButton() => GlobalEventDispatcher.ExitEvent();

    public void UpdateDebug(string message) => _debug?.Text += "\n DebugText : " + message;

    protected override void OnEnabled() => StartRoutine(Setup());

    protected override void OnDisabled() => _keptPlace = _list?.Offset ?? 0f;

    protected override void OnStart()
    {
        Audio.Initialize();
        Listen(CoreGameDispatcher.OpenGame, () => OpenClose(false));
        Listen(CoreGameDispatcher.CloseGame, () => OpenClose(true));
    }

    private IEnumerator<Wait> Setup()
    {
        Log.Info("Games Setup : Minigame Manager is starting");
        if (_isDebugMode) _debug.SetActivate(true);
        if (_forceInitialize) InitializeAPI().Forget();
        if (!GameAPI.Instance.initialized) Log.Info("Games Setup : Minigame Manager is waiting for API to initialize");

        // Tested in every tick, so that the buttons are there by the time the host uncovers the scene.
        yield return Wait.Until(() => GameAPI.Instance.initialized);

        Log.Info("Games Setup : Minigame Manager is setting up buttons");
        _loading.SetActivate(false);
        if (_useBundle) _buttonController.SetupBundleButtons();
        else _buttonController.SetupButtons();
        if (Scenes.IsReloaded) _placeToTake = _keptPlace;
    }

    // The rows are laid out only while the menu shows, which a game that opens again after the reload may put off.
    protected override void OnLateFrame()
    {
        if (_placeToTake is not { } place || _list is not { Range: > 0f }) return;

        (_list.Offset, _placeToTake) = (place, null);
    }

    private async Task InitializeAPI()
    {
        Log.Info("Games Setup : Minigame Manager is initializing API");
        await GameAPI.InitializeAPI(!_useDeactivedGames);
        Log.Info("Games Setup : Minigame Manager is initialized API");
    }
}
