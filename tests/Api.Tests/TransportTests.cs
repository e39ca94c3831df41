/*
 * Checks the layer under the controllers: how replies become envelopes, when the token is read,
 * which file URLs may be sent and how settings are loaded. Most tests go through ordinary GameAPI
 * or AR calls with the fake server as transport, then look at the envelope, the requests sent and
 * the run's log. Expected failures come back as envelopes; those from decoding or settings are
 * logged too, and TakeErrors has to account for them.
 */
namespace Vantro.Api.Tests;

/// <summary>Settings, the token, and what becomes of bad replies.</summary>
public sealed class TransportTests
{
    private readonly FakeServer _server = new();

    [Theory]
    [InlineData(0, "", FakeServer.Down)]
    [InlineData(500, """{"data": {"can_enter": true}, "message": "Oops"}""", "HTTP/1.1 500")]
    [InlineData(200, """{"error": true, "errorMsg": "Banned"}""", "Banned")]
    [InlineData(200, "", "The reply is empty")]
    [InlineData(200, " null\n", "The reply is empty")]
    public void A_failed_call_gives_an_error_envelope_and_no_log_line(int status, string body, string errorMsg)
    {
        using var run = _server.Start();
        // Status 0 stands for no rule at all, which the fake server answers as a refused
        // connection. In the 500 row the body is well formed, yet its data and message must not
        // come through.
        if (status != 0) _server.Answer("can-enter", body, status);

        var reply = run.Finish(GameAPI.CanEnterGame(1));

        Assert.Equal((true, errorMsg, null, null), (reply.error, reply.errorMsg, reply.data, reply.message));
        Assert.Empty(run.Lines);
    }

    [Theory]
    [InlineData("<html>Bad gateway</html>")]
    [InlineData("""{"error": false, "data": [{"id": 1""")]
    [InlineData("""{"data": 1}""")]
    [InlineData("""{"data": [{"id": "one"}]}""")]
    [InlineData("[]")]
    public void A_reply_that_does_not_decode_gives_an_error_envelope_and_is_logged(string body)
    {
        using var run = _server.Start();
        _server.Answer("", body);

        // One GET and one POST, because each has its own log prefix; both must put the envelope's
        // errorMsg in the log line.
        var (get, post) = (run.Finish(GameAPI.GetAllGames()), run.Finish(InteractableArGameAPI.CanEnterGame(1)));

        Assert.True(get.error && post.error);
        run.TakeErrors("Error in GetAPIResult: " + get.errorMsg, "Error in PostResult: " + post.errorMsg);
    }

    [Fact]
    public void Replies_are_read_without_regard_to_case_and_without_their_null_rows()
    {
        using var run = _server.Start();
        // The null colour is dropped and leaves one, whose missing alpha reads as 1. A list that
        // is null itself stays null, and the unknown field is ignored.
        _server.Answer("", """{"DATA": {"Team": "Reds", "team_colors": [null, {"r": 0.5}], "team_statistics": null, "extra": 1}}""");

        var reply = run.Finish(ARHomeAPI.GetARTeamStatistic(1));

        Assert.True(reply is { error: false, data: { team: "Reds", team_colors: [{ r: 0.5f, a: 1f }], team_statistics: null } });
    }

    [Fact]
    public void Nothing_leaves_before_the_token_and_each_request_reads_it_anew()
    {
        using var run = _server.Start(verbose: true);
        GlobalLocalDatabase.LocalToken.Value = GlobalLocalDatabase.NoToken;

        var call = InteractableArGameAPI.CanEnterGame(1);
        // However long the run goes on, the call only waits. Once a token is set, the short pass
        // below must be enough for it to notice, send and complete.
        run.Pass(30);
        Assert.Empty(_server.Requests);

        GlobalLocalDatabase.LocalToken.Value = Stage.Token;
        run.Pass(0.15f);
        Assert.True(call.IsCompleted);
        GlobalLocalDatabase.LocalToken.Value = "";
        run.Finish(GameAPI.CanEnterGame(1));

        Assert.Equal(["token " + Stage.Token, "token "], _server.Requests.Select(request => request.Headers["Authorization"]));
        Assert.Equal("application/json", _server.Requests[0].Headers["Content-Type"]);
        Assert.DoesNotContain(run.Lines, line => line.Contains(Stage.Token));
    }

    /// <summary>
    /// A trailing /api/ in exactly this case is cut off and the file URL appended as it is; other
    /// endings stay whole. The result must keep the host and port: port 500 followed by 1/a would
    /// read as port 5001, so nothing is sent.
    /// </summary>
    [Theory]
    [InlineData("https://fans.example/api/", "/files/a", "https://fans.example/files/a")]
    [InlineData("https://fans.example/API/", "files/a", "https://fans.example/API/files/a")]
    [InlineData("https://fans.example/api", "/files/a", "https://fans.example/api/files/a")]
    [InlineData("https://fans.example/api/", "@evil.example/a", null)]
    [InlineData("https://fans.example/api/", ".evil.example/a", null)]
    [InlineData("https://fans.example/api/", ":8443/a", null)]
    [InlineData("https://fans.example/api/", "https://evil.example/a", null)]
    [InlineData("http://127.0.0.1:500/api/", "1/a", null)]
    public void Files_are_asked_of_the_backend_s_own_host_alone(string api, string fileUrl, string? sent)
    {
        using var run = _server.Start();
        Stage.PointAt(api);

        // No rule answers here, so even a permitted URL gives null; the list of requests is what
        // tells the rows apart.
        Assert.Null(run.Finish(RestAPI.Client.GetBundle(fileUrl)));
        Assert.Null(run.Finish(RestAPI.Client.GetImage(fileUrl)));

        Assert.Equal(sent is null ? [] : [sent, sent], _server.Requests.Select(request => request.Url));
    }

    [Fact]
    public void Missing_settings_fail_every_call_until_a_reset_loads_them()
    {
        using var run = _server.Start();
        EnvironmentConfiguration.Instance!.IsProduction = true;

        Assert.True(run.Finish(GameAPI.CanEnterGame(1)).error);
        DataAssets.Register(HttpClientOptions.ProductionPath, () => new HttpClientOptions { API = "https://live.example/api/" });
        // The settings exist by now, but the failed load is remembered until ResetAPI. The single
        // request at the end shows that neither failed call sent anything.
        Assert.True(run.Finish(GameAPI.CanEnterGame(1)).error);
        run.TakeErrors("Error in GetAPIResult: ", "Error in GetAPIResult: ");

        run.Finish(RestAPI.Instance.ResetAPI());
        run.Finish(GameAPI.CanEnterGame(1));
        Assert.StartsWith("https://live.example/api/game/", Assert.Single(_server.Requests).Url);
    }
}
