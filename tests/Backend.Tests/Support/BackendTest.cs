/*
 * Starts a backend before each test and removes it with its data afterwards. xUnit makes a new
 * instance for each test and awaits InitializeAsync before it and DisposeAsync after it, so tests
 * share no folder, clock or server. Requests pass through UrlOf and come back through Read as a
 * Reply; Play and Board build on these.
 */
using System.Net.Http.Headers;
using System.Text.Json.Nodes;
using Vantro.StandIns.Backend;
using Vantro.StandIns.Backend.Content;

namespace Vantro.Backend.Tests.Support;

/// <summary>Gives each test a running backend on a new data folder, and a client that holds its token.</summary>
public abstract class BackendTest : IAsyncLifetime
{
    protected const string Token = "s3cret-t0ken";

    protected DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("vantro_backend");

    protected ManualClock Clock { get; } = new();

    protected HttpClient Client { get; } = new() { DefaultRequestHeaders = { Authorization = new("token", Token) } };

    /// <summary>
    /// Null until InitializeAsync has run, so constructors and initializers must not use it.
    /// </summary>
    protected BackendServer Server { get; set; } = null!;

    /// <summary>
    /// Each read makes a new catalog here. An override takes effect from the first start on.
    /// </summary>
    protected virtual Catalog Catalog => SmallCatalog.Create();

    public async Task InitializeAsync() => Server = await BackendServer.StartAsync(Options(Folder.FullName));

    public async Task DisposeAsync()
    {
        Client.Dispose();
        // The server goes before the folder, since its database lies in there.
        await Server.DisposeAsync();
        Folder.Delete(recursive: true);
    }

    protected BackendOptions Options(string dataFolder, Catalog? catalog = null) =>
        new() { DataFolder = dataFolder, Token = Token, Clock = Clock, Catalog = catalog ?? Catalog };

    /// <summary>
    /// Folder, token and clock stay the same, so whatever is still known afterwards was read from
    /// the data folder. Without an argument it goes back to the class's own catalog.
    /// </summary>
    protected async Task Restart(Catalog? catalog = null)
    {
        await Server.DisposeAsync();
        Server = await BackendServer.StartAsync(Options(Folder.FullName, catalog));
    }

    protected async Task<Reply> Get(string path) => await Read(await Client.GetAsync(UrlOf(path)));

    protected async Task<Reply> Post(string path, string json) =>
        await Read(await Client.PostAsync(UrlOf(path), new StringContent(json, new MediaTypeHeaderValue("application/json"))));

    /// <summary>
    /// A path with a leading slash replaces the whole path of ApiUrl, so files are asked for
    /// outside the API.
    /// </summary>
    protected Task<HttpResponseMessage> Download(string fileUrl) => Client.GetAsync(new Uri(Server.ApiUrl, fileUrl));

    /// <summary>Plays a mini-game to its end, then waits for the right to come back.</summary>
    protected async Task Play(int gameId, int score)
    {
        (await Get($"game/enter-game/game-id={gameId}")).AssertAccepted();
        (await Post("game/update-score", $$"""{"game_id": {{gameId}}, "score": {{score}}}""")).AssertAccepted();
        // One right takes a minute to return, so a test can play any number of times, but must
        // allow for the time that passes.
        Clock.Advance(TimeSpan.FromMinutes(1));
    }

    protected async Task<JsonNode> Board(int gameId, string range, string kind = "best", bool friends = false, bool team = false) =>
        (await Get($"game/get-{range}-scoreboard-by-{kind}-score?game_id={gameId}&is_for_friends={friends}&is_for_team={team}")).Data;

    protected static List<T> Column<T>(JsonNode? rows, string member) => [.. rows!.AsArray().Select(row => row![member]!.GetValue<T>())];

    /// <summary>
    /// Takes the address from the current Server, so requests still arrive after a Restart.
    /// </summary>
    private string UrlOf(string path) => $"{Server.ApiUrl}{path}{(path.Contains('?') ? '&' : '?')}environment=Prod";

    /// <summary>
    /// Refusals are parsed too, so a body that is not JSON fails the test here.
    /// </summary>
    private static async Task<Reply> Read(HttpResponseMessage response) =>
        new(response.StatusCode, JsonNode.Parse(await response.Content.ReadAsStringAsync())!);
}
