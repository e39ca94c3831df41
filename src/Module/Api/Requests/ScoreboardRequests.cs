namespace Vantro.Module.Api.Requests;

/// <summary>Asks for one of a mini-game's rankings, among everyone or only among the user's friends or team.</summary>
public abstract class ScoreboardRequest(string path, int gameId, bool isForFriends, bool isForTeam) : IGetRequest
{
    public string Url => $"{path}?game_id={gameId}&is_for_friends={isForFriends}&is_for_team={isForTeam}";
}

/// <summary>The ranking of all time, by the server's choice of score.</summary>
public sealed class GetAllTimeScoreboardRequest(int gameId, bool isForFriends, bool isForTeam)
    : ScoreboardRequest("game/get-all-time-scoreboard", gameId, isForFriends, isForTeam);

/// <summary>The best scores of all time.</summary>
public sealed class GetAllTimeScoreboardByBestScoreRequest(int gameId, bool isForFriends, bool isForTeam)
    : ScoreboardRequest("game/get-all-time-scoreboard-by-best-score", gameId, isForFriends, isForTeam);

/// <summary>The total scores of all time.</summary>
public sealed class GetAllTimeScoreboardByTotalScoreRequest(int gameId, bool isForFriends, bool isForTeam)
    : ScoreboardRequest("game/get-all-time-scoreboard-by-total-score", gameId, isForFriends, isForTeam);

/// <summary>The day's best scores.</summary>
public sealed class GetDailyScoreboardByBestScoreRequest(int gameId, bool isForFriends, bool isForTeam)
    : ScoreboardRequest("game/get-daily-scoreboard-by-best-score", gameId, isForFriends, isForTeam);

/// <summary>The day's total scores.</summary>
public sealed class GetDailyScoreboardByTotalScoreRequest(int gameId, bool isForFriends, bool isForTeam)
    : ScoreboardRequest("game/get-daily-scoreboard-by-total-score", gameId, isForFriends, isForTeam);

/// <summary>The week's best scores.</summary>
public sealed class GetWeeklyScoreboardByBestScoreRequest(int gameId, bool isForFriends, bool isForTeam)
    : ScoreboardRequest("game/get-weekly-scoreboard-by-best-score", gameId, isForFriends, isForTeam);

/// <summary>The week's total scores.</summary>
public sealed class GetWeeklyScoreboardByTotalScoreRequest(int gameId, bool isForFriends, bool isForTeam)
    : ScoreboardRequest("game/get-weekly-scoreboard-by-total-score", gameId, isForFriends, isForTeam);

/// <summary>The month's best scores.</summary>
public sealed class GetMonthlyScoreboardByBestScoreRequest(int gameId, bool isForFriends, bool isForTeam)
    : ScoreboardRequest("game/get-monthly-scoreboard-by-best-score", gameId, isForFriends, isForTeam);

/// <summary>The month's total scores.</summary>
public sealed class GetMonthlyScoreboardByTotalScoreRequest(int gameId, bool isForFriends, bool isForTeam)
    : ScoreboardRequest("game/get-monthly-scoreboard-by-total-score", gameId, isForFriends, isForTeam);

/// <summary>Asks for the ranking of a game that runs with a special reward.</summary>
public sealed class GetSpecialRewardLeaderboardRequest(int gameId, bool forBestScore, bool isForTeam) : IGetRequest
{
    public string Url => $"game/get-special-reward-leaderboard?game_id={gameId}&for_best_score={forBestScore}&is_for_team={isForTeam}";
}
