/*
 * Plays VelmoraPlane from start to end in a session and checks the tickets, the score display, the
 * end panel and the cleaning up after a broken-off play. Open and Choose bring up the game,
 * StartPlay begins it, and either PlayToEnd or CountTicketsToTheEnd runs it out. The latter also
 * fails when a ticket leaves the visible area, so tests that call it check the placement too.
 * Uploaded scores and spent rights are read from the backend's ledger.
 */
using AR_Resources.ArType;
using Game.InteractiveGame.VelmoraPlane;
using Vantro.Module.Ar.Interactive;
using static Vantro.Playtest.Tours.VelmoraPlaneTour;

namespace Vantro.Games.Tests.VelmoraPlane;

public sealed class VelmoraPlanePlayTests
{
    private const GameType Velmora = GameType.VelmoraPlane;

    [Theory]
    [InlineData(ArType.Stadium)]
    [InlineData(ArType.Home)]
    [InlineData(ArType.Lidar)]
    public void An_idle_play_spends_a_right_drops_twenty_tickets_in_view_and_uploads_zero(ArType mode)
    {
        using var session = new Session();
        Open(session, mode);
        Assert.Equal(mode, ArMode.Current);
        session.StartPlay(Velmora);
        // Starting a play takes one of the five rights at once, before anything is scored.
        Assert.Equal(4, session.Backend.Ledger.ArGame(1).RightsLeft);

        Assert.Equal(20, CountTicketsToTheEnd(session));
        // A play without a catch is still uploaded, as a single score of zero.
        Assert.Equal([0d], session.Backend.Ledger.ArGame(1).Scores);
        Assert.True(Sight.Shown<Button>("Exit")!.IsReachable() && Sight.Shown<Button>("VelmoraPlane")!.IsReachable());
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void The_end_panel_shows_the_uploaded_score_as_the_new_best_and_the_next_play_begins_at_zero()
    {
        using var session = new Session();
        Open(session, ArType.Stadium);
        session.StartPlay(Velmora);
        var score = PlayToEnd(session, idle: false);
        session.Pass(1f);

        var uploaded = Assert.Single(session.Backend.Ledger.ArGame(1).Scores);
        Assert.InRange(score, 500, 2000);
        Assert.Equal(score, (int)uploaded);
        // The best on the panel is compared with the score the backend recorded, and 4/5 shows the
        // one right spent.
        Assert.True(Sight.Reads("En iyi: " + ((float)uploaded).FormatWithDots()) && Sight.Reads("4/5"));

        session.Click("DEVAM");
        // A second play is started in the same session, where the points of the first would still
        // show if they were not cleared.
        session.StartPlay(Velmora);
        session.Pass(0.5f);
        Assert.Equal("Skor: 0", Sight.Text("Score"));
        Assert.Empty(session.Errors);
    }

    /// <summary>
    /// The last case is above the largest int, 2,147,483,647, yet a float holds it exactly, so a
    /// cut would come from a conversion and not from the input.
    /// </summary>
    [Theory]
    [InlineData(0f, "Skor: 0")]
    [InlineData(999f, "Skor: 999")]
    [InlineData(1284f, "Skor: 1.284")]
    [InlineData(3_000_000_000f, "Skor: 3.000.000.000")]
    public void The_score_over_a_play_is_grouped_by_dots_and_not_cut_at_an_integer(float score, string shown)
    {
        using var session = new Session();
        Open(session, ArType.Stadium);
        session.StartPlay(Velmora);
        EventDispatcher.Instance.OnUpdateScoreEvent(score);
        session.Pass(0.5f);

        Assert.Equal(shown, Sight.Text("Score"));
    }

    [Fact]
    public void The_end_panels_board_shows_scores_and_a_rank_past_an_integer_whole_and_grouped()
    {
        // The scoreboard reply is fixed. Its user score of 3000000001 has no exact float value, as
        // floats are 256 apart there, so the last digit shows whether the number was kept whole on
        // its way to the label.
        using var session = new Session(transport: new CannedReply("get-scoreboard-for-ar-game", """
            {"data":{"message":[{"rank":1,"user":"Ada","high_score":3000000000,"total_score":3000000000}],"user_rank":3000000000,"user_score":3000000001}}
            """));
        Open(session, ArType.Stadium);
        session.StartPlay(Velmora);
        PlayToEnd(session, idle: true);
        session.Pass(1f);

        var rows = Scenes.Find<TopFiveAR>()!._rows;
        Assert.Equal(("3.000.000.000", "3.000.000.001", "3.000.000.000"), (rows._items[0]._score.Text, rows._localUserScore.Text, rows._localUserRank.Text));
        Assert.Empty(session.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Going_away_in_mid_play_exits_and_leaves_nothing_behind_for_the_next_play(bool leavesScene)
    {
        using var session = new Session();
        Open(session, ArType.Stadium);
        session.StartPlay(Velmora);
        session.WaitFor("a ticket", () => Scenes.Find<Ticket>() is not null);
        // The ticket is clicked at its place on the screen, which gives the broken-off play points
        // that could leak into the next one.
        session.Click(Camera.Main!.WorldToScreen(Scenes.Find<Ticket>()!.Transform.Position).XY);
        Assert.InRange(GameManager.Instance.arScore, 99f, 100f);
        // A second ticket is awaited so that one is in the scene at the moment of leaving.
        session.WaitFor("another", () => Scenes.Find<Ticket>() is not null);

        if (leavesScene) session.Leave();
        else session.Click("Şampiyonluk Kupası");
        session.Pass(1f);
        Assert.False(session.Backend.Ledger.ArGame(1).IsEntered);
        // Inactive tickets are searched too, since a hidden one would also be a leftover.
        Assert.Empty(Scenes.FindAll<Ticket>(includeInactive: true));

        if (leavesScene) Open(session, ArType.Stadium);
        else Choose(session);
        Assert.Null(Sight.Shown<BaseArGame>());
        session.StartPlay(Velmora);
        // A timer or ticket left from the first play would raise the count above 20.
        Assert.Equal(20, CountTicketsToTheEnd(session));
        // One zero is the whole list: the broken-off play uploaded nothing, and its points did not
        // pass to this one.
        Assert.Equal([0d], session.Backend.Ledger.ArGame(1).Scores);
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void The_game_comes_round_to_where_the_user_looks_before_a_play()
    {
        using var session = new Session();
        Open(session, ArType.Stadium);
        StadiumTour.Turn(session, 500f, -200f);
        StadiumTour.Turn(session, 500f, 0f);
        session.Pass(1f);
        session.StartPlay(Velmora);

        // The check for the view inside the counting is what matters here: tickets falling at the
        // old place would be off the screen.
        Assert.Equal(20, CountTicketsToTheEnd(session));
    }

    private static int CountTicketsToTheEnd(Session session)
    {
        // The set counts a ticket once, however often it is seen while it falls.
        var (seen, end, view) = (new HashSet<Ticket>(), Scenes.Find<BaseArEnd>()!, new Rect(new Vector2(0f, 350f), new Vector2(Screen.Width, 1650f)));
        // The scene is looked at every 0.1 seconds until the end panel shows, and a play that
        // hangs fails after 60 seconds instead of looping on.
        for (var deadline = Clock.RealTime + 60; !end.IsShown(); session.Pass(0.1f))
        {
            Assert.True(Clock.RealTime < deadline, "The play did not end.");
            foreach (var ticket in Scenes.FindAll<Ticket>())
            {
                seen.Add(ticket);
                var position = Camera.Main!.WorldToScreen(ticket.Transform.Position);
                // Depth is checked as well, because a point behind the camera can still be
                // projected onto the screen.
                Assert.True(position.Z > 0f && view.Contains(position.XY), $"A ticket is out of view at {position}.");
            }
        }

        return seen.Count;
    }
}
