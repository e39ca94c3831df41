using Vantro.StandIns.Backend.Content;

namespace Vantro.StandIns.Backend.Boards;

/// <summary>Which board is asked for; the two limits may be combined.</summary>
internal sealed record BoardQuery(GameListing Game, Period Period, bool ByBestScore, bool FriendsOnly = false, bool TeamOnly = false);

/// <summary>A fan's row on a board; <paramref name="Score"/> is whichever of best and total the board is ranked by.</summary>
internal sealed record Standing(Fan Fan, double Best, double Total, double Score, int Rank = 0);

/// <summary>A ranking, best first, and the user's row in it, which is null until the user has scored in its period.</summary>
internal sealed record Board(IReadOnlyList<Standing> Rows, Standing? UserRow)
{
    private const int TopCount = 10;
    private const int NeighboursEachSide = 2;

    public IEnumerable<Standing> Top => Rows.Take(TopCount);

    /// <summary>The user and the rows on either side, without those of <see cref="Top"/>, which a client would list twice.</summary>
    public IEnumerable<Standing> Nearby =>
        UserRow is null ? [] : Rows.Skip(TopCount).Where(row => Math.Abs(row.Rank - UserRow.Rank) <= NeighboursEachSide);
}
