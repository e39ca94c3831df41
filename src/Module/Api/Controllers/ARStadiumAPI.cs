namespace Vantro.Module.Api.Controllers;

/// <summary>The content of the AR stadium: its models and the line-ups, fetched anew for every call.</summary>
public sealed class ARStadiumAPI : BaseAPI<ARStadiumAPI>
{
    public static Task InitializeAPI() => Instance.Initialize();

    public static Task<APIResult<GetArModelResponse>> GetARStadiumBundleUrl() =>
        GetAPIResult<GetArModelResponse>(new GetArStadiumModelRequest());

    public static Task<APIResult<GetLineUpsResponse[]>> GetLineUps(int teamId) =>
        GetAPIResult<GetLineUpsResponse[]>(new GetLineUpsRequest(teamId));
}
