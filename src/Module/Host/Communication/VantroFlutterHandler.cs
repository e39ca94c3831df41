/*
 * Host input comes in by two ways. Plain texts reach OnMessage through the manager's TextReceived
 * signal and are matched whole against the scene commands and two further words. Named calls reach
 * OnMessageReceived, which stores the user's token, and ChangeScene. A scene command goes on to
 * the controller of the loaded scene. The token flag in GlobalLocalDatabase is raised with the
 * token and dropped when this handler is disabled or the application quits.
 */
using Vantro.Module.Host.Config;
using Vantro.Module.Host.SceneControl;

namespace Vantro.Module.Host.Communication;

/// <summary>Takes the host's scene commands and the user's token, and tells the host when a game was closed.</summary>
public sealed class VantroFlutterHandler : BaseHandler<VantroFlutterHandler>
{
    private static readonly Dictionary<string, SceneType> SceneCommands = new()
    {
        [MiniGamesConst.MINI_GAMES] = SceneType.Game,
        [MiniGamesConst.AR_SCENE] = SceneType.AR_Scene,
        [MiniGamesConst.AR_TESSAR] = SceneType.AR_Tessar,
        [MiniGamesConst.AR_TESSAR_LIDAR] = SceneType.AR_Tessar_Lidar,
    };

    public override void PostMessage(string message) => MessageManager.Send(message);

    public void OnMessageReceived(string message)
    {
        Log.Info($"Message from Flutter: {Redacted(message)}");
        if (!message.StartsWith(TokenPrefix, StringComparison.Ordinal)) return;

        Log.Info("Received UUID from Flutter: ");
        // "UUID:abc" is stored as "abc".
        GlobalLocalDatabase.LocalToken.Value = message.Replace(TokenPrefix, "");
        // Raised after the value is written, so code that sees the flag finds the new token in
        // place.
        GlobalLocalDatabase.tokenHandled = true;
    }

    /// <summary>Loads a scene and nothing more: no controller is readied and the host gets no answer.</summary>
    public void ChangeScene(string sceneName)
    {
        if (Scenes.Names.Contains(sceneName)) Scenes.Load(sceneName);
        else Log.Error($"There is no scene named \"{Redacted(sceneName)}\".");
    }

    protected override void OnCreated()
    {
        // The base call subscribes OnMessage; without it the handler would hear no plain texts.
        base.OnCreated();

        // Never removed: the host hears of closed games even after it has destroyed the handlers.
        GlobalEventDispatcher.GameClosed.Add(_ => PostMessage(MiniGamesConst.GAMES_EXIT));
    }

    protected override void OnDisabled() => GlobalLocalDatabase.tokenHandled = false;

    protected override void OnQuit() => GlobalLocalDatabase.tokenHandled = false;

    protected override void OnMessage(string message)
    {
        Log.Info($"Received message from Flutter: {Redacted(message)}");
        if (SceneCommands.TryGetValue(message, out var sceneType)) Open(sceneType);
        else if (message == "initialize") Log.Info("Initialization message received from Flutter");
        else if (message == "destroy")
        {
            Log.Info("Destroy message received from Flutter");
            Require<MessageManager>().Close();
        }
        else Log.Info($"Unknown message: {Redacted(message)}");

        // Runs after each plain text, known or not, and nothing waits for it to end.
        BundleDatabaseGarbageCollector.CollectGarbage().Forget();
    }

    private static void Open(SceneType sceneType)
    {
        Analytics.StartCountDown(sceneType);
        // Looked up at each command, because every registered scene is built with a controller of
        // its own.
        if (FlutterSceneController.TryGetInstance(out var controller)) controller.ActivateScene(sceneType).Forget();
        else Log.Error($"{sceneType} cannot be opened: the loaded scene has no scene controller.");
    }
}
