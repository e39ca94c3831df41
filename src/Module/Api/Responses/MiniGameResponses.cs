using System.Text.Json.Serialization;

namespace Vantro.Module.Api.Responses;

/// <summary>A row of the mini-game list. Its pictures and bundles are given as the server's file URLs.</summary>
public sealed class GetAllGamesSubResponse
{
    public int id;
    public string? name;
    public string? description;
    public string? image;

    /// <summary>Null or empty for a game without a banner.</summary>
    public string? banner_image;

    public string? bundle_for_android;
    public string? bundle_for_ios;
    public string? created_at;
    public string? updated_at;

    /// <summary>The bundle for this device's platform.</summary>
    [JsonIgnore]
    public string? Bundle
    {
        get => Device.Platform == DevicePlatform.IPhone ? bundle_for_ios : bundle_for_android;
        set
        {
            if (Device.Platform == DevicePlatform.IPhone) bundle_for_ios = value;
            else bundle_for_android = value;
        }
    }
}

/// <summary>The mini-game list together with its envelope.</summary>
public sealed class GetAllGamesResponse
{
    public bool error;
    public string? errorMsg;
    public List<GetAllGamesSubResponse>? data;
}

/// <summary>The user's standing in a mini-game. Health is play rights, and time is in seconds.</summary>
public sealed class GetGameStatusResponse
{
    public float remaining_time;
    public int health;
    public int total_Health;
    public int black_list_score;
    public int game_id;
    public string? game_name;
    public int best_score;
    public long total_score;
}

/// <summary>Whether the user may start a play now.</summary>
public sealed class CanEnterGameResponse
{
    public bool can_enter;
}

/// <summary>The server's word on an entry, into an AR game too.</summary>
public sealed class EnterGameResponse : MessageResponse;

/// <summary>The server's word on an exit.</summary>
public sealed class ExitGameResponse
{
    public string? can_enter;
}

/// <summary>Whether a game runs with a special reward at present.</summary>
public sealed class IsThereAnySpecialGameResponse
{
    public bool is_special_game;
}

/// <summary>The server's word on an uploaded score.</summary>
public sealed class UpdateScoreResponse : MessageResponse;
