using System.Text;
using System.Text.RegularExpressions;

namespace Vantro.Module.Tests.Framework;

/// <summary>The real backend, but each mini-game status carries the members that a test gives it, as the test wrote them.</summary>
public sealed class StatusRewriter : IWebTransport
{
    private readonly LockstepTransport _real = new();
    private readonly Dictionary<string, string> _members = [];

    /// <summary>When each status was asked for, by the game's clock, and for which game.</summary>
    public List<(double Time, string Url)> Statuses { get; } = [];

    public void Set(string member, string json) => _members[member] = json;

    public async Task<WebResponse> Send(WebRequest request)
    {
        var reply = await _real.Send(request);
        if (!request.Url.Contains("get-game-status")) return reply;

        Statuses.Add((Clock.RealTime, request.Url));
        var text = reply.Text;
        foreach (var (member, json) in _members) text = Regex.Replace(text, $"\"{member}\":[^,}}]+", $"\"{member}\":{json}");
        return reply with { Body = Encoding.UTF8.GetBytes(text) };
    }
}
