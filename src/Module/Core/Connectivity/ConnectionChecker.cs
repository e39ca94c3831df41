/*
 * Runs a loop on a worker thread that requests the page, pauses and repeats until its token is
 * cancelled. Logging and the pop-up are posted back to the context captured at the start, since
 * the loop itself runs elsewhere. TestUrl must be set before StartConnectionCheck, which otherwise
 * does nothing.
 */
namespace Vantro.Module.Core.Connectivity;

/// <summary>Asks a web page every few seconds, from start-up to the first exit, and shows the error pop-up when it does not answer.</summary>
public static class ConnectionChecker
{
    public const int SERVER_TIMEOUT = 5000;
    private const int PauseBetweenChecks = 3000;
    private const int ChecksPerLogLine = 5;

    private static readonly Lazy<HttpClient> httpClient = new(() => new HttpClient());
    private static SynchronizationContext? mainThreadContext;
    private static CancellationTokenSource? _cancellationTokenSource;
    private static int _logCount;

    /// <summary>The page to ask; without one, nothing is checked.</summary>
    public static string? TestUrl { get; set; }

    public static void StartConnectionCheck()
    {
        if (TestUrl is null) return;

        // Must be read here, on the caller's thread: inside Task.Run there is no such context, and
        // with null OnMainThread silently drops its work.
        mainThreadContext = SynchronizationContext.Current;
        _cancellationTokenSource = new CancellationTokenSource();
        // The loop gets its own copy of the token, so it does not depend on what the field holds
        // later.
        var stop = _cancellationTokenSource.Token;
        Task.Run(() => ConnectionCheckLoop(stop)).Forget();
    }

    public static void ResetConnectionCheck()
    {
        _cancellationTokenSource?.Cancel();
        Interlocked.Exchange(ref _logCount, 0);
    }

    private static async Task ConnectionCheckLoop(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            var isConnected = await CheckInternetConnection();
            // Counts atomically because a reset may write zero from another thread. Only checks 5,
            // 10, 15 and so on log their result.
            if (Interlocked.Increment(ref _logCount) % ChecksPerLogLine == 0)
                OnMainThread(() => Log.Info("Internet connection: " + (isConnected ? "Connected" : "Not Connected")));
            if (!isConnected) OnMainThread(GeneralErrorPopUp.ShowIfPresent);

#pragma warning disable RS0030 // This worker is the module's one piece that runs on the wall clock.
            // Starts after the reply, so a check that times out puts about 8 seconds (5 + 3)
            // between requests. Cancelling ends the pause at once by throwing, which also ends the
            // loop.
            await Task.Delay(PauseBetweenChecks, token);
#pragma warning restore RS0030
        }
    }

    private static async Task<bool> CheckInternetConnection()
    {
        using var timeout = new CancellationTokenSource(SERVER_TIMEOUT);
        try
        {
            // Headers are enough for an answer, so the page's body is not waited for.
            using var reply = await httpClient.Value.GetAsync(TestUrl, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
            // A reply with an error status, such as 404, counts as not connected.
            return reply.IsSuccessStatusCode;
        }
        catch (Exception failure)
        {
            // A timeout is an expected outcome and gives false without an error line; other
            // failures are logged too.
            if (!timeout.IsCancellationRequested) OnMainThread(() => Log.Error("Error checking internet connection: " + failure.Message));
            return false;
        }
    }

    private static void OnMainThread(Action work) => mainThreadContext?.Post(_ => work(), null);
}
