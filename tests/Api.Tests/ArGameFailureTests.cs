/*
 * Runs InteractableArGameAPI against a fake server whose answers change in the middle of a test,
 * to show what the controller keeps and what it falls back on. The cached calls may answer from
 * what is kept, while the plain ones ask the server first. The number of requests and the identity
 * of the returned objects tell the two apart.
 */
namespace Vantro.Api.Tests;

/// <summary>The AR game controller when the backend lets it down.</summary>
public sealed class ArGameFailureTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no answer or request carries over.
    /// </summary>
    private readonly FakeServer _server = new();

    [Fact]
    public void The_kept_status_stands_in_for_a_failed_one_and_a_failure_is_not_kept()
    {
        using var run = _server.Start();
        // Nothing is kept yet, so this failure has nothing to stand in for it and comes out as an
        // error.
        Assert.True(run.Finish(InteractableArGameAPI.GetArGameStatuses(4)).error);

        _server.AnswerData("status", """{"health": 3}""");
        // Had the failure above been kept, this cached call would return it instead of the health
        // of 3.
        var good = run.Finish(InteractableArGameAPI.GetCachedArGameStatuses(4));
        _server.Fail("status");

        Assert.Equal(3, good.data!.health);
        Assert.Same(good, run.Finish(InteractableArGameAPI.GetArGameStatuses(4)));
    }

    [Fact]
    public void The_list_is_kept_once_it_holds_a_game_and_outlives_a_failure()
    {
        using var run = _server.Start();
        // The first three replies hold no real game, so each following cached call has to ask
        // again. Only the fourth is worth keeping.
        foreach (var list in new[] { "null", "{}", """{"ar_games": [null]}""", """{"ar_games": [{"id": 1}]}""" })
        {
            _server.AnswerData("ar-games", list);
            run.Finish(InteractableArGameAPI.GetCachedArGames());
        }

        _server.Fail("ar-games");
        Assert.True(run.Finish(InteractableArGameAPI.GetArGames()).error);

        Assert.True(run.Finish(InteractableArGameAPI.GetCachedArGames()).data is { ar_games: [{ id: 1 }] });
        // Four requests from the loop and one for the failed refresh; the last cached call adds
        // none.
        Assert.Equal(5, _server.Requests.Count);
    }

    [Fact]
    public void A_refresh_reports_each_kept_status_of_an_unknown_game()
    {
        using var run = _server.Start();
        _server.AnswerData("status", "{}");

        run.Finish(InteractableArGameAPI.RefreshGameStatus(1));
        // No answer is set for a score update, so the Down message shows that the call got as far
        // as the server.
        Assert.Equal(FakeServer.Down, run.Finish(InteractableArGameAPI.UpdateScore(4, 1f)).errorMsg);

        run.TakeErrors("Flutter Error: message (7) Game not found in game status setup!");
    }

    [Theory]
    [InlineData("ar-games", "Flutter Error: message (1) Error getting AR games: HTTP/1.1 500")]
    [InlineData("status", "Flutter Error: message (2) Error getting game status for gameId: 1")]
    public void Initialising_stops_at_the_first_failure_with_the_pop_up(string failing, string logged)
    {
        using var run = _server.Start();
        var popUps = Stage.CountPopUps();
        // With two games listed, going on after the first failed status would bring a second
        // pop-up and a second logged error.
        _server.AnswerData("ar-games", """{"ar_games": [{"id": 1}, {"id": 2}]}""");
        _server.Fail(failing);

        run.Finish(InteractableArGameAPI.Instance.Initialize());

        Assert.Equal((1, false), (popUps(), InteractableArGameAPI.Instance.initialized));
        run.TakeErrors(logged);
    }
}
