namespace Vantro.Module.Api.Controllers;

/// <summary>The AR games on the backend: their list, the user's status in each, and the plays. It announces nothing.</summary>
public sealed partial class InteractableArGameAPI : BaseAPI<InteractableArGameAPI>
{
    private readonly OrderedDictionary<int, APIResult<GetArGameStatusesResponse>> gameStatuses = [];
    private List<GetArGamesSubResponse>? allGames;

    /// <summary>Fetches the list and every game's status. The first failure ends it, with the error pop-up and no exception.</summary>
    public override async Task Initialize()
    {
        try
        {
            if (!await FetchAllStatuses())
            {
                GeneralErrorPopUp.ShowIfPresent();
                return;
            }

            SetupGameStatuses();
            await base.Initialize();
        }
        catch (Exception failure)
        {
            LogFailure(3, $"Exception during initialization: {failure.Message}");
        }
    }

    public override Task Reset()
    {
        allGames = null;
        gameStatuses.Clear();
        return base.Reset();
    }

    public static async Task<APIResult<GetArGamesResponse>> GetArGames()
    {
        var reply = await GetAPIResult<GetArGamesResponse>(new GetArGamesRequest());
        if (reply is { error: false, data: { } list }) Instance.allGames = list.ar_games;
        return reply;
    }

    /// <summary>The kept list; an empty one is fetched again.</summary>
    public static async Task<APIResult<GetArGamesResponse>> GetCachedArGames() =>
        Instance.allGames is { Count: > 0 } kept ? new() { data = new() { ar_games = kept } } : await GetArGames();

    /// <summary>Fetches a status; when that fails, the kept one stands in for it.</summary>
    public static async Task<APIResult<GetArGameStatusesResponse>> GetArGameStatuses(int gameId)
    {
        var status = await GetAPIResult<GetArGameStatusesResponse>(new GetArGameStatusesRequest(gameId));
        if (status.error) return Instance.gameStatuses.GetValueOrDefault(gameId, status);

        return Instance.gameStatuses[gameId] = status;
    }

    public static async Task<APIResult<GetArGameStatusesResponse>> GetCachedArGameStatuses(int gameId) =>
        Instance.gameStatuses.GetValueOrDefault(gameId) ?? await GetArGameStatuses(gameId);

    public static async Task<APIResult<GetArGameStatusesResponse>> RefreshGameStatus(int gameId)
    {
        var list = await GetCachedArGames();
        var status = await GetArGameStatuses(gameId);
        if (list.data?.ar_games is { } games && games.Exists(game => game.id == gameId)) Instance.gameStatuses[gameId] = status;
        Instance.SetupGameStatuses();
        return status;
    }

    private async Task<bool> FetchAllStatuses()
    {
        var list = await GetArGames();
        if (list.error)
        {
            LogFailure(1, $"Error getting AR games: {list.errorMsg}");
            return false;
        }

        allGames = list.data?.ar_games ?? [];
        gameStatuses.Clear();
        foreach (var game in allGames)
        {
            if (await GetArGameStatuses(game.id) is { error: false }) continue;

            LogFailure(2, $"Error getting game status for gameId: {game.id}");
            return false;
        }

        return true;
    }

    /// <summary>Reports each kept status that belongs to no game of this app.</summary>
    private void SetupGameStatuses()
    {
        foreach (var gameId in gameStatuses.Keys)
        {
            if (!Enum.IsDefined((InteractiveGame)gameId)) LogFailure(7, "Game not found in game status setup!");
        }
    }

    private static void LogFailure(int code, string text) => Log.Error($"Flutter Error: message ({code}) {text}");
}
