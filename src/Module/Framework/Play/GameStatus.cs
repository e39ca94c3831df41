namespace Vantro.Module.Framework.Play;

/// <summary>The user's status in a game, from the controller's cache or else from the backend.</summary>
internal static class GameStatus
{
    /// <exception cref="IOException">The backend gave none.</exception>
    public static async Task<GetGameStatusResponse> Of(GameType gameType)
    {
        var reply = await GameAPI.GetCachedGameStatus(gameType.GetGameId());
        return reply.data ?? throw new IOException($"The status of {gameType} is not known: {reply.errorMsg}");
    }
}

/// <summary>The user's play rights in a game.</summary>
public static class GameRight
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromDays(365);

    public static async Task<int> GetRightToPlay(GameType gameType) => (await GameStatus.Of(gameType)).health;

    public static async Task<bool> HasRightToPlay(GameType gameType) => await GetRightToPlay(gameType) > 0;

    /// <summary>The time until the next right, as of the last status.</summary>
    public static async Task<TimeSpan> GetRemainingTime(GameType gameType) => WaitOf((await GameStatus.Of(gameType)).remaining_time);

    // The server's float may be anything: a wait below zero or not a number is over, and one past a year is a year.
    private static TimeSpan WaitOf(float seconds) =>
        seconds > 0f ? seconds < LongestWait.TotalSeconds ? TimeSpan.FromSeconds(seconds) : LongestWait : TimeSpan.Zero;
}

/// <summary>The user's scores in a game.</summary>
public static class Score
{
    public static async Task<int> GetHigh(GameType gameType) => (await GameStatus.Of(gameType)).best_score;

    public static async Task<long> GetTotal(GameType gameType) => (await GameStatus.Of(gameType)).total_score;
}
