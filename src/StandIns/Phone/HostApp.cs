namespace Vantro.StandIns.Phone;

/// <summary>The app round the module. It knows the module only by the texts that pass between them.</summary>
public sealed class HostApp : Behaviour
{
    private const string Ready = "Vantro_Ready";
    private const string SceneReady = "Vantro_Scene_Ready";
    private const string Exited = "VantroExit";

    private readonly string _token;
    private readonly HomeScreen _screen;
    private readonly string? _firstScene;
    private bool _isReady;
    private bool _isOpening;

    private HostApp(string token, string? firstScene, SceneObject root)
    {
        (_token, _firstScene) = (token, firstScene);
        _screen = new HomeScreen(root, Open);
    }

    /// <summary>Shows the home screen, or else opens <paramref name="firstScene"/> by name as soon as the module is ready.</summary>
    public static void Start(string token, string? firstScene) => Scenes.Assemble(() =>
    {
        var root = new SceneObject("Host App");
        root.KeepAcrossScenes();
        return root.Add(new HostApp(token, firstScene, root));
    });

    /// <summary>Opens a scene by name once the module is ready, for a host that hands over the token itself.</summary>
    public static void OpenWhenReady(string scene)
    {
        HostLink.ToHost.Add(OnText);

        void OnText(string text)
        {
            if (text != Ready) return;

            HostLink.ToHost.Remove(OnText);
            HostLink.Calls.Raise("ChangeScene", scene);
        }
    }

    protected override void OnCreated() => Listen(HostLink.ToHost, OnText);

    private void OnText(string text)
    {
        // Every scene says that it is ready; only the first time means anything.
        if (text == Ready && !_isReady) OnModuleReady();
        else if (text == SceneReady && _isOpening) _screen.Leave();
        else if (text == Exited) _screen.ShowCards();

        // A scene that gets ready after the user has left must not take the home screen away.
        _isOpening &= text is not (SceneReady or Exited);
    }

    private void OnModuleReady()
    {
        _isReady = true;
        Log.Info("The module is ready");
        if (_firstScene is null) _screen.ShowCards();
        else if (Array.Find(HomeCard.All, card => card.Command == _firstScene) is { } card) Open(card);
        else
        {
            HandOverToken();
            HostLink.Calls.Raise("ChangeScene", _firstScene);
            _screen.Leave();
        }
    }

    private void Open(HomeCard card)
    {
        _isOpening = true;
        _screen.ShowProgress(card);
        HandOverToken();
        HostLink.ToModule.Raise(card.Command);
    }

    private void HandOverToken() => HostLink.Calls.Raise("OnMessageReceived", "UUID:" + _token);
}
