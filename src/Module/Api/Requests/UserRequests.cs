namespace Vantro.Module.Api.Requests;

/// <summary>Signs a user up.</summary>
public sealed class RegisterRequest(string userName, string oculusId) : PostRequest
{
    [FormField] public readonly string UserName = userName;
    [FormField] public readonly string OculusId = oculusId;

    public override string Url => "users";
}

/// <summary>Looks a user up by the backend's own id.</summary>
public sealed class GetUserByPrimaryIdRequest(string userId) : IGetRequest
{
    public string UserId { get; set; } = userId;

    public string Url => "users/" + Uri.EscapeDataString(UserId);
}

/// <summary>Looks a user up by the outside id given at sign-up.</summary>
public sealed class GetUserByOculusIdRequest(string oculusId) : IGetRequest
{
    public string OculusId { get; set; } = oculusId;

    public string Url => "users/by-oculusId/" + Uri.EscapeDataString(OculusId);
}

/// <summary>Looks a user up by name.</summary>
public sealed class GetUserByUsernameRequest(string userName) : IGetRequest
{
    public string UserName { get; set; } = userName;

    public string Url => "users/by-userName/" + Uri.EscapeDataString(UserName);
}
