/*
 * Decides the fate of each request once, waits if there is a fault, and then either makes up a
 * reply or forwards the request and damages what comes back. Dropped, ServerError and Html never
 * reach the backend. ReplyLost, CutOff and Hollow do, so the backend may have acted on a request
 * that the program sees fail.
 */
using System.Text;

namespace Vantro.Playtest.Driving;

/// <summary>What can happen to a request.</summary>
public enum Fault { None, Dropped, Delayed, ReplyLost, ServerError, Html, CutOff, Hollow }

/// <summary>The way to the real backend, with whatever faults the caller chooses for each request.</summary>
public sealed class UnreliableNetwork : IWebTransport
{
    private const float DelaySeconds = 3f;

    private readonly LockstepTransport _real = new();

    public Func<WebRequest, Fault> Faults { get; set; } = _ => Fault.None;

    public int FaultCount { get; private set; }

    /// <summary>Lets the next requests whose URL holds these words go wrong, and all others through.</summary>
    public void Break(string urlPart, Fault fault, int times = int.MaxValue) =>
        Faults = request => request.Url.Contains(urlPart) && times-- > 0 ? fault : Fault.None;

    public void Heal() => Faults = _ => Fault.None;

    public async Task<WebResponse> Send(WebRequest request)
    {
        // Requests outside play go through whatever rule is set. The rule is asked just once for
        // each request in play, because the one made by Break uses up a count whenever the URL
        // matches.
        var fault = GameLoop.IsPlaying ? Faults(request) : Fault.None;
        if (fault != Fault.None) FaultCount++;
        if (fault != Fault.None) await Delay.RealSeconds(fault == Fault.Delayed ? DelaySeconds : 0.05f);

        return fault switch
        {
            Fault.Dropped => WebResponse.Failure(request.Url, "Connection refused"),
            Fault.ServerError => new WebResponse(request.Url, 500, [], "HTTP/1.1 500 Internal Server Error"),
            Fault.Html => new WebResponse(request.Url, 200, Encoding.UTF8.GetBytes("<html><body>Sign in to this network</body></html>")),
            _ => Spoil(await _real.Send(request), fault),
        };
    }

    /// <summary>
    /// Delayed falls to the last arm, since its only harm is the wait before sending. CutOff keeps
    /// the status and halves the bytes, rounding down: 9 become 4.
    /// </summary>
    private static WebResponse Spoil(WebResponse reply, Fault fault) => fault switch
    {
        Fault.ReplyLost => WebResponse.Failure(reply.Url, "Connection reset"),
        Fault.CutOff => reply with { Body = reply.Body[..(reply.Body.Length / 2)] },
        Fault.Hollow => reply with { Body = Encoding.UTF8.GetBytes("""{"data":{}}""") },
        _ => reply,
    };
}
