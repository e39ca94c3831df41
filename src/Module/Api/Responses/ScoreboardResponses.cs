namespace Vantro.Module.Api.Responses;

/// <summary>A mini-game's ranking: its top rows, the rows around the user, and the user's own place.</summary>
public sealed class GetScoreboardResponse
{
    public List<ScoreBoard.ScoreResponse>? top_scores;
    public List<ScoreBoard.ScoreResponse>? nearby_scores;
    public long? user_rank;

    /// <summary>The user's best score, or on a board of totals the user's total, which can pass an <see cref="int"/>.</summary>
    public long? user_score;
    public string? username;
    public Team? team;
}

/// <summary>A special-reward ranking, whose rows are in <see cref="message"/>, and the user's place in it.</summary>
public sealed class GetSpecialRewardLeaderboardResponse
{
    public List<LeaderboardResponse>? message;
    public long? user_rank;
    public double? user_score;
    public string? username;
}

/// <summary>A row of a special-reward ranking.</summary>
public sealed class LeaderboardResponse
{
    public long rank;
    public string? user;
    public double total_score;
    public float best_score;
}

/// <summary>Empty: the call is answered with a <see cref="GetScoreboardResponse"/>, as are those of the records below.</summary>
public sealed class GetAllTimeScoreboardByBestScoreResponse;

/// <summary>The empty record of the all-time total scores.</summary>
public sealed class GetAllTimeScoreboardByTotalScoreResponse;

/// <summary>The empty record of the day's best scores.</summary>
public sealed class GetDailyScoreboardByBestScoreResponse;

/// <summary>The empty record of the day's total scores.</summary>
public sealed class GetDailyScoreboardByTotalScoreResponse;

/// <summary>The empty record of the week's best scores.</summary>
public sealed class GetWeeklyScoreboardByBestScoreResponse;

/// <summary>The empty record of the week's total scores.</summary>
public sealed class GetWeeklyScoreboardByTotalScoreResponse;

/// <summary>The empty record of the month's best scores.</summary>
public sealed class GetMonthlyScoreboardByBestScoreResponse;

/// <summary>The empty record of the month's total scores.</summary>
public sealed class GetMonthlyScoreboardByTotalScoreResponse;
