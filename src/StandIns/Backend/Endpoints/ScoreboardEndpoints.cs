/*
 * Maps the scoreboard routes and shapes what Scoreboards.Rank returns. Each handler turns its call
 * into a BoardQuery of game, period, measure and filters. MiniGameBoard answers the period boards
 * with top and nearby rows and the user's team, while CompactBoard answers the other two with a
 * single list.
 */
using Microsoft.AspNetCore.Routing;
using Vantro.StandIns.Backend.Boards;
using Vantro.StandIns.Backend.Content;
using Vantro.StandIns.Backend.Http;

namespace Vantro.StandIns.Backend.Endpoints;

/// <summary>The boards: eight for each mini-game, one for a special-reward game and one for an AR game.</summary>
internal static class ScoreboardEndpoints
{
    public static void MapScoreboards(this IEndpointRouteBuilder api, Catalog catalog, Scoreboards boards, TimeProvider clock)
    {
        // The loop variable is new on each pass, so each handler captures its own period. Path and
        // period are thus tied together at mapping time, and the call itself names neither period
        // nor measure.
        foreach (var period in Period.All)
        {
            api.Get($"game/get-{period.Name}-scoreboard-by-best-score", call => MiniGameBoard(call, period, byBestScore: true));
            api.Get($"game/get-{period.Name}-scoreboard-by-total-score", call => MiniGameBoard(call, period, byBestScore: false));
        }

        api.Get("game/get-special-reward-leaderboard", call =>
        {
            var game = catalog.MiniGame(call.Int("game_id"));
            // The flags are required: a missing one refuses the call as malformed and does not
            // count as false. In a URL they must read true or false, so 1 is refused.
            var query = new BoardQuery(game, Period.AllTime, call.Flag("for_best_score"), TeamOnly: call.Flag("is_for_team"));
            return CompactBoard(query, row => new { rank = row.Rank, user = row.Fan.Name, total_score = row.Total, best_score = row.Best });
        });
        // As a POST, this takes game_id and for_best_score from the JSON body, and it reads no
        // friends or team flag.
        api.Post("ar/get-scoreboard-for-ar-game", call =>
        {
            var query = new BoardQuery(catalog.ArGame(call.Int("game_id")), Period.AllTime, call.Flag("for_best_score"));
            return CompactBoard(query, row => new { rank = row.Rank, user = row.Fan.Name, total_score = row.Total, high_score = row.Best });
        });

        object MiniGameBoard(Arguments call, Period period, bool byBestScore)
        {
            var game = catalog.MiniGame(call.Int("game_id"));
            var board = boards.Rank(new BoardQuery(game, period, byBestScore, call.Flag("is_for_friends"), call.Flag("is_for_team")));
            // One reading of the clock stamps the top and the nearby rows alike.
            var (team, now) = (catalog.UserTeam, clock.GetUtcNow());
            return new
            {
                top_scores = Rows(board.Top, game, now),
                nearby_scores = Rows(board.Nearby, game, now),
                user_rank = board.UserRow?.Rank,
                user_score = (long?)board.UserRow?.Score,
                username = catalog.User.Name,
                team = new { id = team.Id, name = team.Name, image = team.LogoUrl, colors = TeamEndpoints.Colors(team) },
            };
        }

        // The caller supplies the row shape because the member names differ: the best score is
        // best_score on one board and high_score on the other.
        object CompactBoard(BoardQuery query, Func<Standing, object> row)
        {
            var board = boards.Rank(query);
            return new
            {
                message = board.Top.Select(row),
                user_rank = board.UserRow?.Rank,
                user_score = board.UserRow?.Score,
                username = catalog.User.Name,
            };
        }
    }

    /// <summary>
    /// Both scores are sent whichever one ranks the board, so a fan with best 50 and total 80 shows
    /// the same pair on either; only rank and order differ.
    /// </summary>
    private static IEnumerable<object> Rows(IEnumerable<Standing> rows, GameListing game, DateTimeOffset now) => rows.Select(row => new
    {
        game_name = game.Name,
        score = (int)row.Best,
        total_score = (long)row.Total,
        created_at = now,
        updated_at = now,
        username = row.Fan.Name,
        rank = row.Rank,
    });
}
