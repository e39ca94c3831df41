/*
 * Checks the rules of a match: points, time, pickups, the goal pause and the ways a match ends.
 * The tests use a staged Match, where the opponent stands by and pickup chances are zero, so that
 * score and countdown change only through what the test does and the passing of time. Goal returns
 * as the pause begins; PassGoalPause must come before another goal, because Goal waits for play to
 * stop.
 */
using Game.MiniGames.RoruVediru.Core;
using Game.MiniGames.RoruVediru.Trigger;

namespace Vantro.Games.Tests.RoruVediru;

public sealed class MatchTests
{
    /// <summary>
    /// A match starts at 60 seconds. A goal for the player gives 10 points and 5 seconds; one
    /// against him takes 5 points and 10 seconds. Each drink adds 15 to the size of either: 10 + 2
    /// * 15 = 40, and -5 - 2 * 15 = -35.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 10, 65)]
    [InlineData(false, 0, -5, 50)]
    [InlineData(true, 2, 40, 65)]
    [InlineData(false, 2, -35, 50)]
    public void A_goal_moves_points_and_time_and_uses_up_the_drinks(bool forPlayer, int drinks, int points, int seconds)
    {
        using var match = new Match();
        for (var i = 0; i < drinks; i++) match.Collect(match.Timer.SpawnEnergyDrink);
        match.Goal(forPlayer);
        Assert.Equal((points, seconds), (match.Manager.score, match.Countdown));

        match.PassGoalPause();
        match.Goal(forPlayer: true);
        // A plain 10 again, since the first goal used up the drinks whoever scored it.
        Assert.Equal(points + 10, match.Manager.score);
        Assert.Equal(forPlayer ? ("2", "0") : ("1", "1"), (Sight.Text("Player Goals"), Sight.Text("Opponent Goals")));
    }

    [Fact]
    public void A_clock_adds_time_once_and_only_up_to_the_limit()
    {
        using var match = new Match();
        match.Collect(match.Timer.SpawnClock);
        // The ball stays where the clock was, so a second pickup would show; less than a second
        // passes, so 60 + 10 still reads 70.
        match.Session.Pass(0.3f);
        Assert.Equal(70, match.Countdown);
        Assert.Null(Scenes.Find<PowerUp>());

        match.SetCountdown(85);
        match.Collect(match.Timer.SpawnClock);
        // 85 + 10 would be 95, but the countdown stops at 90.
        Assert.Equal(90, match.Countdown);
    }

    [Fact]
    public void Pickups_come_every_fifth_second_and_stay_in_their_match_while_a_pending_bonus_goes_on_to_the_next()
    {
        using var match = new Match();
        match.Collect(match.Timer.SpawnEnergyDrink);
        // Moves the ball aside and makes both pickups certain, so the fifth second brings one of
        // each.
        match.PlaceBall(Vector3.Right * 2.3f);
        match.Timer._energySpawnChance = match.Timer._ClockSpawnChance = 100f;
        match.Session.Pass(5.2f);
        Assert.Equal(2, Scenes.FindAll<PowerUp>().Count);

        match.Session.StartPlay(GameType.RoruVediru, "Restart");
        match.Goal(forPlayer: true);
        // 10 for the goal plus 15 for the drink taken before the restart.
        Assert.Equal((25, 0), (match.Manager.score, Scenes.FindAll<PowerUp>().Count));
    }

    [Fact]
    public void Time_that_runs_out_in_a_goal_pause_ends_the_match_when_the_pause_is_over()
    {
        using var match = new Match();
        match.Goal(forPlayer: true);
        match.PassGoalPause();
        match.SetCountdown(8);
        // Takes 10 of the 8 seconds left, so the countdown stops at 0. The score is 10 - 5 = 5 at
        // one goal each, a draw.
        match.Goal(forPlayer: false);
        EventDispatcher.Instance.OnGameResume.Add(() => Assert.Fail("The match went on."));
        match.Session.Pass(1.4f);
        Assert.Equal((0, null), (match.Countdown, Sight.Text("Result")));

        match.Session.Pass(0.6f);
        Assert.Equal(("Berabere!", "Skor: 5"), (Sight.Text("Result"), Sight.Text("Final Score")));
        match.Session.Pass(3f);
        // A single entry: the result is sent once, even after three more seconds.
        Assert.Equal([5], match.Session.Backend.Ledger.MiniGame(4).Scores);
    }

    [Theory]
    [InlineData(true, true, "Kazandınız!", "Skor: 10")]
    [InlineData(false, true, "Kaybettiniz!", "Skor: -5")]
    [InlineData(true, false, "Kazandınız!", "Skor: 10")]
    public void A_goal_at_zero_counts_and_ends_the_match_for_good(bool forPlayer, bool isOnline, string result, string score)
    {
        using var match = new Match();
        match.Manager.apiConnected = isOnline;
        // Taking the time to 0 does not end the match here, so the goal still counts and its 5
        // extra seconds must not prolong play.
        match.SetCountdown(0);
        match.Goal(forPlayer);
        // Shorter than the goal pause: with the time already at zero the result does not wait for
        // it.
        match.Session.Pass(0.5f);
        Assert.Equal((result, score), (Sight.Text("Result"), Sight.Text("Final Score")));

        match.Session.Pass(3f);
        Assert.False(match.Manager.isPlay);
    }

    [Fact]
    public void Going_back_in_a_goal_pause_leaves_nothing_running_behind_the_main_panel()
    {
        using var match = new Match();
        match.Goal(forPlayer: true);
        match.Session.Click("Back");
        match.Session.Pass(3f);
        // Going back clears the score but not the goal count, which the next start sets to 0.
        Assert.Equal((false, 0, 1), (match.Manager.isPlay, match.Manager.score, MatchScore.localScore));

        match.Session.StartPlay(GameType.RoruVediru);
        match.Session.Pass(0.3f);
        Assert.Equal(("0", 60, false), (Sight.Text("Player Goals"), match.Countdown, Sight.Reads("GOL!")));
    }
}
