namespace Vantro.Module.Api.Requests;

/// <summary>Asks for the AR games.</summary>
public sealed class GetArGamesRequest : IGetRequest
{
    public string Url => "ar/get-ar-games";
}

/// <summary>Asks for the user's play rights and scores in an AR game.</summary>
public sealed class GetArGameStatusesRequest(int gameId) : IGetRequest
{
    public string Url => $"ar/get-status-of-ar-game?game_id={gameId}";
}

/// <summary>Asks whether the user may start a play of an AR game now; the answer no is an error.</summary>
public sealed class CanEnterArGameRequest(int gameId) : PostRequest
{
    [FormField] public readonly int game_id = gameId;

    public override string Url => "ar/can-enter-ar-game";
}

/// <summary>Starts a play of an AR game.</summary>
public sealed class EnterArGameRequest(int gameId) : PostRequest
{
    [FormField] public readonly int game_id = gameId;

    public override string Url => "ar/enter-ar-game";
}

/// <summary>Leaves an AR game.</summary>
public sealed class ExitArGameRequest(int gameId) : PostRequest
{
    [FormField] public readonly int game_id = gameId;

    public override string Url => "ar/exit-ar-game";
}

/// <summary>Asks for an AR game's ranking by best or by total score.</summary>
public sealed class GetArScoreBoardRequest(int gameId, bool forBestScore) : PostRequest
{
    [FormField] public readonly int game_id = gameId;
    [FormField] public readonly bool for_best_score = forBestScore;

    public override string Url => "ar/get-scoreboard-for-ar-game";
}

/// <summary>Uploads the score of an AR game's play.</summary>
public sealed class UpdateScoreArGameRequest(int gameId, float score) : PostRequest
{
    [FormField] public readonly int game_id = gameId;
    [FormField] public readonly float score = score;

    public override string Url => "ar/update-score-ar-game";
}
