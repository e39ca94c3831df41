namespace Vantro.Api.Tests;

/// <summary>The scoreboard and AR content controllers against the stand-in backend.</summary>
public sealed class ContentWireTests
{
    [Fact]
    public void Each_scoreboard_call_asks_for_its_own_board_with_both_flags()
    {
        // The methods share one signature, so each can be paired with the part of the URL that
        // sets it apart and run through the same loop.
        using var backend = new LiveBackend();
        (string Board, Func<int, bool, bool, Task<APIResult<GetScoreboardResponse>>> Call)[] calls =
        [
            ("all-time-scoreboard-by-best", ScoreboardAPI.GetAllTimeScoreboardByBestScore),
            ("all-time-scoreboard-by-total", ScoreboardAPI.GetAllTimeScoreboardByTotalScore),
            ("daily-scoreboard-by-best", ScoreboardAPI.GetDailyScoreboardByBestScore),
            ("daily-scoreboard-by-total", ScoreboardAPI.GetDailyScoreboardByTotalScore),
            ("weekly-scoreboard-by-best", ScoreboardAPI.GetWeeklyScoreboardByBestScore),
            ("weekly-scoreboard-by-total", ScoreboardAPI.GetWeeklyScoreboardByTotalScore),
            ("monthly-scoreboard-by-best", ScoreboardAPI.GetMonthlyScoreboardByBestScore),
            ("monthly-scoreboard-by-total", ScoreboardAPI.GetMonthlyScoreboardByTotalScore),
        ];

        foreach (var (board, call) in calls)
        {
            // The flags are opposite in each call and change places in the second, so swapped
            // arguments would show in the query.
            backend.Data(call(3, true, false));
            backend.Data(call(3, false, true));
            backend.AssertWire(
                $"GET /api/game/get-{board}-score?game_id=3&is_for_friends=True&is_for_team=False&environment=Prod",
                $"GET /api/game/get-{board}-score?game_id=3&is_for_friends=False&is_for_team=True&environment=Prod");
        }

        var special = backend.Data(ScoreboardAPI.GetSpecialRewardLeaderboard(7, forBest: true, isForTeam: false));
        // The board is chosen by a flag in the query here, where the calls above have an endpoint
        // for each board.
        backend.AssertWire("GET /api/game/get-special-reward-leaderboard?game_id=7&for_best_score=True&is_for_team=False&environment=Prod");
        Assert.True(special.message![0] is { rank: 1, user: not null, best_score: > 0 });

        var allTime = backend.Data(ScoreboardAPI.GetAllTimeScoreboardByBestScore(3, false, false));
        // Without either flag the asking user still comes back by name and team, with a null rank.
        // Colour parts run from 0 to 1, so r: 1 with g: 0 is full red and no green.
        Assert.True(allTime is { user_rank: null, username: "Deniz", team: { id: 1, colors: [{ r: 1, g: 0 }] } });
        Assert.True(allTime.top_scores![0] is { rank: 1, username: not null, score: > 0 });
    }

    /// <summary>
    /// The platform decides the for_ios value, which is written with a capital letter, as .NET
    /// prints a bool.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, "False")]
    [InlineData(DevicePlatform.IPhone, "True")]
    public void The_home_models_are_fetched_once_and_the_stadium_models_each_time(DevicePlatform platform, string forIos)
    {
        using var backend = new LiveBackend();
        Device.Platform = platform;

        var home = backend.Data(ARHomeAPI.GetARHomeBundleUrl());
        // Getting the very same object back means that the home list was kept, not fetched again
        // with equal content.
        Assert.Same(home, backend.Data(ARHomeAPI.GetARHomeBundleUrl()));
        backend.Data(ARStadiumAPI.GetARStadiumBundleUrl());
        var stadium = backend.Data(ARStadiumAPI.GetARStadiumBundleUrl());

        Assert.True(home is { for_everyone: [{ model: "/files/cup.bundle", count_viewed: 9 }], for_team: [{ name: "Ours", team_id: 1 }] });
        Assert.True(stadium is { for_everyone: [{ name: "Flag" }], for_team: [] });
        // Two calls were made for each list, yet home appears once and stadium twice.
        backend.AssertWire(
            $"GET /api/ar/get-ar-home-model?for_ios={forIos}&environment=Prod",
            $"GET /api/ar/get-ar-stadium-model?for_ios={forIos}&environment=Prod",
            $"GET /api/ar/get-ar-stadium-model?for_ios={forIos}&environment=Prod");
    }

    [Fact]
    public void The_boards_get_their_teams_statistics_and_line_ups()
    {
        using var backend = new LiveBackend();

        var teams = backend.Data(ARHomeAPI.GetStatisticTeams());
        var statistics = backend.Data(ARHomeAPI.GetARTeamStatistic(1));
        // LineUp turns each entry of the reply into a player with a row and a column.
        var players = backend.Data(ARStadiumAPI.GetLineUps(1)).Select(row => new LineUp(row));

        Assert.Equal((1, 2), (teams.home_team, teams.away_team));
        Assert.True(statistics is { team: "Reds", team_statistics: [{ key: "Puan", value: "7" }] });
        // A match already played has its goals, while one still to come has null and not 0, which
        // would read as a real score.
        Assert.True(statistics.fixtures is { last_week_fixture.away_team_score: 2, next_week_fixture: { week: 5, home_team_score: null } });
        // Rows and columns count from 1, and the column starts afresh in each row: the goalkeeper
        // is (1, 1) and the two players behind him in the list are (2, 1) and (2, 2).
        Assert.Equal([(1, 1, "Aras"), (2, 1, "Bora"), (2, 2, "Cenk")], players.Select(player => (player.row, player.column, player.name!)));
        backend.AssertWire(
            "GET /api/ar/get-statistic-teams?environment=Prod",
            "GET /api/ar/get-team-statistics?team_id=1&environment=Prod",
            "GET /api/ar/get-lineups?team_id=1&environment=Prod");
    }
}
