/*
 * Calls RestAPI.Client directly, below the controllers, where a reply is handed over as plain text
 * or decoded whole instead of being unwrapped from a result envelope. The tests cover what goes
 * over the wire, how a reply that cannot be decoded comes out, and how a failed status is
 * reported. Query and Body serve as the sample requests throughout.
 */
using System.Text;
using System.Text.Json;

namespace Vantro.Api.Tests;

/// <summary>The request forms that decode no envelope.</summary>
public sealed class BareReplyTests
{
    private static readonly GetLineUpsRequest Query = new(2);
    private static readonly ExitArGameRequest Body = new(4);

    private readonly FakeServer _server = new();

    [Fact]
    public void Each_callback_form_sends_its_method_and_hands_over_the_text()
    {
        using var run = _server.Start();
        _server.Answer("", "not json");
        var (client, texts) = (RestAPI.Client, new List<string?>());

        client.Get(Query, texts.Add, null, includeToken: true);
        client.Delete(Query, texts.Add, null, includeToken: true);
        // The calls from here on pass includeToken: false, and show that a request can go out when
        // no token is stored.
        GlobalLocalDatabase.LocalToken.Value = GlobalLocalDatabase.NoToken;
        client.Post(Body, texts.Add, null, includeToken: false);
        client.Put(Body, texts.Add, null, includeToken: false);
        // Only this last call is run to its end, and the checks below count on the four before it
        // having finished by then.
        run.Finish(client.PostNumerator<string>(FakeServer.Origin, [new("a b", "c&d")], texts.Add, null, includeToken: false));

        const string Json = "{\n  \"game_id\": 4\n}";
        Assert.Equal(Enumerable.Repeat("not json", 5), texts);
        // The last body is form-encoded: the space becomes a plus and the ampersand %26, so the
        // value cannot be split into two fields.
        Assert.Equal(
            [("GET", true, ""), ("DELETE", true, ""), ("POST", false, Json), ("PUT", false, Json), ("POST", false, "a+b=c%26d")],
            _server.Requests.Select(sent => (sent.Method, sent.Headers.ContainsKey("Authorization"), Encoding.UTF8.GetString(sent.Body ?? []))));
    }

    [Fact]
    public void A_good_reply_is_decoded_whole_and_a_bad_one_fails_the_task_even_without_a_callback()
    {
        using var run = _server.Start();
        _server.Answer("", """{"number": 9}""");
        // The number sits at the top level of the reply, with no data field around it.
        Assert.Equal(9, run.Finish(RestAPI.Client.GetResult<GetLineUpsResponse>(Query, includeToken: true))!.number);

        _server.Answer("", "<html>");
        // Both callbacks are null, so the task is the one place left where the decoding error can
        // appear.
        Assert.Throws<JsonException>(() => run.Finish(RestAPI.Client.Get<GetLineUpsResponse>(Query, null, null, includeToken: true)));
    }

    [Fact]
    public void A_failed_transfer_is_never_taken_for_a_result()
    {
        using var run = _server.Start();
        // The body would decode well, so only the status can mark this reply as a failure.
        _server.Answer("", """{"number": 9}""", 404);
        var failures = new List<WebResponse>();

        run.Finish(RestAPI.Client.Get<string>(Query, _ => Assert.Fail("It succeeded."), failures.Add, includeToken: true));

        Assert.Equal(404, Assert.Single(failures).Status);
        // GetResult takes no failure callback and reports the same 404 by throwing.
        Assert.Throws<IOException>(() => run.Finish(RestAPI.Client.GetResult<GetLineUpsResponse>(Query, includeToken: true)));
    }
}
