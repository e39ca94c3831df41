/*
 * Serves the HTTP endpoints that the game module calls, with answers that change with the case the
 * options play. Map binds the paths while the app is being set up, and its handlers share one
 * Replies object, whose options they read again on each request. Successful API answers go through
 * Data, which wraps the payload beside error = false; paths without a match end in NotHere. List
 * stands apart, because in the "trickle" case it writes to the response itself.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Vantro.RecordingServer;

/// <summary>The endpoints that the module calls, and the open pages beside them.</summary>
internal static class Routes
{
    private static readonly TimeSpan TrickleStep = TimeSpan.FromSeconds(2);

    public static void Map(WebApplication app, Replies replies)
    {
        app.MapGet("/probe", () => "OK");
        app.MapGet("/ruvo-data/", () => "");
        app.MapGet("/files/away.png", () =>
            Results.Redirect($"http://127.0.0.1:{replies.Options.OtherPort}/files/elsewhere.png"));
        // The literal away.png route above wins over this pattern, since routing prefers literal
        // segments whatever the order of registration.
        app.MapGet("/files/{name}", (string name) => Results.Bytes(replies.Picture(name), "image/png"));

        app.MapGet("/api/game/get-all-games", (HttpContext context) => List(context, replies));
        app.MapGet("/api/game/v2/get-all-games", (HttpContext context) => List(context, replies));
        app.MapGet("/api/game/get-game-status/game-id={id:int}", (int id) => Data(replies.Status(id)));
        app.MapGet("/api/game/can-enter-game/game-id={id:int}", () => Data(new { can_enter = !replies.Options.Plays("clock") }));
        app.MapGet("/api/game/enter-game/game-id={id:int}", () => Data("Entered."));
        app.MapGet("/api/game/exit-game/game-id={id:int}", () => Data("Exited."));
        // In the scores case one game is played for a special reward, so that its board can be looked at too.
        app.MapGet("/api/game/is-there-any-special-game", (int game_id) =>
            Data(new { is_special_game = replies.Options.Plays("scores") && game_id == Boards.SpecialGame }));
        app.MapPost("/api/game/update-score", async (HttpContext context) =>
        {
            using var body = await JsonDocument.ParseAsync(context.Request.Body);
            // The checks run left to right, so IsImpossible sees only a number that was really
            // read; a body without a score gets the 400 too.
            var isKnown = body.RootElement.TryGetProperty("score", out var score) && score.TryGetDouble(out var value) && !Replies.IsImpossible(value);
            return isKnown ? Data("Score saved.") : Results.Json(new { error = true, errorMsg = "No play makes that score." }, statusCode: 400);
        });
        app.MapGet("/api/game/get-special-reward-leaderboard", () => Data(Boards.Compact("best_score")));
        app.MapPost("/api/ar/get-scoreboard-for-ar-game", () => Data(Boards.Compact("high_score")));
        // Catches single-segment names that no literal route takes: "x-scoreboard-by-total-score"
        // gets the mini-game board, "x-scoreboard" a 404. The suffixes are case-sensitive.
        app.MapGet("/api/game/{board}", (string board) => board.EndsWith("-scoreboard-by-best-score", StringComparison.Ordinal)
            || board.EndsWith("-scoreboard-by-total-score", StringComparison.Ordinal)
            ? Data(Boards.MiniGame())
            : NotHere());
        app.MapFallback(NotHere);
    }

    private static async Task List(HttpContext context, Replies replies)
    {
        if (!replies.Options.Plays("trickle"))
        {
            await Data(replies.Games().ToList()).ExecuteAsync(context);
            return;
        }

        // Headers at once, and then a byte now and then: never silent for long, never finished.
        context.Response.ContentType = "application/json";
        // Promises far more than is sent, so the client keeps waiting: at one byte per two seconds
        // the body would take about 23 days.
        context.Response.ContentLength = 1_000_000;
        while (!context.RequestAborted.IsCancellationRequested)
        {
            // A space is legal before a JSON value, so what has arrived is unfinished rather than
            // malformed.
            await context.Response.Body.WriteAsync(" "u8.ToArray(), context.RequestAborted);
            await context.Response.Body.FlushAsync(context.RequestAborted);
            await Task.Delay(TrickleStep, context.RequestAborted);
        }
    }

    private static IResult Data(object data) => Results.Json(new { error = false, data });

    private static IResult NotHere() => Results.Json(new { error = true, errorMsg = "Not here." }, statusCode: 404);
}
