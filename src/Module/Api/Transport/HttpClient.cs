/*
 * Builds backend URLs, adds the token and turns replies into envelopes, raw bytes or textures.
 * Initialize must have succeeded before any method that takes a record or a relative file URL,
 * because those read Options; the Numerator forms take a finished URL and do without the settings.
 * Requests go through Authorize, which may wait for a token, and then to Web. A failed transfer
 * becomes a value here, but a reply with malformed JSON still throws.
 */
namespace Vantro.Module.Api.Transport;

/// <summary>Carries requests to the backend with the user's token. A failed transfer gives an error envelope, or null for a file.</summary>
public sealed partial class HttpClient : API.Singleton<HttpClient>
{
    private const string EnvironmentParameter = "environment=Prod";
    private const float TokenPollSeconds = 0.1f;

    /// <summary>
    /// Null until Initialize has loaded it, and null again if a later Initialize fails.
    /// </summary>
    private HttpClientOptions? options;

    /// <summary>
    /// Turns a use before Initialize into the same exception as a missing asset, instead of a null
    /// reference.
    /// </summary>
    private HttpClientOptions Options => options ?? throw MissingSettings();

    /// <summary>Loads the settings of the chosen environment.</summary>
    /// <exception cref="InvalidOperationException">One of the two settings assets is missing.</exception>
    public void Initialize()
    {
        // With IsProduction set this loads "Environments/Production", otherwise
        // "Environments/Development". A missing chooser and a missing options asset both end as
        // null, which the next line rejects.
        options = EnvironmentConfiguration.Instance is { } chosen ? DataAssets.Load<HttpClientOptions>(chosen.OptionsPath) : null;
        if (options is null) throw MissingSettings();
    }

    public async Task<APIResult<T>> GetAPIResult<T>(IGetRequest getArgs, bool includeToken) =>
        await GetNumeratorAPIResult<T>(UrlOf(getArgs), includeToken);

    public async Task<APIResult<T>> PostResult<T>(IPostRequest webRequestArgs, bool includeToken) =>
        await PostNumeratorResult<T>(UrlOf(webRequestArgs), webRequestArgs, includeToken);

    public async Task<APIResult<T>> GetNumeratorAPIResult<T>(string url, bool includeToken) =>
        EnvelopeOf<T>(await Send(WebRequest.Get(url), includeToken));

    public async Task<APIResult<T>> PostNumeratorResult<T>(string url, IPostRequest body, bool includeToken) =>
        EnvelopeOf<T>(await Send(WithJson("POST", url, body), includeToken));

    /// <summary>
    /// Null means either that the URL was refused, in which case nothing is sent, or that the
    /// transfer failed. The token goes along, hence the origin check in UrlOfFile.
    /// </summary>
    public async Task<byte[]?> GetBundle(string urlOfBundle) =>
        Options.UrlOfFile(urlOfBundle) is { } url ? await GetBundleNumerator(url, includeToken: true) : null;

    /// <summary>The picture decoded at no more than the size at which it is shown, or else at most the screen's.</summary>
    public async Task<Texture?> GetImage(string urlOfImage, Vector2? shownSize = null) =>
        Options.UrlOfFile(urlOfImage) is { } url ? await GetImageNumerator(url, includeToken: true, shownSize) : null;

    public async Task<byte[]?> GetBundleNumerator(string url, bool includeToken) =>
        await Send(WebRequest.Get(url), includeToken) is { Succeeded: true } reply ? reply.Body : null;

    /// <inheritdoc cref="GetImage"/>
    public async Task<Texture?> GetImageNumerator(string url, bool includeToken, Vector2? shownSize = null) =>
        await Web.GetTexture(await Authorize(WebRequest.Get(url), includeToken), shownSize ?? Screen.Size);

    /// <summary>
    /// The record's path is joined without a separator, so it relies on the base ending in a slash.
    /// </summary>
    private string UrlOf(IHttpRequest record) => AppendEnvironmentQueryParameter(Options.API + record.Url);

    /// <summary>
    /// A path "games" becomes "games?environment=Prod", and "games?id=4" becomes
    /// "games?id=4&amp;environment=Prod", so a record may bring its own query.
    /// </summary>
    private static string AppendEnvironmentQueryParameter(string url) => url + (url.Contains('?') ? '&' : '?') + EnvironmentParameter;

    private static WebRequest WithJson(string method, string url, IPostRequest body) =>
        WebRequest.WithBody(method, url, body.ToJson(), "application/json");

    private static async Task<WebResponse> Send(WebRequest request, bool includeToken) =>
        await Web.Send(await Authorize(request, includeToken));

    private static async Task<WebRequest> Authorize(WebRequest request, bool includeToken)
    {
        // Only requests that ask for the token wait for it; the others go out at once.
        if (includeToken) request.Headers["Authorization"] = "token " + await GetJwtToken();
        return request;
    }

    /// <summary>Waits, without a limit, until the host has handed over a token.</summary>
    private static async Task<string> GetJwtToken()
    {
        // The stored token is read afresh for each request, so a replaced one is used from the
        // next call on.
        string token;
        while ((token = GlobalLocalDatabase.LocalToken.Value) == GlobalLocalDatabase.NoToken) await Delay.RealSeconds(TokenPollSeconds);
        return token;
    }

    /// <summary>
    /// An error envelope can come from a failed transfer, a blank reply or the server itself;
    /// callers test the same flag for all three.
    /// </summary>
    private static APIResult<T> EnvelopeOf<T>(WebResponse reply) =>
        reply.Succeeded ? ReplyReader.ReadEnvelope<T>(reply.Text) : APIResult<T>.Failure(reply.Error);

    private static InvalidOperationException MissingSettings() => new("The backend's settings are missing.");
}
