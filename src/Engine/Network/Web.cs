using System.Diagnostics;

namespace Vantro.Engine.Network;

/// <summary>Sends web requests, which complete on the main thread.</summary>
public static class Web
{
    private static readonly SemaphoreSlim PicturesAtOnce = new(2);
    private static IWebTransport _transport = null!;

    public static int RequestsOut { get; private set; }

    public static async Task<WebResponse> Send(WebRequest request)
    {
        RequestsOut++;
        try
        {
            var reply = await _transport.Send(request);
            Log.Info($"Got {reply.Status} for {request.Method} {request.Url}");
            return reply;
        }
        finally
        {
            RequestsOut--;
        }
    }

    /// <summary>
    /// Downloads a picture, decoded at no more than covers <paramref name="shown"/> pixels; null when the transfer fails or the reply
    /// is no picture. A few pictures are fetched at once and the rest wait, so that a long list neither holds all its files at
    /// once nor starves the other requests of the workers.
    /// </summary>
    public static async Task<Texture?> GetTexture(WebRequest request, Vector2 shown)
    {
        await PicturesAtOnce.WaitAsync();
        try
        {
            return await Send(request) is { Succeeded: true } reply ? await Tasks.InBackground(() => Texture.Decode(reply.Body, shown)) : null;
        }
        finally
        {
            PicturesAtOnce.Release();
        }
    }

    internal static void Use(IWebTransport transport) => _transport = transport;

    // Posted work counts too: a request that waited for the last one has not gone out yet. A reply that lockstep holds
    // for game time cannot come once the ticks have stopped, so waiting for it would only spend the whole patience.
    internal static void FinishRequests(MainThread main, TimeSpan patience)
    {
        for (var waited = Stopwatch.StartNew(); (RequestsOut > Held || main.HasPosted) && waited.Elapsed < patience; Thread.Sleep(1))
            main.RunPosted();
    }

    private static int Held => _transport is LockstepTransport lockstep ? lockstep.Held : 0;
}
