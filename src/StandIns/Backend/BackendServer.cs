using Microsoft.AspNetCore.Builder;
using Vantro.StandIns.Backend.Boards;
using Vantro.StandIns.Backend.Endpoints;
using Vantro.StandIns.Backend.Http;
using Vantro.StandIns.Backend.Play;

namespace Vantro.StandIns.Backend;

/// <summary>The stand-in REST service, running inside this process on a free loopback port.</summary>
public sealed class BackendServer : IAsyncDisposable
{
    private const string ApiPath = "/api/";

    private readonly RequestJournal _journal = new();
    private readonly WebApplication _app;
    private readonly PlayStore _store;
    private Uri? _origin;

    private BackendServer(BackendOptions options, WebApplication app, PlayStore store)
    {
        _app = app;
        _store = store;

        var catalog = options.Catalog;
        var arcade = new Arcade(store, options.Clock);
        var boards = new Scoreboards(catalog, store, options.Clock);
        Ledger = new Ledger(catalog, arcade);

        app.Use(Envelope.ReportFailures);
        app.Use(_journal.Record);
        app.Use(new TokenGuard(options.Token).Check);
        app.MapSite(catalog);

        var api = app.MapGroup(ApiPath);
        api.MapMiniGames(catalog, arcade, options.Clock);
        api.MapArGames(catalog, arcade);
        api.MapScoreboards(catalog, boards, options.Clock);
        api.MapTeams(catalog);
        api.MapModels(catalog);
    }

    /// <summary>The base of every endpoint; it ends in <c>/api/</c>.</summary>
    public Uri ApiUrl => UrlOf(ApiPath);

    /// <summary>A page for connection checks, which needs no token.</summary>
    public Uri ProbeUrl => UrlOf(SiteEndpoints.ProbePath);

    /// <summary>The list of geographic points, which needs no token.</summary>
    public Uri PointListUrl => UrlOf(SiteEndpoints.PointListPath);

    public Ledger Ledger { get; }

    /// <summary>A snapshot of the latest requests, oldest first, the refused ones included.</summary>
    public IReadOnlyList<ReceivedRequest> Requests => _journal.Snapshot();

    /// <summary>Starts a backend. It never returns to the caller's thread, which may therefore block on the task.</summary>
    /// <exception cref="IOException">The data folder or the database in it cannot be used.</exception>
    public static Task<BackendServer> StartAsync(BackendOptions options) => Task.Run(async () =>
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(options.Token);
        options.Catalog.Validate();

        // Each half spends its time loading code, so the two overlap well.
        var opening = Task.Run(() => PlayStore.Open(options.DataFolder, options.Warn));
        var app = LoopbackHost.Build();
        try
        {
            var server = new BackendServer(options, app, await opening);
            await app.StartAsync();
            server._origin = new Uri(app.Urls.Single());
            return server;
        }
        catch
        {
            await app.DisposeAsync();
            if (opening.IsCompletedSuccessfully)
                opening.Result.Dispose();
            throw;
        }
    });

    /// <summary>
    /// Asks the endpoints that a first screen asks, so that their code is loaded before the user comes: a real service
    /// has long been running when an app opens. The answers change nothing and are thrown away.
    /// </summary>
    public Task WarmUpAsync(string token) => Task.Run(async () =>
    {
        using var client = new HttpClient { BaseAddress = ApiUrl };
        client.DefaultRequestHeaders.Authorization = new("token", token);
        string[] paths = ["game/v2/get-all-games", "game/get-game-status/game-id=1", "game/get-daily-scoreboard-by-best-score?game_id=1&is_for_friends=false&is_for_team=false"];
        foreach (var path in paths) (await client.GetAsync(path)).Dispose();
    });

    /// <summary>Stops the backend; as with starting it, the caller may block on the task.</summary>
    public ValueTask DisposeAsync() => new(Task.Run(async () =>
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
        _store.Dispose();
    }));

    private Uri UrlOf(string path) => new(_origin!, path);
}
