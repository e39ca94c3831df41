using Vantro.Module.Host.Config;

namespace Vantro.Module.Host.Communication;

/// <summary>The second step of the exit, which settles with the backend and tells the host; and the requests to the host's store.</summary>
public static class FlutterMessageSender
{
    /// <summary>Moves the step behind the newest scene controller's, so that it runs last, and once however many have woken.</summary>
    public static void Initialize()
    {
        GlobalEventDispatcher.Exit.Remove(Exit);
        GlobalEventDispatcher.Exit.Add(Exit);
    }

    public static void Exit() => Leave().Forget();

    public static void SendFirebaseGetterMessage(int messageId, string[] path) => SendWithPath($"Firebase/Get/{messageId}", path);

    public static void SendFirebaseSetterMessage(int messageId, object? value, string[] path) => SendWithPath($"Firebase/Set/{messageId}/{value}", path);

    private static void SendWithPath(string request, string[] path) => MessageManager.Send(string.Join('/', [request, .. path]));

    private static async Task Leave()
    {
        await GameAPI.ExitGame();
        await InteractableArGameAPI.ExitGame();
        Analytics.EndCountDown();
        ConnectionChecker.ResetConnectionCheck();
        if (!GlobalData.Instance.flutterSimulation) MessageManager.Send(MiniGamesConst.VANTRO_EXIT);
    }
}
