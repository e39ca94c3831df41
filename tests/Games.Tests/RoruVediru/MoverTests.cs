/*
 * Checks what moves on the pitch: the player's run, the opponent's attack, the ball and a pushed
 * footballer. Input is pressed and released through the queue, because a run lasts as long as the
 * button or key is held. Tests with a staged Match keep the opponent still, and those that need
 * him pass isStaged: false. Time moves only when the test passes it, so positions can be compared
 * before and after.
 */
using Game.MiniGames.RoruVediru.Core;
using Game.MiniGames.RoruVediru.Entity.Opponent;
using Game.MiniGames.RoruVediru.Entity.Player;
using Game.MiniGames.RoruVediru.Scene;

namespace Vantro.Games.Tests.RoruVediru;

public sealed class MoverTests
{
    [Fact]
    public void A_held_run_stands_still_in_a_goal_pause_and_goes_on_from_the_start_place()
    {
        using var match = new Match();
        var (player, start) = (match.Player.Transform, match.Player.Transform.Position);
        match.Session.Pass(0.3f);
        // The pointer is pressed and left down, so the same hold lasts through the goal and its
        // pause.
        InputQueue.MovePointer(Scenes.Find<ButtonEvents>()!.ScreenPosition());
        InputQueue.Press(Key.MouseLeft);
        match.Session.Pass(0.1f);
        match.Goal(forPlayer: true);

        var (stoppedAt, heading) = (player.Position, player.Up);
        // Still within the pause, so the held button must not move him.
        match.Session.Pass(1f);
        Assert.Equal(stoppedAt, player.Position);

        // The pause has ended by now and the run goes on. His distance is measured from the start
        // place, not from where he stopped, and the direction must be the heading he had at the
        // goal, to within one degree.
        match.Session.Pass(0.75f);
        Assert.InRange((player.Position - start).AngleTo(heading), 0f, 1f);
        Assert.InRange((player.Position - start).Length(), 0.4f, 0.9f);

        InputQueue.Release(Key.MouseLeft);
        match.Session.Pass(0.05f);
        Assert.True(match.Player.isRotating);
    }

    [Fact]
    public void The_space_bar_runs_while_it_is_held_and_not_in_a_goal_pause()
    {
        using var match = new Match();
        InputQueue.Press(Key.Space);
        match.Session.Pass(0.1f);
        Assert.False(match.Player.isRotating);

        InputQueue.Release(Key.Space);
        match.Session.Pass(0.05f);
        Assert.True(match.Player.isRotating);

        // As with the button under a finger, the goal's pause holds him where he stands.
        match.Goal(forPlayer: true);
        var standing = match.Player.Transform.Position;
        // Pressed during the pause, unlike the earlier hold, and must not start a run either.
        InputQueue.Press(Key.Space);
        match.Session.Pass(0.3f);
        Assert.Equal(standing, match.Player.Transform.Position);
        InputQueue.Release(Key.Space);
    }

    [Fact]
    public void The_opponent_gets_behind_a_resting_ball_and_scores()
    {
        using var match = new Match(isStaged: false);
        match.PlaceBall(new Vector3(-1f, -1f, 0f));
        // Out of the way, so that the opponent's path to the ball and the goal is free.
        match.Player.Transform.Position = new Vector3(2f, 0f, 0f);
        // The states are awaited in this order, and each wait begins only when the one before it
        // was reached.
        foreach (var state in (OpponentState[])[OpponentState.RunGoalPosition, OpponentState.RotatingForGoal, OpponentState.RunGoal])
            match.Session.WaitFor($"{state}", () => match.Opponent.State == state, 4f);
        match.Session.WaitFor("the goal", () => MatchScore.opponentScore == 1, 3f);
    }

    [Fact]
    public void The_ball_stays_on_the_pitch_however_hard_it_is_hit()
    {
        using var match = new Match(isStaged: false);
        // The fixed seed gives the same 200 kicks in each run, so a failure can be repeated.
        var (random, ball) = (new RandomStream(7), match.Ball);
        for (var kick = 0; kick < 200; kick++)
        {
            // 200 kicks of 60 ticks would outlast the countdown, and a finished match would no
            // longer test the ball.
            match.SetCountdown(60);
            ball.Velocity = random.InBall().WithZ(0f).Normalized * 25f;
            for (var tick = 0; tick < 60; tick++)
            {
                match.Session.Tick();
                // Absolute values fold the four quarters of the pitch into one, so a single pair
                // of limits covers them.
                var place = Vector2.Abs(ball.Transform.Position.XY);
                // Only in the goal mouth may the ball go past the end line, and there no deeper
                // than the net.
                var length = Pitch.HalfLength + (place.X < Pitch.GoalHalfWidth ? Pitch.GoalDepth : 0f);
                Assert.True(place.X < Pitch.HalfWidth && place.Y < length, $"The ball got to {place}.");
            }
        }
    }

    /// <summary>
    /// Two opposite corners. The opponent stands by, so the ball has to leave without his help.
    /// </summary>
    [Theory]
    [InlineData(2f, 3.1f)]
    [InlineData(-1.5f, -3.4f)]
    public void A_ball_left_in_a_corner_rolls_out(float x, float y)
    {
        using var match = new Match();
        match.PlaceBall(new Vector3(x, y, 0f));
        match.Session.Pass(3f);
        Assert.InRange(match.Ball.Transform.Position.Y, -2.6f, 2.6f);
    }

    [Fact]
    public void A_push_keeps_its_button_off_until_the_footballer_has_come_to_rest()
    {
        using var match = new Match();
        var footballer = new SceneObject("Trial") { Transform = { Position = Vector3.Right * 20f } };
        // No gravity, so only the push moves him, and drag that brings him to rest. He stands 20
        // units off to the side, away from the match.
        footballer.Add(new Body2D { GravityScale = 0f, Drag = 5f });
        footballer.Add<CircleShape2D>();
        var controller = footballer.Add(new SF_PlayerController { pushForce = 200f, pushButton = footballer.Add<Button>() });
        match.Session.Tick();

        controller.PushPlayer();
        match.Session.Pass(0.3f);
        Assert.False(controller.pushButton.IsInteractable);
        match.Session.WaitFor("rest", () => controller.pushButton.IsInteractable, 3f);
        // Shows that he really travelled; a button that came back without any movement would prove
        // nothing.
        Assert.True(footballer.Transform.Position.Y > 0.5f);
    }
}
