namespace Vantro.Module.Framework.Leaderboards;

/// <summary>The top five of the interactive AR game, which has one board for all times and all users.</summary>
public sealed class TopFiveAR : TopFiveLeaderboardPanel
{
    private const int BoardGameId = 0;

    [Authored] private bool _bestScore;

    /// <summary>Asks for the board ranked by best score and not by total.</summary>
    public bool AsksForBestScore { init => _bestScore = value; }

    protected override async Task<bool> Request(ScoreboardTime time)
    {
        if (await InteractableArGameAPI.GetArScoreBoard(BoardGameId, _bestScore).For(this) is not { error: false, data: { } board }) return false;

        _rows.Fill(BoardEntry.Ranked(board.message, row => new(row.rank, row.user ?? "", (long)(_isBestScore ? row.high_score : row.total_score))), board.username);
        if (board.user_score is { } score) _rows._localUserScore.Text = ((long)score).FormatWithDots();
        if (board.user_rank is { } rank) _rows._localUserRank.Text = ((long)rank).FormatWithDots();

        // The status is kept under the game's own id; one cached under the board's id would never be refreshed.
        if ((await InteractableArGameAPI.GetCachedArGameStatuses((int)InteractiveGame.VelmoraPlane)).data is not { } status) return false;

        _rows.Reveal((long)(_isBestScore ? status.high_score : status.total_score));
        return true;
    }
}
