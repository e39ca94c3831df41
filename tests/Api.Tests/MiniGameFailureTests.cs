/*
 * Drives the mini-game calls of GameAPI through scripted failures and checks what survives them:
 * the list, the kept statuses and the entered game. A test starts its run first, because that
 * points the client at the fake server, then scripts answers, finishes calls and compares requests
 * and announcements. Rules added later are found first, so a test can change an answer midway. A
 * URL without a rule gets a refused connection.
 */
namespace Vantro.Api.Tests;

/// <summary>The mini-game controller when the backend lets it down.</summary>
public sealed class MiniGameFailureTests
{
    private const string Status = """{"health": 2, "best_score": 10, "total_score": 30}""";

    private readonly FakeServer _server = new();

    [Theory]
    [InlineData(500, "")]
    [InlineData(200, """{"error": false, "data": null}""")]
    [InlineData(200, """{"error": true, "data": [{"id": 1}]}""")]
    public void Without_a_list_initialising_fails_with_the_pop_up_and_the_next_try_asks_again(int status, string body)
    {
        using var run = _server.Start();
        var popUps = Stage.CountPopUps();
        _server.Answer("get-all-games", body, status);

        Assert.Throws<IOException>(() => run.Finish(GameAPI.InitializeAPI(true)));
        Assert.Equal((1, 1, false), (popUps(), _server.Requests.Count, GameAPI.Instance.initialized));

        // This rule goes ahead of the failing one, but only a second request can find it; a
        // remembered failure would throw again.
        _server.AnswerData("get-all-games", "[]");
        run.Finish(GameAPI.InitializeAPI(true));
        Assert.True(GameAPI.Instance.initialized);
    }

    [Fact]
    public void A_failed_status_shows_the_pop_up_and_is_kept_unannounced_until_a_good_one_comes()
    {
        using var run = _server.Start();
        var (popUps, announced) = (Stage.CountPopUps(), Stage.RecordStatuses());
        // Game 1 has no rule and is refused, and game 3 gets null for its data. Both end without a
        // status, yet the pop-up counts one showing and initialising still succeeds.
        _server.AnswerData("get-all-games", """[{"id": 1}, null, {"id": 2}, {"id": 3}]""");
        _server.AnswerData("game-id=2", Status);
        _server.AnswerData("game-id=3", "null");

        run.Finish(GameAPI.InitializeAPI(true));
        Assert.Equal((1, true), (popUps(), GameAPI.Instance.initialized));
        Assert.Equal([(2, 30, 10, 2)], announced);

        _server.AnswerData("game-id=1", Status);
        // The server would answer by now, so this error can only come from the kept status; it
        // takes a refresh to replace it.
        Assert.True(run.Finish(GameAPI.GetCachedGameStatus(1)).error);
        run.Finish(GameAPI.RefreshGameStatus(1));
        Assert.Equal(2, run.Finish(GameAPI.GetCachedGameStatus(1)).data!.health);
    }

    [Fact]
    public void A_game_listed_twice_has_its_status_fetched_and_announced_once()
    {
        using var run = _server.Start();
        var announced = Stage.RecordStatuses();
        _server.AnswerData("get-all-games", """[{"id": 1}, {"id": 2}, {"id": 1}]""");
        _server.AnswerData("status", Status);

        run.Finish(GameAPI.InitializeAPI(true));
        Assert.Equal((1, 1), (_server.Count("game-id=1"), _server.Count("game-id=2")));
        Assert.Equal([(1, 30, 10, 2), (2, 30, 10, 2)], announced);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(8, false)]
    public void A_failed_refresh_replaces_the_kept_status_only_for_a_listed_game(int gameId, bool isReplaced)
    {
        using var run = _server.Start();
        var announced = Stage.RecordStatuses();
        _server.AnswerData("get-all-games", """[{"id": 1}]""");
        _server.AnswerData("status", Status);
        run.Finish(GameAPI.RefreshGameStatus(gameId));

        // Both games have a good status up to here. After the failure, listed game 1 gives an
        // error from the cache, while unlisted game 8 still gives its first answer. Neither
        // failure is announced.
        _server.Fail("status");
        run.Finish(GameAPI.RefreshGameStatus(gameId));

        Assert.Equal([(gameId, 30, 10, 2)], announced);
        Assert.Equal(isReplaced, run.Finish(GameAPI.GetCachedGameStatus(gameId)).error);
    }

    [Theory]
    [InlineData("update-score", true)]
    [InlineData("status", false)]
    public void An_upload_reports_its_own_outcome_and_is_always_followed_by_a_refresh(string failing, bool error)
    {
        using var run = _server.Start();
        _server.Answer("", "{}");
        _server.Fail(failing);

        Assert.Equal(error, run.Finish(GameAPI.UpdateScore(1, 12)).error);
        Assert.Equal(1, _server.Count("status"));
    }

    [Fact]
    public void A_listener_that_throws_cannot_fail_an_upload()
    {
        using var run = _server.Start();
        _server.Answer("", "{}");
        _server.AnswerData("status", Status);
        // The refresh that follows the upload announces the status and so runs this listener. Its
        // exception must end as one logged error, not in the upload's reply.
        GlobalEventDispatcher.UpdateGameStatus.Add((_, _, _, _) => throw new InvalidOperationException());

        Assert.False(run.Finish(GameAPI.UpdateScore(1, 12)).error);
        run.TakeErrors("System.InvalidOperationException");
    }

    [Fact]
    public void Failed_entries_and_exits_leave_the_entered_game_as_it_was()
    {
        using var run = _server.Start();
        _server.Answer("enter-game/game-id=7", "{}");

        run.Finish(GameAPI.EnterGame(7));
        // Entering 5 and both exits have no rule and are refused. The second exit can name game 7
        // again only if none of these failures changed the entered game.
        run.Finish(GameAPI.EnterGame(5));
        run.Finish(GameAPI.ExitGame());
        run.Finish(GameAPI.ExitGame());

        Assert.Equal(2, _server.Count("exit-game/game-id=7"));
    }
}
