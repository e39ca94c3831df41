namespace Vantro.Module.Framework.Leaderboards;

/// <summary>A row of any board, whichever reply it came in.</summary>
internal readonly record struct BoardEntry(long Rank, string Name, long Score)
{
    /// <summary>Reads a reply's rows in order of rank; a missing list or row is left out.</summary>
    public static List<BoardEntry> Ranked<TRow>(IEnumerable<TRow?>? rows, Func<TRow, BoardEntry> read) where TRow : class =>
        [.. (rows ?? []).OfType<TRow>().Select(read).OrderBy(entry => entry.Rank)];

    public static List<BoardEntry> Ranked(IEnumerable<Api.Responses.ScoreBoard.ScoreResponse?>? rows, bool isBestScore) =>
        Ranked(rows, row => new BoardEntry(row.rank, row.username ?? "", isBestScore ? row.score : row.total_score));
}
