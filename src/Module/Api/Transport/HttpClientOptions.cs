namespace Vantro.Module.Api.Transport;

/// <summary>The settings of one backend environment.</summary>
public sealed class HttpClientOptions : DataAsset
{
    public const string ProductionPath = "Environments/Production";
    public const string DevelopmentPath = "Environments/Development";

    private const string ApiSuffix = "/api/";

    public string Info = "Getting used for sending requests to web server.";

    /// <summary>What every request path is appended to; it ends in <c>/api/</c>.</summary>
    public string API = "https://backend.invalid/api/";

    public bool Log;

    /// <summary>What the server's file URLs are appended to.</summary>
    public string BaseUrl => API.EndsWith(ApiSuffix, StringComparison.Ordinal) ? API[..^ApiSuffix.Length] : API;

    /// <summary>The full URL of a file; null when it would lead to another server, which must never see the token.</summary>
    internal string? UrlOfFile(string relativeUrl)
    {
        var url = BaseUrl + relativeUrl;
        return OriginOf(url) is { } origin && origin == OriginOf(BaseUrl) ? url : null;
    }

    private static string? OriginOf(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var parsed) ? parsed.GetLeftPart(UriPartial.Authority) : null;
}
