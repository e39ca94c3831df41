/*
 * Checks which plays and which people a scoreboard counts, by playing mini-game 1 as the catalog's
 * user and reading the boards back. Play moves the clock a minute, and the tests add days to push
 * plays out of a range. The rivals' rows come from the server, so the tests look at the user's own
 * values, the order and the names.
 */
using Vantro.Backend.Tests.Support;

namespace Vantro.Backend.Tests;

/// <summary>Who is on a board, and with what.</summary>
public sealed class ScoreboardTests : BackendTest
{
    [Theory]
    [InlineData("daily", 1, 1)]
    [InlineData("weekly", 20, 21)]
    [InlineData("monthly", 300, 321)]
    [InlineData("all-time", 4000, 4321)]
    public async Task ARangeCountsThePlaysWithinIt(string range, int best, int total)
    {
        // When the boards are read, the plays are 30, 7, 1 and 0 days old, plus a few minutes
        // each. Each older play thus falls just outside one range: the month holds 300, 20 and 1,
        // so its best is 300 and its total 321.
        foreach (var (score, daysUntilNext) in new[] { (4000, 23), (300, 6), (20, 1), (1, 0) })
        {
            await Play(1, score);
            Clock.Advance(TimeSpan.FromDays(daysUntilNext));
        }

        var (byBest, byTotal) = (await Board(1, range, "best"), await Board(1, range, "total"));
        Assert.Equal((best, total), ((int)byBest["user_score"]!, (int)byTotal["user_score"]!));

        var (bests, totals) = (Column<int>(byBest["top_scores"], "score"), Column<int>(byTotal["top_scores"], "total_score"));
        Assert.Equal(bests.OrderDescending(), bests);
        Assert.Equal(totals.OrderDescending(), totals);
    }

    [Fact]
    public async Task AUserWithoutAScoreInTheRangeHasNoPlace()
    {
        await Play(1, score: 9);
        Clock.Advance(TimeSpan.FromDays(2));

        var board = await Board(1, "daily");
        Assert.Null(board["user_rank"]);
        Assert.Null(board["user_score"]);
        Assert.DoesNotContain("Deniz", Column<string>(board["top_scores"], "username"));
        Assert.Empty(board["nearby_scores"]!.AsArray());
        Assert.Equal(("Deniz", "Reds"), ((string?)board["username"], (string?)board["team"]!["name"]));
    }

    /// <summary>
    /// Deniz stays on the board whatever the filter. Both filters together keep rivals who pass
    /// both, which leaves Ada: Berk is no friend and Çağla is in the other team.
    /// </summary>
    [Theory]
    [InlineData(false, false, "Ada Berk Deniz Doruk Çağla")]
    [InlineData(true, false, "Ada Deniz Çağla")]
    [InlineData(false, true, "Ada Berk Deniz")]
    [InlineData(true, true, "Ada Deniz")]
    public async Task FriendsAndTeamAreRankedAmongThemselves(bool friends, bool team, string names)
    {
        await Play(1, score: 9);

        var rows = (await Board(1, "weekly", "best", friends, team))["top_scores"];
        // Ordinal order puts "Ç" after the plain letters, hence Çağla at the end of the lists.
        Assert.Equal(names.Split(' '), Column<string>(rows, "username").Order(StringComparer.Ordinal));
        Assert.Equal(Enumerable.Range(1, names.Split(' ').Length), Column<int>(rows, "rank"));
    }

    [Fact]
    public async Task TheSpecialRewardBoardHasRowsOfItsOwnShape()
    {
        await Play(1, score: 5000);
        await Play(1, score: 1);

        var board = (await Get("game/get-special-reward-leaderboard?game_id=1&for_best_score=False&is_for_team=True")).Data;
        // Comparing the raw text also fixes the names and order of the members.
        Assert.Equal("""{"rank":1,"user":"Deniz","total_score":5001,"best_score":5000}""", board["message"]![0]!.ToJsonString());
        Assert.Equal((3, 5001), (board["message"]!.AsArray().Count, (int)board["user_score"]!));
    }
}
