namespace Vantro.Engine.Network;

/// <summary>Real HTTP during which the clock stands still: every reply arrives a fixed game time later, whatever the machine.</summary>
public sealed class LockstepTransport : IWebTransport
{
    private const float Latency = 0.03f;
    private readonly HttpTransport _http = new();

    public async Task<WebResponse> Send(WebRequest request)
    {
        var reply = _http.Send(request).GetAwaiter().GetResult();
        if (GameLoop.IsPlaying) await Delay.RealSeconds(Latency);
        return reply;
    }
}
