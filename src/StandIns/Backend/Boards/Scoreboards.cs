/*
 * Merges the user's stored scores with the rivals' plays and ranks fans from the highest score
 * down. Rank reads the user's scores in a store transaction, Admits drops rivals whom the query's
 * filters exclude, and Tally reduces each fan's plays to one row.
 */
using Vantro.StandIns.Backend.Content;
using Vantro.StandIns.Backend.Play;

namespace Vantro.StandIns.Backend.Boards;

/// <summary>Ranks the user's real scores among the rivals' invented ones.</summary>
internal sealed class Scoreboards(Catalog catalog, PlayStore store, TimeProvider clock)
{
    public Board Rank(BoardQuery query)
    {
        var userScores = store.InTransaction(() => store.ScoresSince(query.Game, query.Period.Start(clock.GetUtcNow())));
        var userPlays = userScores.Select(score => (Fan: catalog.User, Score: score));
        var rivalPlays = RivalPlays.Within(query.Period, query.Game, catalog.Rivals).Where(play => Admits(query, play.Fan));

        // The user goes in first and the sort is stable, so the user wins a tie.
        var rows = userPlays.Concat(rivalPlays)
            .GroupBy(play => play.Fan, play => play.Score, (fan, scores) => Tally(fan, [.. scores], query.ByBestScore))
            .OrderByDescending(row => row.Score)
            .Select((row, index) => row with { Rank = index + 1 })
            .ToList();
        // A user without a score in the period forms no group, so no row matches.
        return new Board(rows, rows.Find(row => row.Fan == catalog.User));
    }

    private bool Admits(BoardQuery query, Fan rival) =>
        (!query.FriendsOnly || rival.IsFriend) && (!query.TeamOnly || rival.TeamId == catalog.User.TeamId);

    /// <summary>
    /// GroupBy makes no empty group, so Max has a score to work on. Scores 30 and 50 rank as 50 by
    /// best and 80 by total.
    /// </summary>
    private static Standing Tally(Fan fan, double[] scores, bool byBestScore)
    {
        var (best, total) = (scores.Max(), scores.Sum());
        return new Standing(fan, best, total, byBestScore ? best : total);
    }
}
