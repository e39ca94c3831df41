namespace Vantro.Engine.Network;

/// <summary>Real HTTP during which the clock stands still: every reply arrives a fixed game time later, whatever the machine.</summary>
public sealed class LockstepTransport : IWebTransport
{
    private const float Latency = 0.03f;
    private readonly HttpTransport _http = new();

    /// <summary>Replies that have come and wait out their latency, which only ticks can end.</summary>
    internal int Held { get; private set; }

    public async Task<WebResponse> Send(WebRequest request)
    {
        var reply = _http.Send(request).GetAwaiter().GetResult();
        if (!GameLoop.IsPlaying) return reply;

        Held++;
        try
        {
            await Delay.RealSeconds(Latency);
        }
        finally
        {
            Held--;
        }

        return reply;
    }
}
