namespace Vantro.Module.Api.Controllers;

/// <summary>The content of the AR home scenes: their models and the statistics board.</summary>
public sealed class ARHomeAPI : BaseAPI<ARHomeAPI>
{
    private APIResult<GetArModelResponse>? _arModelResponse;

    public static Task InitializeAPI() => Instance.Initialize();

    /// <summary>Once the model lists have come they are kept until <see cref="BaseAPI{T}.Reset"/>.</summary>
    public static async Task<APIResult<GetArModelResponse>> GetARHomeBundleUrl()
    {
        if (Instance._arModelResponse is { error: false, data: not null } kept) return kept;

        return Instance._arModelResponse = await GetAPIResult<GetArModelResponse>(new GetArHomeModelRequest());
    }

    public static Task<APIResult<GetStatisticTeamsResponse>> GetStatisticTeams() =>
        GetAPIResult<GetStatisticTeamsResponse>(new GetStatisticTeamsRequest());

    public static Task<APIResult<GetArTeamStatisticResponse>> GetARTeamStatistic(int teamId) =>
        GetAPIResult<GetArTeamStatisticResponse>(new GetArTeamStatisticRequest(teamId));
}
