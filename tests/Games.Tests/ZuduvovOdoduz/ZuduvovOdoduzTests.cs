/*
 * Plays a reaction-time start game through its interface in a simulated session, and checks what
 * the player reads, what is stored and where the car stands. One tap sets the lamps going and a
 * later tap is the start, which fails the play if it comes while lamps are still coming on. The
 * stored best and the static light signal outlast a single attempt, so the tests look at them
 * after repeats, a failed start and reopening.
 */
using Game.MiniGames.ZuduvovOdoduz.Config;
using Game.MiniGames.ZuduvovOdoduz.Core;
using Game.MiniGames.ZuduvovOdoduz.Data;
using Game.MiniGames.ZuduvovOdoduz.Enum;
using Game.MiniGames.ZuduvovOdoduz.UI.Entity;
using Score = Game.MiniGames.ZuduvovOdoduz.Core.Score;

namespace Vantro.Games.Tests.ZuduvovOdoduz;

public sealed class ZuduvovOdoduzTests
{
    [Theory]
    [InlineData(1000f, "01.00")]
    [InlineData(234.9f, "00.23")]
    [InlineData(100_000f, "100.00")]
    public void A_time_reads_as_seconds_and_hundredths(float milliseconds, string text) =>
        Assert.Equal(text, Score.FormatTotalMillisecond(milliseconds));

    [Fact]
    public void Only_a_faster_start_becomes_the_best_and_the_car_returns_to_the_grid()
    {
        using var session = new Session();
        session.OpenGame(GameType.ZuduvovOdoduz);
        var car = Scenes.Find<FormulaMovement>()!.Transform;
        var grid = car.Position;

        // The attempts build on one another: 1.5 s leaves the best at 01.00, 0.225 s replaces it,
        // and 0.4 s is slower than that, so 00.23 stands.
        foreach (var (reaction, best) in ((float, string)[])[(1.5f, "En iyi skor:01.00"), (0.225f, "Yeni en iyi skor:00.23"), (0.4f, "En iyi skor:00.23")])
        {
            ZuduvovOdoduzTour.Attempt(session, reaction);
            Assert.Equal(best, Sight.Text("Best"));
            Assert.True(car.Position.X < grid.X);
            session.Click("Tap");
            session.Pass(1f);
            Assert.Equal(grid, car.Position);
        }

        Assert.InRange(LocalDatabase.ZuduvovOdoduzHighScore.Value, 225f, 240f);
    }

    [Theory]
    [InlineData("Tap", GameState.Fail)]
    [InlineData("Close", GameState.Play)]
    public void A_jump_start_or_closing_stops_the_lamps(string control, GameState state)
    {
        using var session = new Session();
        session.OpenGame(GameType.ZuduvovOdoduz);
        var lamps = 0;
        EventDispatcher.OnALightCameOn.Add(() => lamps++);
        session.Click("Tap");
        session.Pass(2.2f);

        session.Click(control);
        session.Pass(10f);

        // Two lamps came on in the 2.2 s before the control was clicked; the ten seconds after it
        // must add none.
        Assert.Equal((2, state), (lamps, GameManager.Instance.gameState));
        Assert.False(LocalDatabase.ZuduvovOdoduzHighScore.HasValue);
    }

    [Fact]
    public void Reopening_and_a_second_visit_each_begin_on_the_grid()
    {
        using var session = new Session();
        session.OpenGame(GameType.ZuduvovOdoduz);
        session.Click("Tap");
        session.Pass(8f);
        session.Click("Close");

        session.Click("ZuduvovOdoduz");
        session.Pass(1f);
        Assert.Equal(ZuduvovOdoduzString.BEFORE_START_DESCRIPTION, Sight.Text("Description"));
        session.Click("Close");
        session.Leave();
        session.OpenGame(GameType.ZuduvovOdoduz);
        ZuduvovOdoduzTour.Attempt(session, 0.225f);

        Assert.Equal("00.23\n\n" + ZuduvovOdoduzString.END_DESCRIPTION, Sight.Text("Description"));
        // One listener after three openings shows that they do not pile up on the static signal.
        Assert.Equal(1, EventDispatcher.OnALightCameOn.ListenerCount);
        Assert.Empty(session.Errors);
    }
}
