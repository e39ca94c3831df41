using System.Text;
using System.Text.RegularExpressions;

namespace Vantro.Module.Tests.Framework;

/// <summary>The countdown to the next right, against a server whose wait may be any float at all.</summary>
public sealed partial class RightClockTests : IDisposable
{
    private const GameType Game = GameType.ZarOvo;

    private readonly WaitRewriter _network = new();
    private Session _session = null!;

    [Theory]
    [InlineData("-5")]
    [InlineData("0.000001")]
    [InlineData("1e12")]
    [InlineData("3.4e38")]
    [InlineData("\"NaN\"")]
    [InlineData("\"Infinity\"")]
    public void Any_wait_counts_down_sanely_and_asks_for_the_status_at_most_once_a_second(string wait)
    {
        _network.Wait = wait;
        _session = new Session(transport: _network);
        _session.OpenGame(Game);
        _session.StartPlay(Game);
        _session.Click("Back");
        _session.Pass(2f);
        var since = Clock.RealTime;
        _session.Pass(20f);

        var asked = _network.StatusTimes.Where(time => time >= since).ToList();
        Assert.All(asked.Zip(asked.Skip(1), (earlier, later) => later - earlier), gap => Assert.True(gap >= 1.0, $"{gap} s between two"));
        Assert.Empty(_session.Errors);
        if (Sight.Shown<RichText>("Next Right") is { } counter) Assert.Matches(@"^-?\d+dk -?\d+s$", counter.Text);
    }

    public void Dispose() => _session.Dispose();

    /// <summary>The real backend, but each status says that the next right is this far off.</summary>
    private sealed partial class WaitRewriter : IWebTransport
    {
        private readonly LockstepTransport _real = new();

        public string? Wait { get; set; }

        public List<double> StatusTimes { get; } = [];

        public async Task<WebResponse> Send(WebRequest request)
        {
            var reply = await _real.Send(request);
            if (!request.Url.Contains("get-game-status")) return reply;

            StatusTimes.Add(Clock.RealTime);
            return Wait is null ? reply : reply with { Body = Encoding.UTF8.GetBytes(Remaining().Replace(reply.Text, $"\"remaining_time\":{Wait}")) };
        }

        [GeneratedRegex("\"remaining_time\":[^,}]+")]
        private static partial Regex Remaining();
    }
}
