/*
 * Checks the rules of the VevodiZera hoop game: points, hearts and effects of each ball, pausing,
 * rising pace, hoop movement and weighted picks. HoopPlay supplies a running play, Drop places a
 * ball relative to the rim, and Land lets it finish its fall. Other changes are sent through the
 * shared EventDispatcher, just as the game's own parts receive them. A play begins with three
 * hearts, from which the expected counts follow.
 */
using Game.MiniGames.VevodiZera.Core;
using Game.MiniGames.VevodiZera.Data;
using Game.MiniGames.VevodiZera.Falling;
using Game.MiniGames.VevodiZera.Hoop;
using Game.MiniGames.VevodiZera.Scene;
using Game.MiniGames.VevodiZera.UI;

namespace Vantro.Games.Tests.VevodiZera;

public sealed class CatchTests
{
    /// <summary>
    /// Missing a bomb is as good as a catch and costs nothing, while missing a health ball costs a
    /// heart just as catching a bomb does.
    /// </summary>
    [Theory]
    [InlineData(BallType.Ball, 0f, 1, 3, "Confetti")]
    [InlineData(BallType.StarBall, 0f, 3, 3, "Confetti")]
    [InlineData(BallType.Health, 0f, 0, 4, "Confetti")]
    [InlineData(BallType.Bomb, 0f, 0, 2, "Blast")]
    [InlineData(BallType.Health, HoopPlay.BesideTheHoop, 0, 2, "Blast")]
    [InlineData(BallType.Bomb, HoopPlay.BesideTheHoop, 0, 3, "Confetti")]
    public void A_catch_or_a_miss_gives_its_points_hearts_and_effect(BallType type, float x, int score, int hearts, string effectName)
    {
        using var play = new HoopPlay();
        var ball = play.Drop(type, x);

        play.Land(ball);

        var panel = Scenes.Find<GamePanel>()!;
        Assert.Equal((score, hearts), (play.Manager.score, play.Manager.heartsCount));
        // The panel must show as many filled hearts as the manager counts.
        Assert.Equal(hearts, panel._hearts.Count(heart => heart.Sprite == panel._filledHeart));
        Assert.Equal(ball.Entity.scale, ball.Transform.LocalScale);

        var effect = Assert.Single(Scenes.FindAll<ParticleEmitter>(), emitter => emitter.Name.StartsWith(effectName));
        play.Session.Pass(5.1f);
        Assert.False(effect.IsRunning);
    }

    [Fact]
    public void The_fastest_ball_is_caught_and_one_that_enters_below_the_rim_is_not()
    {
        using var play = new HoopPlay();

        play.Land(play.Drop(BallType.Ball, aboveRim: 8f, speed: 5f));
        // This ball starts 0.6 below the rim, so it never comes through from above. It counts as
        // missed, which leaves two of the three hearts.
        play.Land(play.Drop(BallType.Ball, aboveRim: -0.6f));

        Assert.Equal((1, 2), (play.Manager.score, play.Manager.heartsCount));
    }

    [Fact]
    public void Too_much_health_is_dropped_whole_and_nothing_counts_after_the_last_heart()
    {
        using var play = new HoopPlay();
        // The first change raises the hearts from 3 to 4. The second would give 6 and is refused
        // as a whole, not cut down to what fits.
        foreach (var change in (int[])[1, 2]) EventDispatcher.Instance.OnUpdateHealthEvent(change);
        Assert.Equal(4, play.Manager.heartsCount);

        var late = play.Drop(BallType.Ball, aboveRim: 0.3f);
        // The ball gets a moment to enter the hoop before the last heart goes. Its contact with
        // the bottom trigger is then raised by hand and must not score.
        play.Session.Pass(0.05f);
        EventDispatcher.Instance.OnUpdateHealthEvent(-4);
        Scenes.Find<BasketballHoopBottomTrigger>()!.OnTriggerEntered(new Contact { Other = late.Require<Collider>() });
        play.Session.WaitUntilShown<GameOverPanel>();

        Assert.Equal("Skor: 0", Sight.Text("Final Score"));
        Assert.Equal([0], play.Session.Backend.Ledger.MiniGame(GameType.VevodiZera.GetGameId()).Scores);
    }

    [Fact]
    public void A_pause_holds_a_ball_and_it_falls_on_at_the_same_speed()
    {
        using var play = new HoopPlay();
        var body = play.Drop(BallType.Ball, aboveRim: 6f, speed: 3f).Require<Body>();
        // No time passes between this reading and the pause, nor between the resume and the check,
        // so the values must be exactly equal.
        var before = (body.Transform.Position, body.Velocity);

        EventDispatcher.Instance.OnGamePauseEvent();
        play.Session.Pass(1f);
        EventDispatcher.Instance.OnGameResumeEvent();

        Assert.Equal(before, (body.Transform.Position, body.Velocity));
    }

    [Fact]
    public void The_pace_rises_from_forty_points_and_a_restart_sets_everything_back()
    {
        using var play = new HoopPlay();
        var generator = play.Generator;
        // These scores lie just below, at and above the threshold. Together they take the delay
        // from 0.75 to 0.725 and the acceleration from 0.0125 to 0.025.
        foreach (var score in (int[])[39, 40, 41]) EventDispatcher.Instance.OnUpdateScoreEvent(score);
        generator.Enabled = true;
        play.Session.Pass(0.1f);
        generator.Enabled = false;
        Assert.Equal(0.725f, generator._spawnDelay, 1e-4f);
        Assert.Equal(0.025f, generator._acceleration, 1e-4f);

        // At 0.025 each, sixty more steps would take 1.5 off the delay and make it negative, so
        // the range shows that it is held at a lower limit.
        for (var i = 0; i < 60; i++) EventDispatcher.Instance.OnUpdateScoreEvent(42);
        Assert.InRange(generator._spawnDelay, 0.237f, 0.25f);

        // A heart is taken first, so that the three hearts after the restart prove a reset.
        EventDispatcher.Instance.OnUpdateHealthEvent(-1);
        play.Session.StartPlay(GameType.VevodiZera, "Restart");
        Assert.Equal((0.75f, 0.0125f, 3), (generator._spawnDelay, generator._acceleration, play.Manager.heartsCount));
        Assert.Empty(Scenes.FindAll<Ball>());
    }

    [Fact]
    public void The_hoop_follows_a_drag_at_its_own_height()
    {
        using var play = new HoopPlay();

        play.Session.Drag(Screen.Center, new Vector2(156f, 1200f));

        // The pointer also changes its height on the way, but the hoop may follow sideways only
        // and stays at the rim's height.
        Assert.Equal(0f, Vector3.Distance(new Vector3(-2f, Court.RimY, 0f), Scenes.Find<BasketballHoopMovement>()!.Transform.Position), 0.1f);
    }

    /// <summary>
    /// Weights 3 and 1 give a bomb in a quarter of 4000 picks, about 1000. A weight of 0 is never
    /// picked beside a positive one, and when all are 0 the first entity, a ball, is taken.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 900, 1100)]
    [InlineData(0, 1, 4000, 4000)]
    [InlineData(0, 0, 0, 0)]
    public void Entities_are_picked_by_weight(int ballChance, int bombChance, int fewestBombs, int mostBombs)
    {
        using var run = new TestRun();
        var data = new VevodiZeraData { fallingEntities = [new() { spawnChance = ballChance }, new() { spawnChance = bombChance, type = BallType.Bomb }] };

        Assert.InRange(Enumerable.Range(0, 4000).Count(_ => data.GetRandomEntity().type == BallType.Bomb), fewestBombs, mostBombs);
    }
}
