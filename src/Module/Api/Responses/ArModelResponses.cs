namespace Vantro.Module.Api.Responses;

/// <summary>The AR models that a scene offers to the user's team and to everyone.</summary>
public sealed class GetArModelResponse
{
    public ForTeamModel[]? for_team;
    public ForEveryoneModel[]? for_everyone;
}

/// <summary>A downloadable AR model.</summary>
public abstract class OfferedModel
{
    public int id;
    public string? name;
    public bool for_ios;
    public bool for_android;

    /// <summary>The file URL of the model's bundle.</summary>
    public string? model;

    public int count_viewed;
    public int user_viewed;
}

/// <summary>A model for all users.</summary>
public sealed class ForEveryoneModel : OfferedModel;

/// <summary>A model for the fans of one team.</summary>
public sealed class ForTeamModel : OfferedModel
{
    public string? team;
    public int team_id;
}

/// <summary>How often a model has been viewed, by everyone and by the user.</summary>
public sealed class ArModelViewed(OfferedModel model)
{
    public int id = model.id;
    public int count_viewed = model.count_viewed;
    public int user_viewed = model.user_viewed;
}

/// <summary>The server's word on a counted viewing, together with its envelope.</summary>
public sealed class SetViewedResponse
{
    public bool error;
    public string? errorMsg;
    public string? data;
}
