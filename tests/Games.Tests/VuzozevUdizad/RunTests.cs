/*
 * Checks whole runs: speed, lives, restarts, slow motion, the endless ground, the bend of the
 * track and the older overlay. Tests about the course of a run keep the obstacles by passing
 * onEmptyTrack: false, while the others clear the track and arrange what they need. Long runs go
 * through WaitFor or a loop of holds, with the state sampled on the way, since the animator's
 * states and the ground pieces change as the runner moves on.
 */
using Game.MiniGames.VuzozevUdizad.Core;
using Game.MiniGames.VuzozevUdizad.Data;
using Game.MiniGames.VuzozevUdizad.Enums;
using Game.MiniGames.VuzozevUdizad.Level;
using Game.MiniGames.VuzozevUdizad.UI;

namespace Vantro.Games.Tests.VuzozevUdizad;

public sealed class RunTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_bot_reaches_top_speed_having_jumped_slid_and_changed_lane(int seed)
    {
        using var play = new RunnerPlay(seed, onEmptyTrack: false);
        var (bot, states, hasLeftMiddle) = (new VuzozevUdizadTour().NewBot(play.Session), new HashSet<string?>(), false);

        play.Session.WaitFor("the last life", () =>
        {
            // The condition doubles as the step of the run: the bot acts, and then the state is
            // noted, so that short states such as Hit are not missed.
            bot.Act();
            states.Add(play.Player.Animator.StateName);
            // The side lanes are at 3.5 either way, so 3 is passed only by a runner who has all
            // but arrived in one.
            hasLeftMiddle |= MathF.Abs(play.Position.X) > 3f;
            return play.Player.Health.IsDead;
        }, seconds: 300f);

        Assert.InRange(play.Player._currentSpeed, 37f, 37.21f);
        Assert.Superset(new HashSet<string?> { "Run", "Jump", "Slide", "Hit", "Die" }, states);
        Assert.True(hasLeftMiddle);
    }

    [Fact]
    public void An_idle_runner_loses_three_lives_and_stays_down_and_the_next_run_is_fresh()
    {
        using var play = new RunnerPlay(onEmptyTrack: false);
        var camera = play.Player.playerCamera.Transform;

        play.Session.WaitFor("the last life", () => play.Player.Health.IsDead, seconds: 60f);
        play.Session.Pass(0.1f);
        // The blow moves the camera's parent and not the camera, whose own position is checked
        // separately once the fall is over.
        Assert.NotEqual(Vector3.Zero, camera.Parent!.LocalPosition);
        play.Session.Pass(2f);
        Assert.Equal(("Die", 0, -9f), (play.Player.Animator.StateName, play.FullHearts, camera.LocalPosition.Z));

        play.Session.StartPlay(GameType.VuzozevUdizad, "TEKRAR OYNA");
        // A new run must lay its track afresh in each lane: the nearest obstacle is 88 to 104
        // away, and exactly one lies beyond 300.
        Assert.All(Scenes.FindAll<Obstacle>().GroupBy(obstacle => obstacle.line, obstacle => obstacle.Transform.Position.Z), lane =>
        {
            Assert.InRange(lane.Min(), 88f, 104f);
            Assert.Single(lane, z => z > 300f);
        });
        play.Session.Pass(2f);
        Assert.Equal(("Run", 3, -4f), (play.Player.Animator.StateName, play.FullHearts, camera.LocalPosition.Z));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_slow_motion_key_slows_a_run_and_nothing_after_it(bool runEnds)
    {
        using var run = new RunnerPlay();
        run.Session.Hold(Key.T);
        Assert.Equal(0.1f, Clock.TimeScale);

        // Time must run normally again whether the run ends by itself or the player goes back to
        // the menu.
        if (runEnds) GameManager.Instance.GameEnd();
        else run.Session.Click("Back");
        run.Session.Tick();

        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void A_hit_while_blinking_costs_nothing()
    {
        using var play = new RunnerPlay();
        // The second wall is reached while the runner still blinks from the first, so two walls
        // cost one life: 3 - 1 = 2.
        Obstacle[] walls = [play.Place(ObstacleTypes.Wall, ahead: 5f), play.Place(ObstacleTypes.Wall, ahead: 20f)];

        play.Session.Pass(2.5f);

        Assert.Equal((2, false), (play.Lives, play.Player.Health.isImmortal));
        // The wall that did no harm is taken away like the other, and both have their full size
        // again for the next use.
        Assert.All(walls, wall => Assert.Equal((false, Vector3.One), (wall.IsRunning, wall.Transform.LocalScale)));
        // Blinking switches the renderers off and on, and it must not end with one of them off.
        Assert.All(play.Player.Health.blinkRenderers, renderer => Assert.True(renderer.Enabled));
    }

    [Fact]
    [StartEarly]
    public void Five_minutes_of_running_leave_no_gap_in_the_ground_and_recall_no_pool()
    {
        using var play = new RunnerPlay(onEmptyTrack: false);
        var obstacleCount = Scenes.FindAll<Obstacle>().Count;
        // Without this the obstacles would end the run long before the loop does.
        play.Player.Health.isImmortal = true;

        for (var i = 0; i < 1200; i++)
        {
            play.Session.Hold(Key.Down, 0.2f);
            // Obstacles are level entities too, so they are left out to get the ground tiles
            // alone, ordered by distance.
            var tiles = Scenes.FindAll<LevelEntity>().Where(piece => piece is not Obstacle).Select(tile => tile.Transform.Position.Z).Order().ToList();
            // A tile reaches 10 units either way from its position. Together they must cover the
            // ground from 8 behind the runner to 138 ahead.
            Assert.True(tiles[0] - 10f < play.Position.Z - 8f && tiles[^1] + 10f > play.Position.Z + 138f, $"The ground is short at {play.Position}.");
            // Tiles are 20 long and must join exactly: eight of them span 140 from first to last
            // position.
            Assert.Equal(20f * (tiles.Count - 1), tiles[^1] - tiles[0]);
            // The number must hold throughout, so an obstacle that is passed has to be replaced
            // and none may be taken back early.
            Assert.Equal(obstacleCount, Scenes.FindAll<Obstacle>().Count);
            Assert.InRange(play.Position.Y, 1.95f, 4.2f);
        }

        Assert.True(play.Position.Z > 11_000f, $"The runner was held up and got only to {play.Position}.");
        Assert.Empty(play.Session.Errors);
    }

    [Fact]
    public void The_whole_track_bends_right_then_straightens_then_bends_left()
    {
        using var play = new RunnerPlay();
        // Inactive pieces are included because they come into use later and would then show the
        // wrong bend.
        var views = LevelGenerator.Instance.GetAllInChildren<MeshView>(includeInactive: true);

        // The seconds count from the previous check, so the bend is read about 5, 17, 29 and 41
        // seconds into the run.
        foreach (var (seconds, bend) in new[] { (5f, 0.003f), (12f, 0f), (12f, -0.003f), (12f, 0.003f) })
        {
            play.Session.Pass(seconds);
            Assert.All(views, view => Assert.Equal(bend, view.Material.GetFloat("_SidewayStrength"), 1e-6f));
        }
    }

    [Fact]
    public void The_older_overlay_scores_time_and_coins_and_keeps_only_a_better_best()
    {
        using var play = new RunnerPlay();
        ScoreRecorder.HighScore = 15;
        var screen = Canvas.CreateOnScreen("Overlay");
        var overlay = screen.Object.Add(new UIManager
        {
            health = Label(),
            score = Label(),
            gameOverScore = Label(),
            startPanel = Group(),
            gamePanel = Group(),
            gameOverPanel = Group(),
        });

        play.Session.Pass(1.05f);
        // One second of running is worth 10 here, and the coin collected next brings the total to
        // 20.
        Assert.Equal("Score : 10", overlay.score.Text);
        overlay.CollectCoin();
        overlay.UpdateHealth(0);
        // The best is already 20, so assigning a lower value must leave it alone.
        ScoreRecorder.HighScore = 19;

        Assert.Equal(("New High Score : 20", 20), (overlay.gameOverScore.Text, ScoreRecorder.HighScore));
        Assert.False(ScoreRecorder.TrySetNewHighScore(GameManager.Instance.score));

        RichText Label() => screen.Label("", TextStyle.Body);
        UiGroup Group() => screen.Node("Panel").Object.Add<UiGroup>();
    }
}
