namespace Vantro.Module.Api.Controllers;

/// <summary>The mini-games on the backend: their list, the user's status in each, and the plays.</summary>
public sealed partial class GameAPI : BaseAPI<GameAPI>
{
    /// <summary>The last reply to the list request, also a failed one.</summary>
    public APIResult<List<GetAllGamesSubResponse>>? allGames;

    private readonly OrderedDictionary<int, APIResult<GetGameStatusResponse>> gameStatuses = [];
    private bool _useJustActiveGames = true;

    /// <inheritdoc cref="Initialize"/>
    public static Task InitializeAPI(bool useJustActive)
    {
        Instance._useJustActiveGames = useJustActive;
        return Instance.Initialize();
    }

    /// <summary>Fetches the list and every game's status, and announces the statuses. Each failure shows the error pop-up.</summary>
    /// <exception cref="IOException">No list came.</exception>
    public override async Task Initialize()
    {
        var list = allGames = await GetAllGames();
        gameStatuses.Clear();
        if (list is not { error: false, data: { } games })
        {
            GeneralErrorPopUp.ShowIfPresent();
            throw new IOException($"The game list could not be fetched: {list.errorMsg ?? "the reply holds none"}");
        }

        foreach (var game in games)
        {
            // A list that names a game twice gets its status once.
            if (gameStatuses.ContainsKey(game.id)) continue;

            var status = await GetGameStatus(game.id);
            status.CheckError();
            gameStatuses[game.id] = status;
        }

        SetupGameStatuses();
        await base.Initialize();
    }

    /// <summary>Once a list has come it is kept until <see cref="BaseAPI{T}.Reset"/>, whichever kind is asked for later.</summary>
    public static async Task<APIResult<List<GetAllGamesSubResponse>>> GetAllGames()
    {
        if (Instance.allGames is { error: false, data: not null } kept) return kept;

        IGetRequest request = Instance._useJustActiveGames ? new GetAllActiveGamesRequest() : new GetAllGamesRequest();
        return Instance.allGames = await GetAPIResult<List<GetAllGamesSubResponse>>(request);
    }

    public static async Task<APIResult<GetGameStatusResponse>> GetGameStatus(int gameId)
    {
        var status = await GetAPIResult<GetGameStatusResponse>(new GetGameStatusRequest(gameId));
        if (!status.error) Instance.gameStatuses[gameId] = status;
        return status;
    }

    /// <summary>The kept status, which is a failed one after a failed refresh; it is fetched only when none is kept.</summary>
    public static async Task<APIResult<GetGameStatusResponse>> GetCachedGameStatus(int gameId) =>
        Instance.gameStatuses.GetValueOrDefault(gameId) ?? await GetGameStatus(gameId);

    /// <summary>Fetches a status and announces it on <see cref="GlobalEventDispatcher.UpdateGameStatus"/>.</summary>
    public static async Task RefreshGameStatus(int gameId)
    {
        var status = await GetGameStatus(gameId);
        var list = await GetAllGames();
        if (list.data is { } games && games.Exists(game => game.id == gameId)) Instance.gameStatuses[gameId] = status;
        Announce(gameId, status);
    }

    private void SetupGameStatuses()
    {
        // A copy, since a listener may ask for a status in its turn.
        foreach (var (gameId, status) in gameStatuses.ToArray()) Announce(gameId, status);
    }

    private static void Announce(int gameId, APIResult<GetGameStatusResponse> reply)
    {
        if (reply is not { error: false, data: { } status }) return;

        try
        {
            GlobalEventDispatcher.OnUpdateGameStatusEvent(gameId, status.total_score, status.best_score, status.health);
        }
        catch (Exception failure)
        {
            // A listener's fault must not make an upload that worked look failed.
            Log.Error(failure);
        }
    }
}
