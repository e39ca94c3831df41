namespace Vantro.Module.Api.Responses;

/// <summary>A user with a text id and loadouts.</summary>
public abstract class UserProfileResponse
{
    public string? Id;
    public string? OculusId;
    public string? UserName;
    public long SignUpAt;
    public long LastLoginAt;
    public string? SelectedLoadoutId;
    public string? DefaultLoadoutId;
}

/// <summary>The user who has just signed up.</summary>
public sealed class RegisterResponse : UserProfileResponse;

/// <summary>The user found by an outside id.</summary>
public sealed class GetUserByOculusIdResponse : UserProfileResponse;

/// <summary>A user with a numeric id.</summary>
public abstract class UserSummaryResponse
{
    public int Id;
    public string? OculusId;
    public string? UserName;
    public int SignUpAt;
    public int LastLoginAt;
}

/// <summary>The user found by the backend's own id.</summary>
public sealed class GetUserByPrimaryIdResponse : UserSummaryResponse;

/// <summary>The user found by name.</summary>
public sealed class GetUserByUsernameResponse : UserSummaryResponse;
