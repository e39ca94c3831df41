namespace Vantro.Module.Framework.Leaderboards;

/// <summary>The top five of a game that is played for a special reward.</summary>
public class SpecialGameLeaderBoard : BasePanel
{
    [Authored] internal BoardStatus _status = null!;
    [Authored] internal TopFiveRows _rows = null!;

    private bool _isForTeam;

    public void Setup(bool isBestScore, bool isForTeam, GameType gameType) =>
        _status.Run(() => Request(isBestScore, _isForTeam = isForTeam, gameType), () => ShowError(isBestScore, gameType)).Forget();

    /// <summary>Says that the board could not be had, and offers to ask again for the same kind, team and game.</summary>
    protected void ShowError(bool isBestScore, GameType gameType) => _status.ShowError(() => Setup(isBestScore, _isForTeam, gameType));

    private async Task<bool> Request(bool isBestScore, bool isForTeam, GameType gameType)
    {
        _rows.SetActive(false);
        var reply = await ScoreboardAPI.GetSpecialRewardLeaderboard(gameType.GetGameId(), isBestScore, isForTeam).For(this);
        if (reply is not { error: false, data: { } board }) return false;

        _rows.Fill(BoardEntry.Ranked(board.message, row => new(row.rank, row.user ?? "", (long)(isBestScore ? row.best_score : row.total_score))), board.username);
        (_rows._localUserScore.Text, _rows._localUserRank.Text) = (((long)(board.user_score ?? 0d)).FormatWithDots(), board.user_rank.FormatWithDots());
        _rows.Reveal(await Score.GetHigh(gameType));
        return true;
    }
}
