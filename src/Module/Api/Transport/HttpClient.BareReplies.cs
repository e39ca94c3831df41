/*
 * Sends requests whose replies are decoded directly as T, without an APIResult around them. The
 * forms that take a record build the full URL with UrlOf and pass it on; the Numerator forms use
 * the URL they are given as it stands. Callback forms all end in SendAndCallBack, which reports a
 * failed transfer to the error callback, whereas GetNumeratorResult throws. A reply that cannot be
 * decoded raises an exception in both styles.
 */
namespace Vantro.Module.Api.Transport;

/// <content>The forms that decode no envelope: the whole reply is returned, or handed to a callback.</content>
public sealed partial class HttpClient
{
    /// <inheritdoc cref="GetNumeratorResult{T}"/>
    public async Task<T?> GetResult<T>(IGetRequest getArgs, bool includeToken) => await GetNumeratorResult<T>(UrlOf(getArgs), includeToken);

    /// <exception cref="IOException">The transfer failed.</exception>
    public async Task<T?> GetNumeratorResult<T>(string url, bool includeToken)
    {
        var reply = await Send(WebRequest.Get(url), includeToken);
        // A string T is decoded as JSON too, so plain text throws here, although the callback
        // forms would hand it over unchanged.
        return reply.Succeeded ? ReplyReader.Read<T>(reply.Text) : throw new IOException(reply.Error);
    }

    /// <summary>
    /// Asking for a string makes SendAndCallBack pass the reply's text on undecoded; the caller
    /// gets no task to await.
    /// </summary>
    public void Get(IGetRequest getArgs, Action<string?>? onSuccess, Action<WebResponse>? error, bool includeToken) =>
        Get<string>(getArgs, onSuccess, error, includeToken).Forget();

    public void Post(IPostRequest webRequestArgs, Action<string?>? onSuccess, Action<WebResponse>? error, bool includeToken) =>
        Post<string>(webRequestArgs, onSuccess, error, includeToken).Forget();

    public void Put(IPostRequest webRequestArgs, Action<string?>? onSuccess, Action<WebResponse>? error, bool includeToken) =>
        Put<string>(webRequestArgs, onSuccess, error, includeToken).Forget();

    public void Delete(IGetRequest getArgs, Action<string?>? onSuccess, Action<WebResponse>? error, bool includeToken) =>
        Delete<string>(getArgs, onSuccess, error, includeToken).Forget();

    /// <summary>
    /// Being async, it puts an exception from UrlOf, such as that for missing settings, into the
    /// task instead of throwing it at the call.
    /// </summary>
    public async Task Get<T>(IGetRequest getArgs, Action<T?>? onSuccess, Action<WebResponse>? error, bool includeToken) =>
        await GetNumerator(UrlOf(getArgs), onSuccess, error, includeToken);

    public async Task Post<T>(IPostRequest webRequestArgs, Action<T?>? onSuccess, Action<WebResponse>? error, bool includeToken) =>
        await PostNumerator(UrlOf(webRequestArgs), webRequestArgs, onSuccess, error, includeToken);

    public async Task Put<T>(IPostRequest webRequestArgs, Action<T?>? onSuccess, Action<WebResponse>? error, bool includeToken) =>
        await PutNumerator(UrlOf(webRequestArgs), webRequestArgs, onSuccess, error, includeToken);

    public async Task Delete<T>(IGetRequest getArgs, Action<T?>? onSuccess, Action<WebResponse>? error, bool includeToken) =>
        await DeleteNumerator(UrlOf(getArgs), onSuccess, error, includeToken);

    public Task GetNumerator<T>(string url, Action<T?>? onSuccess, Action<WebResponse>? error, bool includeToken)
    {
        Log.Info(url);
        return SendAndCallBack(WebRequest.Get(url), onSuccess, error, includeToken);
    }

    /// <summary>
    /// ToJson runs inside the async method, so a body that cannot be written fails the task and
    /// reaches neither callback.
    /// </summary>
    public async Task PostNumerator<T>(string url, IPostRequest body, Action<T?>? onSuccess, Action<WebResponse>? error, bool includeToken) =>
        await SendAndCallBack(WithJson("POST", url, body), onSuccess, error, includeToken);

    /// <summary>
    /// Takes ready name and value pairs, the type that IPutRequest.ToForm returns, and sends them
    /// as a form instead of JSON.
    /// </summary>
    public Task PostNumerator<T>(
        string url, IEnumerable<KeyValuePair<string, string>> form, Action<T?>? onSuccess, Action<WebResponse>? error, bool includeToken) =>
        SendAndCallBack(WebRequest.PostForm(url, form), onSuccess, error, includeToken);

    public async Task PutNumerator<T>(string url, IPostRequest body, Action<T?>? onSuccess, Action<WebResponse>? error, bool includeToken) =>
        await SendAndCallBack(WithJson("PUT", url, body), onSuccess, error, includeToken);

    public Task DeleteNumerator<T>(string url, Action<T?>? onSuccess, Action<WebResponse>? error, bool includeToken) =>
        SendAndCallBack(new WebRequest("DELETE", url), onSuccess, error, includeToken);

    /// <summary>
    /// At most one of the two callbacks runs, and neither does if decoding throws.
    /// </summary>
    private static async Task SendAndCallBack<T>(WebRequest request, Action<T?>? onSuccess, Action<WebResponse>? error, bool includeToken)
    {
        var reply = await Send(request, includeToken);
        if (!reply.Succeeded)
        {
            // The task still completes normally after a failed transfer, so an awaiting caller
            // learns of the failure only through this callback.
            error?.Invoke(reply);
            return;
        }

        // Decoded before the callback is looked at, so that a bad reply fails the task even when nobody listens.
        var value = typeof(T) == typeof(string) ? (T)(object)reply.Text : ReplyReader.Read<T>(reply.Text);
        // The value can be null, as when the body is the JSON literal null; an empty body has
        // already thrown unless T is string.
        onSuccess?.Invoke(value);
    }
}
