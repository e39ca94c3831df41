/*
 * Covers the order in which controllers send their requests, and what becomes of entered games and
 * kept data when the service object is disabled, reset, doubled or shut down. Requests of one
 * controller go out one after another, while different controllers do not wait for each other. The
 * tests read this from how many requests the fake server has counted, and Gate holds its replies
 * back to freeze a moment in between.
 */
namespace Vantro.Api.Tests;

/// <summary>The order of requests, and the service object's reset.</summary>
public sealed class LifecycleTests
{
    private readonly FakeServer _server = new();

    [Fact]
    public void A_call_waits_for_its_own_controller_alone_and_goes_out_even_when_the_one_ahead_fails()
    {
        using var run = _server.Start();
        var gate = new TaskCompletionSource();
        _server.Gate = gate.Task;
        _server.Answer("daily", "<html>");
        _server.AnswerData("weekly", """{"user_rank": 3}""");

        var first = ScoreboardAPI.GetDailyScoreboardByBestScore(1, false, false);
        // The reset comes while the first call is still out, and must not let the next one
        // overtake it.
        run.Finish(ScoreboardAPI.Instance.Reset());
        var second = ScoreboardAPI.GetWeeklyScoreboardByBestScore(1, false, false);
        GameAPI.CanEnterGame(1).Forget();
        run.Pass(1);
        // The weekly call waits behind the daily one of the same controller, while the entry check
        // of GameAPI has already gone out.
        Assert.Equal((1, 0, 1), (_server.Count("daily"), _server.Count("weekly"), _server.Count("can-enter")));

        // The daily reply is now let through but cannot be decoded. The weekly call must still get
        // its turn after that error.
        gate.SetResult();
        Assert.Equal(3, run.Finish(second).data!.user_rank);
        Assert.True(run.Finish(first).error);
        run.TakeErrors("Error in GetAPIResult: ");
    }

    [Fact]
    public void Disabling_the_service_exits_the_entered_games_and_forgets_all_that_was_kept()
    {
        using var run = StartInBothGames();
        _server.AnswerData("home-model", "{}");
        run.Finish(ARHomeAPI.InitializeAPI());
        run.Finish(ARHomeAPI.GetARHomeBundleUrl());

        RestAPI.Instance.Enabled = false;
        // Gives the exits time to go out, since switching the service off does not wait for them.
        run.Pass(0.1f);
        run.Finish(ARHomeAPI.GetARHomeBundleUrl());

        // Initialising and the first fetch share one home request, and the fetch after the
        // switch-off makes the second because the kept list is gone.
        Assert.Equal((1, 1, 2), (_server.Count("exit-game"), _server.Count("exit-ar-game"), _server.Count("home-model")));
        Assert.False(ARHomeAPI.Instance.initialized);
    }

    [Fact]
    public void A_reset_reaches_a_controller_that_is_named_nowhere()
    {
        using var run = _server.Start();
        // The controller is not mentioned in the service's code, so the reset can reach it only
        // through what the controllers have in common.
        run.Finish(LateController.Instance.Initialize());

        run.Finish(RestAPI.Instance.ResetAPI());

        Assert.False(LateController.Instance.initialized);
    }

    [Fact]
    public void A_second_service_object_goes_without_ending_the_play()
    {
        using var run = StartInBothGames();
        var first = RestAPI.Instance;

        // The newcomer must remove itself without running the clean-up of the live service, which
        // would send the exits.
        var second = new SceneObject("Second").Add<RestAPI>();
        run.Pass(0.1f);

        Assert.False(second.IsLive());
        Assert.Same(first, RestAPI.Instance);
        Assert.Equal(0, _server.Count("exit"));
    }

    [Fact]
    public void At_quit_the_exits_still_follow_a_request_that_was_out()
    {
        using var run = StartInBothGames();
        // Both controllers have a request out when the quit comes, so each exit has to wait for
        // its turn and still be sent.
        GameAPI.CanEnterGame(7).Forget();
        InteractableArGameAPI.CanEnterGame(1).Forget();

        GameLoop.Quit();

        Assert.Equal((1, 1), (_server.Count("exit-game"), _server.Count("exit-ar-game")));
    }

    [Fact]
    public void A_quit_during_which_the_backend_hangs_sends_one_exit_and_leaves_nothing_alive()
    {
        using var run = StartInBothGames();
        // This gate never opens. The first exit gets no reply, so the second is not sent, and the
        // quit must end all the same.
        _server.Gate = new TaskCompletionSource().Task;

        GameLoop.Quit();

        Assert.Equal(1, _server.Count("exit"));
        Assert.Empty(Scenes.FindAll<Behaviour>());
    }

    /// <summary>
    /// Enters one game in each of the two controllers and waits for both, so that each has an exit
    /// to send.
    /// </summary>
    private TestRun StartInBothGames()
    {
        var run = _server.Start();
        _server.Answer("", "{}");
        run.Finish(GameAPI.EnterGame(7));
        run.Finish(InteractableArGameAPI.EnterGame(1));
        return run;
    }

    /// <summary>A controller that only this test knows.</summary>
    private sealed class LateController : BaseAPI<LateController>;
}
