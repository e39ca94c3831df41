/*
 * Drives one game through a whole session and compares what the module shows with what the
 * backend's ledger holds. Each test calls Open first, which starts a session on the shared faulty
 * network, then breaks chosen requests by a part of their URL, and plays through Begin or
 * StartPlay. Begin also hands the game a score, which is uploaded when the play ends. Held,
 * Manager and GameEvents are looked up anew at each use, so they stay right after a scene reload
 * or a new request.
 */
namespace Vantro.Module.Tests.Framework;

/// <summary>The flows that all games share, played on ZarOvo, whose plays end by themselves within seconds.</summary>
public sealed class PlayFlowTests : IDisposable
{
    private const GameType Game = GameType.ZarOvo;

    private readonly UnreliableNetwork _network = new();
    /// <summary>
    /// Set by Open, not by a constructor. Dispose uses it unchecked, so a test that never calls
    /// Open would end in a null reference.
    /// </summary>
    private Session _session = null!;

    /// <summary>
    /// Read from the backend's side, so an assertion on it proves what arrived there and not what
    /// the module believes.
    /// </summary>
    private StandIns.Backend.Play.GameStatus Held => _session.Backend.Ledger.MiniGame(Game.GetGameId());

    private static BaseGameManager Manager => Game.RequireManager();

    private static bool ShowsPopUp => GeneralErrorPopUp.Instance.IsShown();

    /// <summary>
    /// With ReplyLost the backend has already taken the upload when the module sees a failure, so
    /// the repeats must not add a second score. The other faults check that a score isn't lost.
    /// </summary>
    [Theory]
    [InlineData(Fault.Dropped)]
    [InlineData(Fault.ReplyLost)]
    [InlineData(Fault.Html)]
    public void A_score_whose_first_uploads_fail_arrives_once_as_it_was_played(Fault fault)
    {
        Open();
        _network.Break("update-score", fault, times: 3);
        Begin(score: 12);

        _session.WaitFor("the pop-up", () => ShowsPopUp);
        // Clears the live score while the upload is still failing. The ledger must show 12 all the
        // same, so the repeats have to send the score as it was when the play ended.
        Manager.score = 0;
        _session.Pass(3f);

        Assert.Equal([12], Held.Scores);
        Assert.False(ShowsPopUp);
    }

    [Fact]
    public void An_upload_that_never_arrives_is_tried_eleven_times_and_leaves_the_pop_up_with_its_way_home()
    {
        Open();
        // Without a count the fault stays, so no attempt gets through. Eleven faults are the first
        // attempt and ten repeats, all within the 8 seconds below.
        _network.Break("update-score", Fault.ServerError);
        Begin(score: 12);
        _session.Pass(8f);

        Assert.Equal((11, true, false), (_network.FaultCount, ShowsPopUp, Manager.IsEndingPlay));
        _session.Leave("ÇIKIŞ");
        Assert.False(Held.IsEntered);
    }

    [Fact]
    public void Each_play_costs_a_right_and_with_none_left_the_button_is_off_until_the_counter_brings_one()
    {
        Open();
        // Five plays use up the five rights: the ledger reads 4 after the first start and 0 after
        // the fifth. The right is spent at the start, before Back is clicked.
        for (var left = 4; left >= 0; left--)
        {
            _session.StartPlay(Game);
            Assert.Equal(left, Held.RightsLeft);
            _session.Click("Back");
        }

        _session.Pass(1f);
        Assert.Equal(("0/5", false), (Sight.Text("Rights"), Sight.Shown<Button>("OYNA")!.IsInteractable));
        Assert.Matches(@"^0dk 5\ds$", Sight.Text("Next Right"));

        // A minute brings one right, not all five. The counter then reads fifty-odd seconds again,
        // because the wait for the second right has begun.
        _session.Pass(60f);
        Assert.Equal(("1/5", true), (Sight.Text("Rights"), Sight.Shown<Button>("OYNA")!.IsInteractable));
        Assert.Matches(@"^0dk 5\ds$", Sight.Text("Next Right"));
    }

    [Fact]
    public void With_no_right_left_both_play_buttons_say_why_and_count_down_to_the_next_play()
    {
        const string Why = "Oynama hakkınız kalmadı.";
        Open();
        // Stops one play short of the last right, with 4, 3, 2 and 1 left. The fifth play, below,
        // is left to end by itself so that the end panel comes up with no right remaining.
        for (var left = 4; left > 0; left--)
        {
            _session.StartPlay(Game);
            Assert.False(Sight.Reads(Why));
            _session.Click("Back");
        }

        _session.StartPlay(Game);
        _session.WaitUntilShown<BaseEndGamePanel>();
        _session.Pass(1f);
        var (restart, next) = (Sight.Shown<Button>("TEKRAR OYNA")!, Sight.Text("Next Play"));
        Assert.Equal((false, true), (restart.IsInteractable, Sight.Reads(Why)));
        Assert.Matches(@"^0dk 5\ds$", next);
        _session.Pass(2f);
        // Two seconds must change the text, which shows that the label runs and was not written
        // just once.
        Assert.NotEqual(next, Sight.Text("Next Play"));

        _session.Click("Geri dön");
        _session.Pass(1f);
        Assert.Equal((false, true), (Sight.Shown<Button>("OYNA")!.IsInteractable, Sight.Reads(Why)));
        // The wait goes on across the panels instead of starting over, so the seconds may have
        // fallen into the forties by now.
        Assert.Matches(@"^0dk [45]\ds$", Sight.Text("Next Play"));

        _session.Pass(60f);
        Assert.Equal((true, false), (Sight.Shown<Button>("OYNA")!.IsInteractable, Sight.Reads(Why)));
    }

    [Fact]
    public void An_entry_whose_reply_was_lost_is_cleared_by_the_next_click_and_the_one_after_plays()
    {
        Open();
        // The backend carries out the entry but the module gets no answer, so the two disagree:
        // the ledger says entered while nothing plays.
        _network.Break("/enter-game", Fault.ReplyLost, times: 1);

        _session.Click("OYNA");
        _session.Pass(1f);
        Assert.True(Sight.Reads(WarningUI.GENERIC_WARNING) && Held.IsEntered && !Manager.isPlay);
        // This click only brings the two back into step by leaving the stale entry. It starts no
        // play, which is why StartPlay follows as a third attempt.
        _session.Click("OYNA");
        _session.Pass(1f);
        Assert.False(Held.IsEntered);

        _session.StartPlay(Game);
    }

    [Fact]
    public void A_game_that_is_closed_while_it_is_being_entered_does_not_play_behind_the_menu()
    {
        Open();
        // Holds back the answer to the entry, so that Close is clicked while it is still under
        // way. The 5 seconds after it leave time for a late answer to start a play wrongly.
        _network.Break("/enter-game", Fault.Delayed);

        _session.Click("OYNA");
        _session.Expect("GAMES_EXIT", () => _session.Click("Close"));
        _session.Pass(5f);

        Assert.False(Manager.isPlay || Held.IsEntered);
    }

    [Fact]
    public void A_refused_restart_resumes_a_running_play_but_nothing_behind_the_end_panel()
    {
        Open();
        _session.StartPlay(Game);
        _session.Pass(0.3f);
        // The status request comes before the old play is given up, so when it fails there is
        // still a play to resume.
        _network.Break("get-game-status", Fault.Dropped, times: 1);

        _session.Click("Restart");
        _session.WaitFor("the pause", () => !Manager.isPlay);
        _session.WaitFor("the play to go on", () => Manager.isPlay, seconds: 4f);

        _session.WaitUntilShown<BaseEndGamePanel>();
        // Now the play is over and there is nothing to resume. The 4 seconds below match the time
        // allowed for the resumption above, so a wrong one would show.
        _network.Break("can-enter-game", Fault.Dropped);
        _session.Click("TEKRAR OYNA");
        _session.Pass(4f);
        Assert.False(Manager.isPlay);
    }

    /// <summary>
    /// Both requests come after the running play has been left, so a failure can't lead back into
    /// it. The main panel must appear instead, with no score uploaded for the abandoned play.
    /// </summary>
    [Theory]
    [InlineData("can-enter-game")]
    [InlineData("/enter-game")]
    public void A_restart_refused_after_its_exit_ends_that_play_on_the_main_panel_with_the_warning(string refused)
    {
        Open();
        _session.StartPlay(Game);
        _session.Pass(0.3f);
        _network.Break(refused, Fault.Dropped, times: 1);

        _session.Click("Restart");
        _session.WaitUntilShown<BaseMainPanel>();
        Assert.True(Sight.Reads(WarningUI.GENERIC_WARNING));
        _session.Pass(4f);

        Assert.False(Manager.isPlay || Held.IsEntered);
        Assert.Empty(Held.Scores);
        // A last start proves that the refusal left no entry or lock behind that would block the
        // next play.
        _session.StartPlay(Game);
    }

    [Fact]
    public void A_tap_that_lands_as_the_end_panel_rises_starts_nothing_and_one_a_moment_later_plays_again()
    {
        Open();
        Begin(score: 3);
        _session.WaitUntilShown<BaseEndGamePanel>();

        // Clicks at the button's place on the screen as soon as the panel is shown. The ledger
        // staying at 4 rights shows that the tap spent nothing; the later restart brings it to 3.
        _session.Click(Sight.Shown<Button>("TEKRAR OYNA")!.ScreenPosition());
        _session.Pass(0.3f);
        Assert.Equal((false, 4), (Manager.isPlay, Held.RightsLeft));

        _session.StartPlay(Game, "TEKRAR OYNA");
        Assert.Equal(3, Held.RightsLeft);
    }

    [Fact]
    public void A_game_opened_in_its_first_second_stays_open_and_plays_also_after_the_scene_was_reloaded()
    {
        Open();
        // Loads the same scene again and acts 0.1 seconds later, while it is still starting.
        // Manager below is therefore the one found after the reload.
        Scenes.Load(Scenes.ActiveName);
        _session.Pass(0.1f);

        Manager.OpenGame();
        Begin(score: 3);
        _session.WaitUntilShown<BaseEndGamePanel>();

        Assert.Equal([3], Held.Scores);
        Assert.Empty(_session.Errors);
    }

    [Fact]
    public void An_offline_game_plays_and_restarts_without_the_backend()
    {
        Open();
        _session.Pass(2f);
        // Set only after the opening has had 2 seconds to finish with the backend. From the next
        // line on, any request at all would be dropped and counted, so a count of 0 proves that
        // none was sent.
        Manager.apiConnected = false;
        _network.Faults = _ => Fault.Dropped;

        Begin(score: 3);
        _session.StartPlay(Game, "Restart");
        _session.Click("Back");
        _session.WaitUntilShown<BaseMainPanel>();

        Assert.Equal(0, _network.FaultCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_visit_records_its_opening_its_play_one_end_and_its_closing(bool scoreIsLost)
    {
        Open();
        if (scoreIsLost) _network.Break("update-score", Fault.ServerError);
        Begin(score: 3);
        _session.WaitUntilShown<BaseEndGamePanel>();
        _session.Pass(3f);

        // A lost score records no end; going back does, once, and only then.
        Assert.Equal(scoreIsLost ? 2 : 3, GameEvents.Count());
        // In the lost-score case the pop-up is up, so it is hidden at once to let the clicks below
        // reach the panel.
        GeneralErrorPopUp.Instance.HidePanel(0f);
        _session.Click("Geri dön");
        _session.Click("Close");

        string[] expected = ["_Game_Started", "_Game_Play", "_Game_Ended", "_Game_Exit"];
        Assert.Equal([.. expected.Select(suffix => Game + suffix)], GameEvents);
    }

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// Reads the analytics file afresh at each use, one JSON object a line, in the order written.
    /// The prefix keeps this game's events, such as ZarOvo_Game_Play, and leaves out those of the
    /// module.
    /// </summary>
    private static IEnumerable<string> GameEvents => File.ReadLines(DataFolder.PathOf(AnalyticsService.FileName))
        .Select(line => System.Text.Json.JsonDocument.Parse(line).RootElement.GetProperty("name").GetString()!)
        .Where(name => name.StartsWith($"{Game}_", StringComparison.Ordinal));

    private void Open()
    {
        _session = new Session(transport: _network);
        _session.OpenGame(Game);
    }

    /// <summary>
    /// Returns while the play is still running; a test that needs its end must wait for the panel
    /// or let time pass.
    /// </summary>
    private void Begin(int score)
    {
        _session.StartPlay(Game);
        Game.RequireDispatcher().OnUpdateScoreEvent(score);
    }
}
