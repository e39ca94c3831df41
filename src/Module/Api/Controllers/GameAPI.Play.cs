namespace Vantro.Module.Api.Controllers;

/// <content>The calls around one play: entering, scoring, leaving, and whether a special reward is at stake.</content>
public sealed partial class GameAPI
{
    private (int GameId, APIResult<IsThereAnySpecialGameResponse> Answer)? _specialGame;
    private int? _enteredGameId;

    public static Task<APIResult<CanEnterGameResponse>> CanEnterGame(int gameId) =>
        GetAPIResult<CanEnterGameResponse>(new CanEnterGameRequest(gameId));

    public static async Task<APIResult<string>> EnterGame(int gameId)
    {
        var reply = await GetAPIResult<string>(new EnterGameRequest(gameId));
        if (!reply.error) Instance._enteredGameId = gameId;
        return reply;
    }

    /// <summary>After a successful exit no game counts as entered, whichever was.</summary>
    public static async Task<APIResult<string>> ExitGame(int gameId)
    {
        var reply = await GetAPIResult<string>(new ExitGameRequest(gameId));
        if (!reply.error) Instance._enteredGameId = null;
        return reply;
    }

    /// <summary>Exits the entered game; with none it sends nothing and gives an error.</summary>
    public static async Task<APIResult<string>> ExitGame() =>
        Instance._enteredGameId is { } gameId ? await ExitGame(gameId) : APIResult<string>.Failure("You must have a game entered to play!");

    /// <summary>Uploads a score, then refreshes the game's status whether or not the upload worked.</summary>
    public static async Task<APIResult<string>> UpdateScore(int gameId, int score)
    {
        var upload = await PostResult<string>(new UpdateScoreRequest(gameId, score));
        await RefreshGameStatus(gameId);
        return upload;
    }

    public static async Task<APIResult<IsThereAnySpecialGameResponse>> IsThereAnySpecialGame(int gameId)
    {
        var answer = await GetAPIResult<IsThereAnySpecialGameResponse>(new IsThereAnySpecialGameRequest(gameId));
        Instance._specialGame = (gameId, answer);
        return answer;
    }

    /// <summary>The last answer, if it is a good one and about this game; otherwise the backend is asked.</summary>
    public static async Task<APIResult<IsThereAnySpecialGameResponse>> CachedIsThereAnySpecialGame(int gameId) =>
        Instance._specialGame is { Answer.error: false } kept && kept.GameId == gameId ? kept.Answer : await IsThereAnySpecialGame(gameId);
}
