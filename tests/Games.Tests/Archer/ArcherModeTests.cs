/*
 * Tests the order of the archer game's modes, the placing of its targets and its wind. The first
 * test lets a bot play a whole game; the others use ArcherPlay, which starts with a standing wave
 * and launches arrows straight at targets. Clearing a wave brings on the next mode, so the tests
 * reach later modes by shooting. Wind is checked both through the dispatcher's events and through
 * what the scene shows.
 */
using Enums;
using Game.MiniGames.Archer.Core;
using Games.MiniGames.Archer.Level.Target;
using MiniGames.Archer.Core;
using MiniGames.Archer.Level;
using MiniGames.Archer.UI;
using static Vantro.Games.Tests.Archer.ArcherPlay;

namespace Vantro.Games.Tests.Archer;

public sealed class ArcherModeTests
{
    /// <summary>Whether the wind drifts, its zone is on, its gauge shows and its dust blows.</summary>
    private static bool[] SignsOfWind =>
    [
        Scenes.Find<WindMagnitudeManager>()!.Enabled, Scenes.Find<WindCollisionManager>()!.Require<BoxShape>().Enabled,
        Scenes.Find<GamePanel>()!._windUI.IsActive, GameManager.Instance._dustParticleVfx.IsPlaying,
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_bot_passes_through_all_six_modes_in_one_play(int seed)
    {
        using var session = new Session(seed);
        var (tour, modes) = (new ArcherTour(), new HashSet<ArcherGameModes>());
        session.OpenGame(GameType.Archer);
        // Added before the play starts, because the first mode does not come back later in a play
        // and would be missing from the six. The set ignores modes that repeat.
        EventDispatcher.Instance.OnGameModeChange.Add((_, mode) => modes.Add(mode));
        session.StartPlay(GameType.Archer);

        tour.PlayToEnd(session, tour.NewBot(session));

        Assert.Equal(6, modes.Count);
    }

    [Fact]
    public void Each_cleared_wave_brings_the_next_mode_and_a_restart_the_first()
    {
        using var play = new ArcherPlay();
        // After mode 5 the cycle goes on with 1, not 0, so the fixed mode opens a play and is not
        // repeated.
        foreach (var mode in (int[])[0, 1, 2, 3, 4, 5, 1, 2, 3])
        {
            // The first target's place is compared with that 0.1 s later. In modes 0 and 3 it
            // stands still, in 1, 2, 4 and 5 it moves, and from 3 on all four signs of wind are
            // there.
            var place = Standing[0].Transform.Position;
            play.Session.Pass(0.1f);
            Assert.Equal((mode, 5, mode % 3 != 0), ((int)Mode, Standing.Count, Standing[0].Transform.Position != place));
            Assert.All(SignsOfWind, sign => Assert.Equal(mode >= 3, sign));
            play.ClearWave();
        }

        play.Session.StartPlay(GameType.Archer, "Restart");
        play.Session.Pass(0.8f);
        Assert.Equal((ArcherGameModes.FIXED_MODE, 0, 5), (Mode, Points, Standing.Count));
        Assert.DoesNotContain(true, SignsOfWind);
        // The play before the restart had cleared mode 3. Mode 1 after one wave shows that the
        // count began anew instead of going on to 4.
        play.ClearWave();
        Assert.Equal(ArcherGameModes.MOVING_HORIZONTAL_MODE, Mode);
        Assert.Empty(play.Session.Errors);
    }

    [Fact]
    public void Where_each_target_of_every_wave_is_placed_no_other_hides_it_from_the_bow()
    {
        foreach (var seed in Enumerable.Range(1, 12))
        {
            using var play = new ArcherPlay(seed);
            var camera = Camera.Main!;
            for (var wave = 0; wave < 6; wave++)
            {
                var discs = new Dictionary<SceneObject, Vector3>();
                play.Session.WaitFor("the wave", () =>
                {
                    // TryAdd keeps the position at which a target is first seen, so its later
                    // movement does not change what is compared. The wait ends when all five have
                    // been recorded.
                    foreach (var target in TargetSpawner.Instance.targetsOnScene) discs.TryAdd(target, camera.WorldToScreen(target.Transform.Position));
                    return discs.Count == 5;
                });

                // Seen from the bow, no two targets overlap at all.
                var (placed, rim) = (discs.Values.OrderBy(center => center.Z).ToList(), discs.Keys.First().GetInChildren<CylinderShape>()!.Radius);
                // Takes each pair once, ten for five targets. The list is sorted by depth, so the
                // first of a pair is the nearer.
                foreach (var (near, far) in placed.SelectMany((center, i) => placed.Skip(i + 1).Select(farther => (center, farther))))
                {
                    // A radius in the world times the screen units at its depth gives the radius
                    // on the screen. Discs of 40 and 25 units, for example, need 65 between their
                    // centres.
                    var (nearRadius, farRadius) = (rim * camera.ScreenUnitsAt(near.Z), rim * camera.ScreenUnitsAt(far.Z));
                    Assert.True(Vector2.Distance(near.XY, far.XY) >= nearRadius + farRadius, $"Seed {seed}, {Mode}: one target hides another.");
                }

                // Standing is a new list, so targets that vanish do not disturb the loop. The wait
                // for an empty list keeps this wave's targets out of the next wave's discs.
                foreach (var target in Standing) Launch(target.Transform.Position + Vector3.Back, Vector3.Forward * 100f);
                play.Session.WaitFor("the wave to go", () => TargetSpawner.Instance.targetsOnScene.Count == 0);
            }
        }
    }

    [Fact]
    public void The_wind_adds_its_speed_to_an_arrow_and_drifts_in_steps_within_its_bounds()
    {
        using var play = new ArcherPlay();
        var speeds = new List<float>();
        EventDispatcher.Instance.OnWindValueChange.Add((speed, _) => speeds.Add(speed));
        // The first mode has no wind, so holding W has to bring it on before the arrow is
        // launched.
        play.Session.Hold(Key.W);

        var arrow = Launch(new Vector3(0f, 30f, 0f), new Vector3(1f, 0f, 20f));
        play.Session.Pass(1f);
        // The arrow has no gravity and starts with 1 sideways, so the rest is the wind. Its speed
        // must be added once, not again on every tick.
        Assert.Equal(1f + speeds[0], arrow.Velocity.X, 0.001f);

        play.Session.Pass(300f);
        // Over 300 s this allows one change about every two to six seconds.
        Assert.InRange(speeds.Count, 50, 152);
        Assert.All(speeds, speed => Assert.InRange(speed, -4f, 4f));
        // Every change is exactly half a unit up or down, so at a bound the wind has to turn back
        // and cannot stand still.
        Assert.All(speeds.Zip(speeds.Skip(1)), pair => Assert.Equal(0.5f, MathF.Abs(pair.Second - pair.First), 0.001f));
    }

    [Fact]
    public void The_gauge_never_shows_wind_both_ways()
    {
        using var play = new ArcherPlay();
        // A bar's fill is the wind over the maximum of 4 sent with it: 1 / 4 = 0.25 and 2.5 / 4 =
        // 0.625. The order matters: the second case must empty the right bar that the first one
        // filled, and the third the left.
        var panel = Scenes.Find<GamePanel>()!;
        (float Wind, float Left, float Right, string Text)[] cases = [(1f, 0f, 0.25f, "1 m/s"), (-2.5f, 0.625f, 0f, "-2 m/s"), (0f, 0f, 0f, "0 m/s")];

        foreach (var expected in cases)
        {
            EventDispatcher.Instance.OnWindValueChangeEvent(expected.Wind, 4f);
            Assert.Equal(expected, (expected.Wind, panel._leftWindDirectionSlider.FillAmount, panel._rightWindDirectionSlider.FillAmount, panel._windSpeedText.Text));
        }
    }
}
