namespace Vantro.Module.Framework.Leaderboards;

/// <summary>A panel that asks for its game's board each time it shows, and remembers the range and the kind of score last chosen.</summary>
public abstract class BaseLeaderboardPanel<T> : BasePanel<T> where T : BaseLeaderboardPanel<T>
{
    [Authored] public GameType gameType;

    [Authored] internal BoardStatus _status = null!;
    [Authored] protected internal ScoreboardTime _lastSelectedTime = ScoreboardTime.AllTime;
    protected bool _isBestScore = true;

    public override Tween? ShowPanel()
    {
        SetupScoreboard(_lastSelectedTime);
        return base.ShowPanel();
    }

    [Bindable]
    public void SetBestScore(bool isBestScore)
    {
        _isBestScore = isBestScore;
        SetupScoreboard(_lastSelectedTime);
    }

    [Bindable]
    public void SetupAllTime() => SetupScoreboard(ScoreboardTime.AllTime);

    [Bindable]
    public void SetupDaily() => SetupScoreboard(ScoreboardTime.Daily);

    [Bindable]
    public void SetupWeekly() => SetupScoreboard(ScoreboardTime.Weekly);

    [Bindable]
    public void SetupMonthly() => SetupScoreboard(ScoreboardTime.Monthly);

    protected override void OnStart()
    {
        base.OnStart();
        ShowLoading();
        _status.ShowLoading(false);
    }

    protected void SetupScoreboard(ScoreboardTime time) => _status.Run(
        () =>
        {
            ShowLoading();
            return Request(_lastSelectedTime = time);
        },
        () => ShowError(time)).Forget();

    /// <summary>Says that the board could not be had, and offers to ask for the same range again.</summary>
    protected void ShowError(ScoreboardTime time) => _status.ShowError(() => SetupScoreboard(time));

    /// <summary>Fetches and shows the board; false when the backend gave none.</summary>
    protected virtual Task<bool> Request(ScoreboardTime time) => Request(time, isFriend: false, isForTeam: false);

    protected async Task<bool> Request(ScoreboardTime time, bool isFriend, bool isForTeam)
    {
        var reply = await Leaderboard.API.GetScoreboard(gameType.GetGameId(), _isBestScore, time, isFriend, isForTeam).For(this);
        if (reply is not { error: false, data: { } board }) return false;

        await Setup(board, _isBestScore);
        return true;
    }

    protected abstract Task Setup(GetScoreboardResponse board, bool isBestScore);

    /// <summary>Takes the rows away for a request.</summary>
    protected virtual void ShowLoading() => _status.ShowLoading(true);
}
