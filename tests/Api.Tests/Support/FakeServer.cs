using System.Text;

namespace Vantro.Api.Tests.Support;

/// <summary>A transport that answers from a script, a tick later. Where the script is silent, the server is down.</summary>
internal sealed class FakeServer : IWebTransport
{
    public const string Origin = "https://fans.example";
    public const string ApiUrl = Origin + "/api/";
    public const string Down = "Connection refused";

    private readonly List<(string UrlPart, int Status, byte[] Body)> _script = [];

    public List<WebRequest> Requests { get; } = [];

    /// <summary>Replies are held back until this ends.</summary>
    public Task Gate { get; set; } = Task.CompletedTask;

    public TestRun Start(bool verbose = false)
    {
        var run = new TestRun(transport: this, verbose: verbose);
        Stage.PointAt(ApiUrl);
        return run;
    }

    /// <summary>Answers every URL that holds a text; a later rule goes before an earlier one.</summary>
    public void Answer(string urlPart, byte[] body, int status = 200) => _script.Insert(0, (urlPart, status, body));

    public void Answer(string urlPart, string body, int status = 200) => Answer(urlPart, Encoding.UTF8.GetBytes(body), status);

    public void AnswerData(string urlPart, string json) => Answer(urlPart, $$"""{"data": {{json}} }""");

    public void Fail(string urlPart) => Answer(urlPart, "", 500);

    public int Count(string urlPart) => Requests.Count(request => request.Url.Contains(urlPart));

    public async Task<WebResponse> Send(WebRequest request)
    {
        Requests.Add(request);
        await Gate;
        await Task.Yield();
        var (rule, status, body) = _script.Find(entry => request.Url.Contains(entry.UrlPart));
        if (rule is null) return WebResponse.Failure(request.Url, Down);

        return new WebResponse(request.Url, status, body, status < 400 ? null : $"HTTP/1.1 {status}");
    }
}
