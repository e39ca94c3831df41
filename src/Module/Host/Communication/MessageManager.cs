namespace Vantro.Module.Host.Communication;

/// <summary>The module's end of the host link: texts and named calls reach the handlers for as long as it lives.</summary>
public sealed class MessageManager : SingletonBehavior<MessageManager>
{
    private bool _isClosed;

    public Signal<string> TextReceived { get; } = new();

    public static void Create()
    {
        var manager = new SceneObject("VantroMessageManager").Add<MessageManager>();
        manager.Object.KeepAcrossScenes();
        VantroFlutterHandler.Initialize(manager);
        ARStadiumFlutterHandler.Initialize(manager);
    }

    /// <summary>Needs no manager, so the host still hears from a module that it has told to stop listening.</summary>
    public static void Send(string text) => HostLink.ToHost.Raise(text);

    /// <summary>Hears nothing more from the host, also in this tick, and goes with both handlers.</summary>
    public void Close()
    {
        _isClosed = true;
        Object.Destroy();
    }

    protected override void OnEnabled()
    {
        ListenWhileEnabled(HostLink.ToModule, OnText);
        ListenWhileEnabled(HostLink.Calls, OnCall);
    }

    private void OnText(string text)
    {
        if (!_isClosed) TextReceived.Raise(text);
    }

    private void OnCall(string operation, string argument)
    {
        if (_isClosed) return;

        var handler = Require<VantroFlutterHandler>();
        if (operation == nameof(handler.OnMessageReceived)) handler.OnMessageReceived(argument);
        else if (operation == nameof(handler.ChangeScene)) handler.ChangeScene(argument);
        else Log.Warning("The host called an operation that the module does not have.");
    }
}
