/*
 * Checks how the statistics board fetches its data, how it reacts to a failed request and how it
 * reuses rows and downloaded bundles. Most checks count the requests that reached the session's
 * backend, so they show what was asked and not only what is on the screen. The row test skips the
 * network and hands responses straight to the panel.
 */
using AR_Home.Scripts.UI;
using AR_Home.Scripts.UI.DynamicStatistic;

namespace Vantro.Games.Tests.Home;

public sealed class StatisticsBoardTests
{
    [Fact]
    public void The_board_asks_once_at_the_start_and_every_twenty_seconds_whichever_page_shows()
    {
        using var session = new Session();
        session.OpenBoard();
        Assert.All((string[])["12. Hafta", "Kuzeyspor - Liman FK", "2 - 1", "%58"], text => Assert.True(Sight.Reads(text), text));

        session.Click("Maç");
        // 41 seconds take in the refreshes at 20 and 40, which with the one at the start makes
        // three.
        session.Pass(41f);

        Assert.Equal(3, Asked(session, "get-statistic-teams"));
    }

    /// <summary>
    /// If the team list fails, no team's records are asked for; if the records of team_id=1 fail,
    /// the count stays at one.
    /// </summary>
    [Theory]
    [InlineData("get-statistic-teams", 0)]
    [InlineData("team_id=1", 1)]
    public void A_failure_shows_the_pop_up_and_ends_the_refreshing(string broken, int recordsAsked)
    {
        var network = new UnreliableNetwork();
        using var session = new Session(transport: network);
        // Broken before the room is entered, because the board asks at its start.
        network.Break(broken, Fault.ServerError);
        session.EnterRoom();
        HomeTour.Place(session, HomeTour.Rug);
        session.WaitUntilShown<GeneralErrorPopUp>();

        network.Heal();
        // Longer than one interval of 20 seconds on a working network, so a refresh still running
        // would raise the count.
        session.Pass(25f);

        Assert.Equal(recordsAsked, Asked(session, "get-team-statistics"));
    }

    [Fact]
    public void Rows_are_reused_and_a_team_without_colours_gets_neutral_ones()
    {
        using var session = new Session();
        session.OpenBoard();
        var panel = Scenes.Find<StatisticPanel>()!;

        // Kept includes inactive rows: going from 10 to 8 hides two, and 12 takes those back and
        // adds two.
        foreach (var (rows, kept) in ((int, int)[])[(10, 10), (8, 10), (12, 12)])
        {
            panel.Setup(new GetArTeamStatisticResponse { team_colors = [new()], team_statistics = [.. Enumerable.Repeat(new TeamStatistic(), rows)] });
            Assert.Equal((rows, kept), (panel.GetAllInChildren<SingleStatisticItem>().Count, panel.GetAllInChildren<SingleStatisticItem>(true).Count));
        }

        Assert.Equal(Palette.Raised, panel.GetInChildren<SingleStatisticItem>()!.Require<Image>().Color);
    }

    [Fact]
    public void A_second_visit_downloads_no_bundle()
    {
        using var session = new Session();
        session.OpenBoard("Modeller");
        session.Click("Altın Top");
        session.Leave();
        var downloads = Asked(session, ".bundle");

        session.OpenBoard("Modeller");
        session.Click("Altın Top");

        Assert.Equal(downloads, Asked(session, ".bundle"));
    }

    /// <summary>
    /// Matches any part of the path or query, so a parameter can be counted too.
    /// </summary>
    private static int Asked(Session session, string path) => session.Backend.Requests.Count(request => request.PathAndQuery.Contains(path));
}
