namespace Vantro.Module.Api.Requests;

/// <summary>Asks for a scene's AR models, as built for this device's platform.</summary>
public abstract class ArModelRequest(string path) : IGetRequest
{
    private readonly bool _forIos = Device.Platform == DevicePlatform.IPhone;

    public string Url => $"{path}?for_ios={_forIos}";
}

/// <summary>The models of the home scenes.</summary>
public sealed class GetArHomeModelRequest() : ArModelRequest("ar/get-ar-home-model");

/// <summary>The models of the stadium scene.</summary>
public sealed class GetArStadiumModelRequest() : ArModelRequest("ar/get-ar-stadium-model");

/// <summary>Counts one viewing of a model.</summary>
public sealed class SetViewedRequest(int id) : IGetRequest
{
    public string Url => $"ar/set-viewed-model?id={id}";
}

/// <summary>Asks which two teams the home board shows.</summary>
public sealed class GetStatisticTeamsRequest : IGetRequest
{
    public string Url => "ar/get-statistic-teams";
}

/// <summary>Asks for a team's statistics and fixtures.</summary>
public sealed class GetArTeamStatisticRequest(int teamId) : IGetRequest
{
    public string Url => $"ar/get-team-statistics?team_id={teamId}";
}

/// <summary>Asks for a team's line-up.</summary>
public sealed class GetLineUpsRequest(int teamId) : IGetRequest
{
    public string Url => $"ar/get-lineups?team_id={teamId}";
}
