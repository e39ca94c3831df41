/*
 * Checks what HttpTransport makes of good, broken, slow and redirecting replies, over real sockets
 * on the loopback address. Each test starts a Server with the raw text of its reply, sends one
 * request through the blocking Send, and compares the outcome's status and error. A failure of the
 * exchange itself shows as status 0 with a message. The Server never closes its connection before
 * it is disposed, so a reply cut short looks like silence and not like an end.
 */
using System.Net.Sockets;
using System.Text;

namespace Vantro.Engine.Tests;

public sealed class HttpTransportTests
{
    /// <summary>
    /// The 404 row shows that the error carries the standard phrase and not the server's own. The
    /// 12 byte reply breaks the limit of 10, and the last two rows stop within the body and within
    /// the status line.
    /// </summary>
    [Theory]
    [InlineData("200 OK\r\nContent-Length: 2\r\n\r\nhi", 200, null)]
    [InlineData("404 Whatever\r\nContent-Length: 0\r\n\r\n", 404, "HTTP/1.1 404 Not Found")]
    [InlineData("200 OK\r\nContent-Length: 12\r\n\r\n123456789012", 0, "The reply is too large")]
    [InlineData("200 OK\r\nContent-Length: 5\r\n\r\nhi", 0, "Request timeout")]
    [InlineData("200", 0, "Request timeout")]
    public void Every_reply_becomes_an_outcome(string reply, int status, string? error)
    {
        using var server = new Server(reply);
        // Only the rows that should time out get a short limit; the others get 30 seconds, so that
        // a slow machine does not turn them into timeouts.
        var transport = new HttpTransport { MaxReplyBytes = 10, SilenceLimit = TimeSpan.FromSeconds(error == "Request timeout" ? 0.3 : 30) };
        var outcome = Send(transport, WebRequest.Get(server.Url));
        Assert.Equal((status, error), (outcome.Status, outcome.Error));
    }

    [Fact]
    public void A_reply_that_trickles_times_out_like_silence()
    {
        // The 40 letters come about 0.1 seconds apart, well within the silence limit, but need 4
        // seconds in all, so only the time limit of 1 second can end the wait.
        using var server = new Server("200 OK\r\nContent-Length: 40\r\n\r\n", trickle: new string('x', 40));
        var transport = new HttpTransport { SilenceLimit = TimeSpan.FromSeconds(0.5), TimeLimit = TimeSpan.FromSeconds(1) };
        var outcome = Send(transport, WebRequest.Get(server.Url));
        Assert.Equal((0, "Request timeout"), (outcome.Status, outcome.Error));
    }

    [Fact]
    public void A_token_does_not_follow_a_redirect()
    {
        using var other = new Server("200 OK\r\nContent-Length: 0\r\n\r\n");
        using var first = new Server($"302 Found\r\nLocation: {other.Url}\r\nContent-Length: 0\r\n\r\n");
        Assert.True(Send(new HttpTransport(), new WebRequest("GET", first.Url) { Headers = { ["Authorization"] = "Bearer secret" } }).Succeeded);
        Assert.Contains("secret", first.Heard);
        Assert.DoesNotContain("secret", other.Heard);
    }

    private static WebResponse Send(HttpTransport transport, WebRequest request) => transport.Send(request).GetAwaiter().GetResult();

    /// <summary>Answers one request with a fixed text, then sends the trickle a byte at a time, and then stays silent.</summary>
    private sealed class Server : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free one, so servers can run side by side; Url has the
        /// real port only once the listener has started.
        /// </summary>
        private readonly TcpListener _listener = new(System.Net.IPAddress.Loopback, 0);
        private TcpClient? _client;

        public Server(string reply, string trickle = "")
        {
            _listener.Start();
            _ = Task.Run(async () =>
            {
                _client = await _listener.AcceptTcpClientAsync();
                // Reads up to the blank line that ends the headers, before any reply goes out, so
                // Heard is complete by the time a client has its answer.
                var reader = new StreamReader(_client.GetStream());
                while (await reader.ReadLineAsync() is { Length: > 0 } line) Heard += line;
                await _client.GetStream().WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 " + reply));
                foreach (var letter in trickle)
                {
                    await Task.Delay(100);
                    await _client.GetStream().WriteAsync(new[] { (byte)letter });
                }
            });
        }

        public string Url => $"http://{_listener.LocalEndpoint}/";
        public string Heard { get; private set; } = "";

        public void Dispose()
        {
            _client?.Dispose();
            _listener.Dispose();
        }
    }
}
