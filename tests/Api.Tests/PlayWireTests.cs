/*
 * Plays whole sessions of GameAPI and InteractableArGameAPI against a backend over HTTP and
 * compares the exact requests, in order, with what the client reports and the ledger records. The
 * expected ids, names and healths come from SmallCatalog, so a change there shows up here.
 * AssertWire looks only at requests since its last call; a call answered from the client's own
 * memory is proved by the absence of its request.
 */
namespace Vantro.Api.Tests;

/// <summary>Both game controllers against the stand-in backend.</summary>
public sealed class PlayWireTests
{
    /// <summary>
    /// Game 9 is inactive in the catalog, so only the v2 list, asked for with false, holds it.
    /// </summary>
    [Theory]
    [InlineData(true, "game/get-all-games", new[] { 7, 3 })]
    [InlineData(false, "game/v2/get-all-games", new[] { 7, 3, 9 })]
    public void Initialising_fetches_the_list_once_and_announces_each_status_in_list_order(bool justActive, string listPath, int[] ids)
    {
        using var backend = new LiveBackend();
        var announced = Stage.RecordStatuses();
        string[] statusRequests = [.. ids.Select(id => $"GET /api/game/get-game-status/game-id={id}?environment=Prod")];

        backend.Run.Finish(GameAPI.InitializeAPI(justActive));
        backend.AssertWire([$"GET /api/{listPath}?environment=Prod", .. statusRequests]);
        Assert.Equal(ids.Select(id => (id, 0L, 0, 5)), announced);
        Assert.True(GameAPI.Instance.initialized);
        Assert.Equal("Kite", GameAPI.Instance.allGames!.data![0].name);

        // The flag is turned round, yet no list is fetched: the first list stays in use, and its
        // games alone have their statuses asked for again.
        backend.Run.Finish(GameAPI.InitializeAPI(!justActive));
        backend.AssertWire(statusRequests);
    }

    [Fact]
    public void A_mini_game_is_entered_scored_and_left()
    {
        using var backend = new LiveBackend();
        var announced = Stage.RecordStatuses();

        Assert.True(backend.Data(GameAPI.CanEnterGame(7)).can_enter);
        backend.Data(GameAPI.EnterGame(7));
        backend.Data(GameAPI.UpdateScore(7, 12));
        // The upload has already refreshed the status, so this read adds no second status request
        // to the wire below. The list request is there because nothing initialised the controller
        // in this run.
        Assert.Equal(12, backend.Data(GameAPI.GetCachedGameStatus(7)).best_score);
        backend.Data(GameAPI.ExitGame());
        // With no game entered the client refuses by itself; the wire below holds a single exit.
        Assert.Equal("You must have a game entered to play!", backend.Run.Finish(GameAPI.ExitGame()).errorMsg);

        backend.AssertWire(
            "GET /api/game/can-enter-game/game-id=7?environment=Prod",
            "GET /api/game/enter-game/game-id=7?environment=Prod",
            """POST /api/game/update-score?environment=Prod {"game_id":7,"score":12}""",
            "GET /api/game/get-game-status/game-id=7?environment=Prod",
            "GET /api/game/get-all-games?environment=Prod",
            "GET /api/game/exit-game/game-id=7?environment=Prod");
        // Entering took one of the five healths and the one score is both total and best. The
        // single row also shows that entering and leaving announce nothing.
        Assert.Equal([(7, 12, 12, 4)], announced);
        Assert.Equal([12], backend.Ledger.MiniGame(7).Scores);
    }

    [Fact]
    public void The_kept_special_game_answer_serves_only_its_own_game()
    {
        using var backend = new LiveBackend();

        Assert.True(backend.Data(GameAPI.IsThereAnySpecialGame(7)).is_special_game);
        Assert.True(backend.Data(GameAPI.CachedIsThereAnySpecialGame(7)).is_special_game);
        // The kept answer belongs to game 7, so asking for game 3 goes to the backend and makes
        // the second request below.
        Assert.False(backend.Data(GameAPI.CachedIsThereAnySpecialGame(3)).is_special_game);

        backend.AssertWire(
            "GET /api/game/is-there-any-special-game?game_id=7&environment=Prod",
            "GET /api/game/is-there-any-special-game?game_id=3&environment=Prod");
    }

    [Fact]
    public void An_AR_game_is_entered_scored_ranked_and_left()
    {
        using var backend = new LiveBackend();

        backend.Run.Finish(InteractableArGameAPI.Instance.Initialize());
        Assert.True(InteractableArGameAPI.Instance.initialized);
        backend.Data(InteractableArGameAPI.CanEnterGame(1));
        backend.Data(InteractableArGameAPI.EnterGame(1));
        // Unlike a second exit, a second entry is not stopped by the client: it is sent, and the
        // backend refuses it. That is why the enter request stands twice in the list below.
        Assert.Equal("HTTP/1.1 400 Bad Request", backend.Run.Finish(InteractableArGameAPI.EnterGame(1)).errorMsg);
        backend.Data(InteractableArGameAPI.UpdateScore(1, 12.5f));
        var status = backend.Data(InteractableArGameAPI.GetCachedArGameStatuses(1));
        var board = backend.Data(InteractableArGameAPI.GetArScoreBoard(1, forBestScore: true));
        backend.Data(InteractableArGameAPI.ExitGame());
        Assert.Equal("You must have a game entered to exit!", backend.Run.Finish(InteractableArGameAPI.ExitGame()).errorMsg);

        Assert.Equal((12.5f, 4, 5), (status.high_score, status.health, status.max_health));
        // The row is found by user and score and its rank compared with the user's own, so the
        // test fixes no position on the board.
        Assert.Contains(board.message!, row => row is { user: "Deniz", high_score: 12.5f } && row.rank == board.user_rank);
        backend.AssertWire(
            "GET /api/ar/get-ar-games?environment=Prod",
            "GET /api/ar/get-status-of-ar-game?game_id=1&environment=Prod",
            """POST /api/ar/can-enter-ar-game?environment=Prod {"game_id":1}""",
            """POST /api/ar/enter-ar-game?environment=Prod {"game_id":1}""",
            """POST /api/ar/enter-ar-game?environment=Prod {"game_id":1}""",
            """POST /api/ar/update-score-ar-game?environment=Prod {"game_id":1,"score":12.5}""",
            "GET /api/ar/get-status-of-ar-game?game_id=1&environment=Prod",
            """POST /api/ar/get-scoreboard-for-ar-game?environment=Prod {"game_id":1,"for_best_score":true}""",
            """POST /api/ar/exit-ar-game?environment=Prod {"game_id":1}""");
    }

    [Fact]
    public void Quitting_exits_both_entered_games()
    {
        using var backend = new LiveBackend();
        backend.Data(GameAPI.EnterGame(7));
        backend.Data(InteractableArGameAPI.EnterGame(1));

        // The ledger is read as soon as this returns, so both exits must have reached the backend
        // before Quit ends.
        GameLoop.Quit();

        Assert.False(backend.Ledger.MiniGame(7).IsEntered);
        Assert.False(backend.Ledger.ArGame(1).IsEntered);
    }
}
