namespace Vantro.Module.Api.Controllers;

/// <summary>The state of one area of the backend.</summary>
public abstract class BaseAPI
{
    // Each controller enters this list when it is made, so that a reset reaches every one, however new.
    private static readonly List<BaseAPI> Made = [];

    public bool initialized;

    /// <summary>Resets every controller that has been made since it was last reset, in the order in which they were made.</summary>
    public static async Task ResetAll()
    {
        foreach (var controller in Made.ToArray()) await controller.Reset();
    }

    public abstract Task Reset();

    private protected static T Register<T>(T controller) where T : BaseAPI
    {
        Made.Add(controller);
        return controller;
    }

    private protected void Unregister() => Made.Remove(this);
}

/// <summary>A controller: static calls over one state object. Its requests wait for each other, and never throw.</summary>
public abstract class BaseAPI<T> : BaseAPI where T : BaseAPI<T>, new()
{
    private static T? _instance;
    private static Task currentTask = Task.CompletedTask;

    public static T Instance => _instance ??= Register(new T());

    public virtual Task Initialize()
    {
        Instance.initialized = true;
        return Task.CompletedTask;
    }

    /// <summary>Drops the state object with all that it keeps. A request that is still out holds up the next one as before.</summary>
    public override Task Reset()
    {
        Instance.initialized = false;
        Unregister();
        _instance = null;
        return Task.CompletedTask;
    }

    protected static Task<APIResult<TResponse>> GetAPIResult<TResponse>(IGetRequest request) =>
        SendInTurn("GetAPIResult", client => client.GetAPIResult<TResponse>(request, includeToken: true), APIResult<TResponse>.Failure);

    protected static Task<APIResult<TResponse>> PostResult<TResponse>(IPostRequest request) =>
        SendInTurn("PostResult", client => client.PostResult<TResponse>(request, includeToken: true), APIResult<TResponse>.Failure);

    protected static Task<byte[]?> GetBundleBytes(string url) => SendInTurn("GetBundle", client => client.GetBundle(url), _ => null);

    protected static Task<Texture?> GetImageTexture(string url, Vector2 shownSize) =>
        SendInTurn("GetImage", client => client.GetImage(url, shownSize), _ => null);

    private static async Task<TResult> SendInTurn<TResult>(string operation, Func<HttpClient, Task<TResult>> send, Func<string, TResult> fail)
    {
        // How the request ahead ends is its own caller's business.
        await currentTask.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        try
        {
            var request = send(RestAPI.Client);
            currentTask = request;
            return await request;
        }
        catch (Exception failure)
        {
            Log.Error($"Error in {operation}: {failure.Message}");
            return fail(failure.Message);
        }
    }
}
