namespace Vantro.Module.Framework.Leaderboards;

/// <summary>The first five for everyone, for friends or for the team. A special-reward game shows its own board in their place.</summary>
public class TopFiveLeaderboardPanel : BaseLeaderboardPanel<TopFiveLeaderboardPanel>
{
    [Authored] internal TopFiveRows _rows = null!;
    [Authored] internal SpecialGameLeaderBoard? _specialGameLeaderBoard;

    private bool _isFriends;
    private bool _isTeam;

    [Bindable]
    public void SetFriends(bool isFriends) => Choose(isFriends, isTeam: false);

    [Bindable]
    public void SetTeam() => Choose(isFriends: false, isTeam: true);

    protected override async Task<bool> Request(ScoreboardTime time)
    {
        var special = await GameAPI.CachedIsThereAnySpecialGame(gameType.GetGameId()).For(this);
        if (special is not { error: false, data.is_special_game: true } || _specialGameLeaderBoard is not { } board)
        {
            _specialGameLeaderBoard?.Hide();
            return await Request(time, _isFriends, _isTeam);
        }

        board.ShowPanel();

        // After this request has handed back the tabs, so that the special board can hold them for its own.
        CallAfter(0f, () => board.Setup(_isBestScore, _isTeam, gameType));
        return true;
    }

    protected override async Task Setup(GetScoreboardResponse board, bool isBestScore)
    {
        _rows.Fill(BoardEntry.Ranked(board.top_scores, isBestScore), board.username);
        (_rows._localUserScore.Text, _rows._localUserRank.Text) = (board.user_score.FormatWithDots(), board.user_rank.FormatWithDots());
        _rows.Reveal(await Score.GetHigh(gameType));
    }

    protected override void ShowLoading()
    {
        base.ShowLoading();
        _rows.SetActive(false);
    }

    private void Choose(bool isFriends, bool isTeam)
    {
        (_isFriends, _isTeam) = (isFriends, isTeam);
        SetupScoreboard(_lastSelectedTime);
    }
}
