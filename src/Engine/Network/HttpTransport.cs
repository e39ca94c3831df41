namespace Vantro.Engine.Network;

/// <summary>Real HTTP, with limits on how long a server may stay silent, how long a reply may take in all, and how much it may send.</summary>
public sealed class HttpTransport : IWebTransport
{
    // The handler drops the Authorization header when it follows a redirect, so a token never reaches another host.
    private readonly Lazy<HttpClient> _client = new(() =>
        new HttpClient(new SocketsHttpHandler { UseCookies = false, MaxAutomaticRedirections = 8 }) { Timeout = Timeout.InfiniteTimeSpan });

    public TimeSpan SilenceLimit { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>The most that one request may take from sending to the last byte, so that a reply which trickles fails like silence.</summary>
    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(25);

    public int MaxReplyBytes { get; init; } = 64 * 1024 * 1024;

    public Task<WebResponse> Send(WebRequest request) => Task.Run(async () =>
    {
        using var silence = new CancellationTokenSource(SilenceLimit);
        using var overall = new CancellationTokenSource(TimeLimit);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(silence.Token, overall.Token);
        try
        {
            using var message = ToMessage(request);
            using var reply = await _client.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, either.Token);
            var status = (int)reply.StatusCode;
            var error = reply.IsSuccessStatusCode ? null : $"HTTP/1.1 {status} {StatusPhrases.Of(status)}".TrimEnd();
            return new WebResponse(request.Url, status, await ReadBody(reply, silence, either.Token), error);
        }
        catch (OperationCanceledException)
        {
            return WebResponse.Failure(request.Url, "Request timeout");
        }
        catch (FormatException)
        {
            // This exception's own message quotes the offending header, which may be the token.
            return WebResponse.Failure(request.Url, "Malformed URL or header");
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or InvalidOperationException or NotSupportedException)
        {
            return WebResponse.Failure(request.Url, failure.Message);
        }
    });

    private static HttpRequestMessage ToMessage(WebRequest request)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Url);
        if (request.Body is { } body) message.Content = new ByteArrayContent(body);
        foreach (var (name, value) in request.Headers)
        {
            if (value.Any(char.IsControl)) throw new FormatException();
            if (!message.Headers.TryAddWithoutValidation(name, value)) message.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return message;
    }

    private async Task<byte[]> ReadBody(HttpResponseMessage reply, CancellationTokenSource silence, CancellationToken either)
    {
        await using var stream = await reply.Content.ReadAsStreamAsync(either);
        using var body = new MemoryStream();
        var chunk = new byte[8192];
        while (true)
        {
            silence.CancelAfter(SilenceLimit);
            var count = await stream.ReadAsync(chunk, either);
            if (count == 0) return body.ToArray();
            if (body.Length + count > MaxReplyBytes) throw new IOException("The reply is too large");

            body.Write(chunk, 0, count);
        }
    }
}
