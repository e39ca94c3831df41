namespace Vantro.Module.Api.Responses;

/// <summary>The AR game list.</summary>
public sealed class GetArGamesResponse
{
    public List<GetArGamesSubResponse>? ar_games;
}

/// <summary>An AR game, the scenes that offer it, and the user's play rights in it.</summary>
public sealed class GetArGamesSubResponse
{
    public int id;
    public string? name;
    public string? description;
    public string? image;
    public bool for_home;
    public bool for_stadium;
    public string? bundle_model_android;
    public string? bundle_model_ios;
    public int health;
    public int max_health;
}

/// <summary>The user's standing in an AR game. Health is play rights, and time is in seconds.</summary>
public sealed class GetArGameStatusesResponse
{
    public int game_id;
    public string? game_name;
    public float high_score;
    public double total_score;
    public int health;
    public int max_health;
    public float remaining_time;
}

/// <summary>The server's word on a user who may enter.</summary>
public sealed class CanEnterArGameResponse : MessageResponse;

/// <summary>The server's word on an exit from an AR game.</summary>
public sealed class ExitArGameResponse : MessageResponse;

/// <summary>The server's word on an uploaded AR score.</summary>
public sealed class UpdateScoreArGameResponse : MessageResponse;

/// <summary>An AR game's ranking, whose rows are in <see cref="message"/>, and the user's place in it.</summary>
public sealed class GetArScoreBoardResponse
{
    public List<InteractableGame.ScoreResponse>? message;
    public float? user_rank;
    public double? user_score;
    public string? username;
}
