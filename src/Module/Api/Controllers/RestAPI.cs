namespace Vantro.Module.Api.Controllers;

/// <summary>Holds the transport for the controllers. When it ends, it exits the entered games and resets them all.</summary>
public sealed class RestAPI : API.Singleton<RestAPI>
{
    private HttpClient? client;

    /// <exception cref="InvalidOperationException">The transport was attached just now, and its settings are missing.</exception>
    public static HttpClient Client
    {
        get
        {
            var service = Instance;
            if (service.client.IsLive()) return service.client;

            service.client = HttpClient.Instance;
            service.client.Initialize();
            return service.client;
        }
    }

    public async Task ResetAPI()
    {
        await GameAPI.ExitGame();
        await InteractableArGameAPI.ExitGame();
        client = null;

        await BaseAPI.ResetAll();
    }

    protected override void OnQuit() => StartReset();

    protected override void OnDisabled() => StartResetUnlessQuitting();

    protected override void OnDestroyed() => StartResetUnlessQuitting();

    // The quit has had its own reset by now, and another would call the transport back to life while everything is torn down.
    private void StartResetUnlessQuitting()
    {
        if (GameLoop.IsPlaying) StartReset();
    }

    private void StartReset()
    {
        if (IsRegistered) ResetAPI().Forget();
    }
}
