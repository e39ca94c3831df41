/*
 * Carries a request's data to a transport and its outcome back, with failure told by an error text
 * instead of an exception.
 */
using System.Net;
using System.Text;

namespace Vantro.Engine.Network;

/// <summary>A request to a web server.</summary>
public sealed class WebRequest(string method, string url)
{
    public string Method { get; } = method;
    public string Url { get; } = url;
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// When null, the HTTP transport sends no content and drops content headers such as
    /// Content-Type.
    /// </summary>
    public byte[]? Body { get; init; }

    public static WebRequest Get(string url) => new("GET", url);

    public static WebRequest WithBody(string method, string url, string body, string contentType) =>
        new(method, url) { Body = Encoding.UTF8.GetBytes(body), Headers = { ["Content-Type"] = contentType } };

    /// <summary>
    /// Encoding keeps separators inside values apart from real ones: key "a b" with value "c&amp;d"
    /// becomes "a+b=c%26d". Repeated keys all stay, in order.
    /// </summary>
    public static WebRequest PostForm(string url, IEnumerable<KeyValuePair<string, string>> form) => WithBody(
        "POST",
        url,
        string.Join('&', form.Select(entry => $"{WebUtility.UrlEncode(entry.Key)}={WebUtility.UrlEncode(entry.Value)}")),
        "application/x-www-form-urlencoded");
}

/// <summary>A finished request. <paramref name="Status"/> is 0 when no reply came; <paramref name="Error"/> is null on success.</summary>
public sealed record WebResponse(string Url, int Status, byte[] Body, string? Error = null)
{
    /// <summary>
    /// Status alone doesn't decide this: a 404 carries an error yet keeps its status and body.
    /// </summary>
    public bool Succeeded => Error is null;

    /// <summary>
    /// GetString keeps a leading byte order mark, which would upset parsers, so it is trimmed.
    /// </summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static WebResponse Failure(string url, string error) => new(url, 0, [], error);
}
