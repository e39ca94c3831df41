/*
 * Turns each ranking call into one GET request and passes on the resulting task, so a caller must
 * check the reply's error itself. Eight methods pair a span (all time, day, week, month) with a
 * kind of score (best or total) purely by the request type they create, and share GetBoard. The
 * special reward ranking has its own reply type and bypasses that helper.
 */
namespace Vantro.Module.Api.Controllers;

/// <summary>The rankings of the mini-games, fetched anew for every call.</summary>
public sealed class ScoreboardAPI : BaseAPI<ScoreboardAPI>
{
    /// <summary>
    /// The arguments end up in the query: (7, true, false) gives
    /// game_id=7&amp;is_for_friends=True&amp;is_for_team=False.
    /// </summary>
    public static Task<APIResult<GetScoreboardResponse>> GetAllTimeScoreboardByBestScore(int gameId, bool isFriend, bool isForTeam) =>
        GetBoard(new GetAllTimeScoreboardByBestScoreRequest(gameId, isFriend, isForTeam));

    public static Task<APIResult<GetScoreboardResponse>> GetAllTimeScoreboardByTotalScore(int gameId, bool isFriend, bool isForTeam) =>
        GetBoard(new GetAllTimeScoreboardByTotalScoreRequest(gameId, isFriend, isForTeam));

    public static Task<APIResult<GetScoreboardResponse>> GetDailyScoreboardByBestScore(int gameId, bool isFriend, bool isForTeam) =>
        GetBoard(new GetDailyScoreboardByBestScoreRequest(gameId, isFriend, isForTeam));

    public static Task<APIResult<GetScoreboardResponse>> GetDailyScoreboardByTotalScore(int gameId, bool isFriend, bool isForTeam) =>
        GetBoard(new GetDailyScoreboardByTotalScoreRequest(gameId, isFriend, isForTeam));

    public static Task<APIResult<GetScoreboardResponse>> GetWeeklyScoreboardByBestScore(int gameId, bool isFriend, bool isForTeam) =>
        GetBoard(new GetWeeklyScoreboardByBestScoreRequest(gameId, isFriend, isForTeam));

    public static Task<APIResult<GetScoreboardResponse>> GetWeeklyScoreboardByTotalScore(int gameId, bool isFriend, bool isForTeam) =>
        GetBoard(new GetWeeklyScoreboardByTotalScoreRequest(gameId, isFriend, isForTeam));

    public static Task<APIResult<GetScoreboardResponse>> GetMonthlyScoreboardByBestScore(int gameId, bool isFriend, bool isForTeam) =>
        GetBoard(new GetMonthlyScoreboardByBestScoreRequest(gameId, isFriend, isForTeam));

    public static Task<APIResult<GetScoreboardResponse>> GetMonthlyScoreboardByTotalScore(int gameId, bool isFriend, bool isForTeam) =>
        GetBoard(new GetMonthlyScoreboardByTotalScoreRequest(gameId, isFriend, isForTeam));

    /// <summary>
    /// The first flag picks the kind of score here, not friends as in the methods above, so the
    /// same (7, true, false) asks for best scores. Both are plain bools, and the compiler won't
    /// notice a mix-up.
    /// </summary>
    public static Task<APIResult<GetSpecialRewardLeaderboardResponse>> GetSpecialRewardLeaderboard(int gameId, bool forBest, bool isForTeam) =>
        GetAPIResult<GetSpecialRewardLeaderboardResponse>(new GetSpecialRewardLeaderboardRequest(gameId, forBest, isForTeam));

    /// <summary>
    /// Taking the base type lets one helper serve all eight requests and fixes their common reply
    /// type.
    /// </summary>
    private static Task<APIResult<GetScoreboardResponse>> GetBoard(ScoreboardRequest request) => GetAPIResult<GetScoreboardResponse>(request);
}
