/*
 * Replaces the wait in each status reply with extreme values and checks how often the module asks
 * again. StatusRewriter notes the time of each status request, and the tests compare neighbouring
 * times. The replacements must be set before the game opens, since the opening already reads a
 * status.
 */
namespace Vantro.Module.Tests.Framework;

/// <summary>The countdown to the next right, against a server whose wait may be any float at all.</summary>
public sealed class RightClockTests : IDisposable
{
    private const GameType Game = GameType.ZarOvo;

    private readonly StatusRewriter _network = new();
    private Session _session = null!;

    /// <summary>
    /// The last two are quoted because JSON has no literal for them. The others are a wait already
    /// over, one that ends at once, and two too long to ever run out here.
    /// </summary>
    [Theory]
    [InlineData("-5")]
    [InlineData("0.000001")]
    [InlineData("1e12")]
    [InlineData("3.4e38")]
    [InlineData("\"NaN\"")]
    [InlineData("\"Infinity\"")]
    public void Any_wait_counts_down_sanely_and_asks_for_the_status_at_most_once_a_second(string wait)
    {
        _network.Set("remaining_time", wait);
        _session = new Session(transport: _network);
        _session.OpenGame(Game);
        _session.StartPlay(Game);
        _session.Click("Back");
        _session.Pass(2f);
        // Requests from opening, playing and leaving may lie close together, so only those from
        // here on are measured.
        var since = Clock.RealTime;
        _session.Pass(20f);

        var asked = _network.Statuses.Where(status => status.Time >= since).Select(status => status.Time).ToList();
        // Pairs each time with the next: requests at 10.0, 11.2 and 12.3 give gaps of 1.2 and 1.1.
        // With fewer than two requests there is no gap and the check passes.
        Assert.All(asked.Zip(asked.Skip(1), (earlier, later) => later - earlier), gap => Assert.True(gap >= 1.0, $"{gap} s between two"));
        Assert.Empty(_session.Errors);
        if (Sight.Shown<RichText>("Next Right") is { } counter) Assert.Matches(@"^-?\d+dk -?\d+s$", counter.Text);
    }

    [Fact]
    public void A_counter_shown_with_its_wait_over_asks_a_second_after_whatever_showed_it()
    {
        _network.Set("remaining_time", "-5");
        _network.Set("health", "0");
        _session = new Session(transport: _network);
        _session.OpenGame(Game);
        var opened = Clock.RealTime;
        _session.Pass(12f);

        // From the status that the opening read, which showed the counter.
        var asked = _network.Statuses.Where(status => status.Url.Contains($"game-id={Game.GetGameId()}?")).Select(status => status.Time).ToList();
        // Keeps the last request made by the time the game was open, and all later ones. With
        // requests at 0.5, 2.0, 3.1 and 4.2 and an opening at 2.5, the list starts at 2.0.
        asked = [.. asked.SkipWhile(time => time < asked.Last(read => read <= opened))];
        // Guards the gap check below, which would pass on an empty list if the counter never asked
        // again.
        Assert.True(asked.Count >= 3, $"{asked.Count} asked");
        Assert.All(asked.Zip(asked.Skip(1), (earlier, later) => later - earlier), gap => Assert.True(gap >= 1.0, $"{gap} s between two"));
    }

    public void Dispose() => _session.Dispose();
}
