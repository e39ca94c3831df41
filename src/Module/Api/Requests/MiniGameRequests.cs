namespace Vantro.Module.Api.Requests;

/// <summary>Asks for the mini-games that are on offer now.</summary>
public sealed class GetAllActiveGamesRequest : IGetRequest
{
    public string Url => "game/get-all-games";
}

/// <summary>Asks for all mini-games, the deactivated ones included.</summary>
public sealed class GetAllGamesRequest : IGetRequest
{
    public string Url => "game/v2/get-all-games";
}

/// <summary>Asks for the user's play rights and scores in a mini-game.</summary>
public sealed class GetGameStatusRequest(int gameId) : IGetRequest
{
    public string Url => $"game/get-game-status/game-id={gameId}";
}

/// <summary>Asks whether the user may start a play now.</summary>
public sealed class CanEnterGameRequest(int gameId) : IGetRequest
{
    public string Url => $"game/can-enter-game/game-id={gameId}";
}

/// <summary>Starts a play of a mini-game.</summary>
public sealed class EnterGameRequest(int gameId) : IGetRequest
{
    public string Url => $"game/enter-game/game-id={gameId}";
}

/// <summary>Leaves a mini-game.</summary>
public sealed class ExitGameRequest(int gameId) : IGetRequest
{
    public string Url => $"game/exit-game/game-id={gameId}";
}

/// <summary>Asks whether a mini-game runs with a special reward at present.</summary>
public sealed class IsThereAnySpecialGameRequest(int gameId) : IGetRequest
{
    public string Url => $"game/is-there-any-special-game?game_id={gameId}";
}

/// <summary>Uploads the score of a mini-game's play.</summary>
public sealed class UpdateScoreRequest(int gameId, int score) : PostRequest
{
    [FormField] public readonly int game_id = gameId;
    [FormField] public readonly int score = score;

    public override string Url => "game/update-score";
}
