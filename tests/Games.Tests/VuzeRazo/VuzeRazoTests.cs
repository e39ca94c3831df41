/*
 * Plays the racket game through a Session and checks its modes, hearts, scoring, cooldown, pause
 * and restart. Playing opens the game and starts a play; the static properties then read the live
 * state from the game's singletons, so they are of use only after it. Tests either let
 * VuzeRazoTour's bot play, press keys themselves once WaitUntilDue returns, or raise
 * EventDispatcher events to reach a state without earning it.
 */
using Game.MiniGames.VuzeRazo.Ball;
using Game.MiniGames.VuzeRazo.Core;
using Game.MiniGames.VuzeRazo.Data;
using Game.MiniGames.VuzeRazo.Player;
using Game.MiniGames.VuzeRazo.UI;
using MiniGames.VuzeRazo.Level;

namespace Vantro.Games.Tests.VuzeRazo;

public sealed class VuzeRazoTests
{
    /// <summary>
    /// Indexed by Lane, so the order must follow the numbers of PositionType.
    /// </summary>
    private static readonly Key[] LaneKeys = [Key.Left, Key.Up, Key.Right];

    private static GameManager Manager => GameManager.Instance;
    private static BallLocomotionManager Ball => Manager.BallLocomotionManager;
    private static Enum Mode => VuzeRazoGameModeManager.Instance.CurrentGameModState!.GameMode;
    private static int Lane => (int)Ball.BallOpponentTargetData.PositionType;

    [Fact]
    public void The_bot_meets_rain_at_15_snow_at_30_and_sun_again_at_45()
    {
        using var session = Playing();
        var (tour, changes) = (new VuzeRazoTour(), new List<(int, Enum)> { (0, Mode) });
        // A mode is noted only when it differs from the last one noted, together with the score at
        // which it was first seen. The list starts with the mode at score 0.
        EventDispatcher.Instance.OnUpdateScore.Add(score =>
        {
            if (!Mode.Equals(changes[^1].Item2)) changes.Add(((int)score, Mode));
        });

        tour.PlayToEnd(session, tour.NewBot(session));

        // The bot may play on beyond 45 and meet further changes, so only the first four entries
        // are compared.
        Assert.Equal(
            [(0, CourtKingGameModes.NormalMode), (15, CourtKingGameModes.BallNetBounceMode), (30, CourtKingGameModes.FogMode), (45, CourtKingGameModes.NormalMode)],
            changes.Take(4));
    }

    [Fact]
    public void Three_misses_are_rescued_for_no_points_and_the_fourth_ends_the_play()
    {
        using var session = Playing();
        var (panel, misses) = (Scenes.Find<GamePanel>()!, new List<(int, int, BallDirection)>());
        // Each entry holds the hearts left, the hearts drawn as filled and the way the ball flies
        // at that moment.
        EventDispatcher.Instance.OnUpdateHealth.Add(() =>
            misses.Add((Manager.heartsCount, panel._hearts.Count(heart => heart.Sprite == panel._filledHeart), Ball.GetBallDirection())));

        Assert.Equal(0, new VuzeRazoTour().PlayToEnd(session, null));

        // A rescue sends the ball back to the opponent. With no hearts left the play still goes
        // on, and the fourth miss takes the count to -1 while the ball keeps its direction.
        Assert.Equal(
            [(2, 2, BallDirection.ToOpponent), (1, 1, BallDirection.ToOpponent), (0, 0, BallDirection.ToOpponent), (-1, 0, BallDirection.ToPlayer)], misses);
    }

    [Fact]
    public void Only_the_right_lane_scores_and_not_during_the_cooldown()
    {
        using var session = Playing();
        WaitUntilDue(session);
        session.Hold(LaneKeys[Lane]);
        Assert.Equal(1, Manager.score);
        Assert.Equal(1.376f, Ball.BallOpponentTargetData.MoveTween!.Duration, 0.001f);

        WaitUntilDue(session);
        // The wrong lane is hit first and the right one 0.02 seconds later, while the ball is
        // still due. With the ball in lane 2, (2 + 1) % 3 gives lane 0. The score stays at 1
        // because the first stroke has already begun the cooldown.
        session.Hold(LaneKeys[(Lane + 1) % 3], 0.02f);
        session.Hold(LaneKeys[Lane], 0.02f);

        Assert.Equal(1, Manager.score);
        Assert.InRange(Sight.Shown<Image>("Cooldown")!.FillAmount, 0.6f, 0.9f);
    }

    /// <summary>
    /// The flight time starts at 1.4. A step of -0.5 gives 0.9 and is taken; -0.9 would give 0.5
    /// and 0.2 would give 1.6, and both leave 1.4 as it was instead of stopping at the bound.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0.9f)]
    [InlineData(-0.9f, 1.4f)]
    [InlineData(0.2f, 1.4f)]
    public void A_step_of_flight_time_that_would_pass_a_bound_is_dropped_whole(float step, float expected)
    {
        using var session = Playing();

        Ball.UpdateAnimationTime(step);

        Assert.Equal(expected, Ball._entityAnimationTime, 0.001f);
    }

    [Fact]
    public void In_the_rain_every_third_ball_changes_lane_and_each_miss_still_costs_one_heart()
    {
        using var session = Playing();
        // Enough hearts to outlast the thirty misses below, each of which takes one: 100 - 30 =
        // 70.
        Manager.heartsCount = 100;
        EventDispatcher.Instance.OnUpdateScoreEvent(15);
        var turned = new List<bool>();

        for (var leg = 0; leg < 30; leg++)
        {
            // The lane is read once when the ball turns towards the player and again near the net.
            // Waiting for the rescue at the end keeps the next leg from reading the same ball
            // twice.
            session.WaitFor("the return", () => Ball.GetBallDirection() == BallDirection.ToPlayer);
            var lane = Lane;
            session.WaitFor("the net", () => Ball.Transform.Position.Y < -0.5f);
            turned.Add(Lane != lane);
            session.WaitFor("the rescue", () => Ball.GetBallDirection() == BallDirection.ToOpponent);
        }

        // Legs 0, 3, 6 and so on change lane, so the first ball in the rain already does.
        Assert.Equal(Enumerable.Range(0, 30).Select(leg => leg % 3 == 0), turned);
        Assert.Equal(70, Manager.heartsCount);
    }

    [Fact]
    public void A_restart_with_the_ball_in_the_fog_shows_it_again_under_a_clear_sky()
    {
        using var session = Playing();
        EventDispatcher.Instance.OnUpdateScoreEvent(15);
        EventDispatcher.Instance.OnUpdateScoreEvent(30);
        session.WaitFor("the ball to vanish", () => Ball.Picture.Color.A == 0f);

        EventDispatcher.Instance.OnGameRestartEvent();
        EventDispatcher.Instance.OnGamePlayEvent();
        session.Pass(1.1f);

        Assert.Equal((CourtKingGameModes.NormalMode, 1f), (Mode, Ball.Picture.Color.A));
        Assert.All(Scenes.Find<FogManager>()!._fogSprites, bank => Assert.Equal(0f, bank.Color.A));
    }

    [Fact]
    public void A_ball_that_arrives_during_a_pause_costs_nothing_and_flies_on_after_it()
    {
        using var session = Playing();
        WaitUntilDue(session);

        // The ball is within reach when the pause begins, so two seconds of flight would cost a
        // heart if the pause did not hold it.
        EventDispatcher.Instance.OnGamePauseEvent();
        session.Pass(2f);
        EventDispatcher.Instance.OnGameResumeEvent();

        WaitUntilDue(session);
        Assert.Equal(3, Manager.heartsCount);
    }

    [Fact]
    public void Closing_the_game_during_a_cooldown_does_not_lock_the_racket()
    {
        using var session = Playing();
        session.Hold(Key.Left);

        session.Click("Back");
        // Makes sure that the cooldown is still running when the game is closed; otherwise the
        // test would prove nothing.
        Assert.True(Manager.PlayerHitManager.PlayerHittingRocket);
        Manager.CloseGame();
        session.Click("VuzeRazo");
        session.StartPlay(GameType.VuzeRazo);
        WaitUntilDue(session);
        // This stroke can score only if the new play has let go of the interrupted cooldown.
        session.Hold(LaneKeys[Lane]);

        Assert.Equal(1, Manager.score);
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void The_player_stays_whole_on_the_screen_in_every_lane_through_a_play()
    {
        using var session = Playing();
        var (tour, player, camera) = (new VuzeRazoTour(), Manager.PlayerLocomotionManager.Transform, Manager.gameCamera!);
        // The screen's own rectangle is the starting value of worst, which can only grow. If the
        // two are equal at the end, no corner was ever outside.
        var (bot, lanes, shown) = (tour.NewBot(session), new HashSet<float>(), Rect.Around(Screen.Size, Vector2.Zero));
        var worst = shown;
        session.WaitFor("the play to end", () =>
        {
            bot.Act();
            lanes.Add(MathF.Round(player.Position.X, 2));
            foreach (var sprite in player.Object.GetAllInChildren<SpriteView>())
            {
                var area = Rect.Around(sprite.Size, sprite.Sprite!.Pivot);
                // A turned sprite can reach furthest with any of its corners, so all four are
                // taken through the sprite's matrix into the world and from there to the screen.
                foreach (var corner in (Vector2[])[area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)])
                {
                    var seen = camera.WorldToScreen(Vector3.Transform(corner.WithZ(0f), sprite.Transform.Matrix)).XY;
                    worst = new Rect(Vector2.Min(worst.Min, seen), Vector2.Max(worst.Max, seen));
                }
            }

            return Manager.heartsCount < 0;
        }, 300f);

        // Each lane of the data must have been visited; places in between may be in the set as
        // well.
        Assert.Superset(VuzeRazoData.Instance.PlayerPositionData.Select(lane => MathF.Round(lane.position.X, 2)).ToHashSet(), lanes);
        Assert.True(worst == shown, $"The player showed over {worst}, beyond the screen.");
    }

    private static Session Playing()
    {
        var session = new Session();
        session.OpenGame(GameType.VuzeRazo);
        session.StartPlay(GameType.VuzeRazo);
        return session;
    }

    /// <summary>
    /// Waits until a stroke in the ball's lane would meet it. The direction is checked too, since a
    /// ball just struck may still be inside the area on its way back. The zones are indexed by
    /// Lane, so they must be found in lane order.
    /// </summary>
    private static void WaitUntilDue(Session session)
    {
        var zones = Scenes.FindAll<HitAreaBorder>();
        session.WaitFor("the ball to arrive", () => Ball.GetBallDirection() == BallDirection.ToPlayer && zones[Lane].IsBallInHitArea);
    }
}
