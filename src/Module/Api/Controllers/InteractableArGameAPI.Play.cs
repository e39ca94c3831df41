namespace Vantro.Module.Api.Controllers;

/// <content>The calls around one play: entering, scoring, leaving, and the ranking.</content>
public sealed partial class InteractableArGameAPI
{
    private int? _enteredGameId;

    /// <summary>A reply with an error means no.</summary>
    public static Task<APIResult<CanEnterArGameResponse>> CanEnterGame(int gameId) =>
        PostResult<CanEnterArGameResponse>(new CanEnterArGameRequest(gameId));

    public static async Task<APIResult<EnterGameResponse>> EnterGame(int gameId)
    {
        var reply = await PostResult<EnterGameResponse>(new EnterArGameRequest(gameId));
        if (!reply.error) Instance._enteredGameId = gameId;
        return reply;
    }

    /// <summary>After a successful exit no game counts as entered, whichever was.</summary>
    public static async Task<APIResult<ExitArGameResponse>> ExitGame(int gameId)
    {
        var reply = await PostResult<ExitArGameResponse>(new ExitArGameRequest(gameId));
        if (!reply.error) Instance._enteredGameId = null;
        return reply;
    }

    /// <summary>Exits the entered game; with none it sends nothing and gives an error.</summary>
    public static async Task<APIResult<ExitArGameResponse>> ExitGame()
    {
        if (Instance._enteredGameId is { } gameId) return await ExitGame(gameId);

        Log.Warning("No game is entered to exit");
        return APIResult<ExitArGameResponse>.Failure("You must have a game entered to exit!");
    }

    /// <summary>Uploads a score, then refreshes the game's status whether or not the upload worked.</summary>
    public static async Task<APIResult<UpdateScoreArGameResponse>> UpdateScore(int gameId, float score)
    {
        var upload = await PostResult<UpdateScoreArGameResponse>(new UpdateScoreArGameRequest(gameId, score));
        await RefreshGameStatus(gameId);
        return upload;
    }

    public static Task<APIResult<GetArScoreBoardResponse>> GetArScoreBoard(int gameId, bool forBestScore) =>
        PostResult<GetArScoreBoardResponse>(new GetArScoreBoardRequest(gameId, forBestScore));
}
