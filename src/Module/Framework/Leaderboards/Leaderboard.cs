namespace Vantro.Module.Framework.Leaderboards;

/// <summary>The time that a scoreboard covers.</summary>
public enum ScoreboardTime { AllTime = 0, Daily = 1, Weekly = 2, Monthly = 3 }

/// <summary>The leaderboards' way to the backend.</summary>
public static class Leaderboard
{
    /// <summary>Picks the scoreboard request for a range and a kind of score.</summary>
    public static class API
    {
        public static Task<APIResult<GetScoreboardResponse>> GetScoreboard(int gameId, bool isByBestScore, ScoreboardTime scoreboardTime, bool isFriend, bool isForTeam)
        {
            Func<int, bool, bool, Task<APIResult<GetScoreboardResponse>>>? request = scoreboardTime switch
            {
                ScoreboardTime.AllTime => isByBestScore ? ScoreboardAPI.GetAllTimeScoreboardByBestScore : ScoreboardAPI.GetAllTimeScoreboardByTotalScore,
                ScoreboardTime.Daily => isByBestScore ? ScoreboardAPI.GetDailyScoreboardByBestScore : ScoreboardAPI.GetDailyScoreboardByTotalScore,
                ScoreboardTime.Weekly => isByBestScore ? ScoreboardAPI.GetWeeklyScoreboardByBestScore : ScoreboardAPI.GetWeeklyScoreboardByTotalScore,
                ScoreboardTime.Monthly => isByBestScore ? ScoreboardAPI.GetMonthlyScoreboardByBestScore : ScoreboardAPI.GetMonthlyScoreboardByTotalScore,
                _ => null,
            };
            return request?.Invoke(gameId, isFriend, isForTeam)
                ?? Task.FromResult(new APIResult<GetScoreboardResponse> { error = true, errorMsg = "Invalid scoreboard time" });
        }
    }
}

/// <summary>A developer's probe: it asks for one board when it is created and keeps the reply.</summary>
public sealed class ApiTest : Behaviour
{
    private APIResult<GetScoreboardResponse>? _result;

    public APIResult<GetScoreboardResponse>? Result => _result;

    protected override void OnCreated() => Ask().Forget();

    private async Task Ask() => _result = await Leaderboard.API.GetScoreboard(1, true, ScoreboardTime.AllTime, false, false);
}
