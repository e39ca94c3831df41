using System.Globalization;
using Game.MiniGames.ZuduvovOdoduz.Config;
using Game.MiniGames.ZuduvovOdoduz.UI.Entity;

namespace Vantro.Playtest.Tours;

/// <summary>Makes a start, then a jump start, and leaves while the lamps are coming on. Its score is the reaction in seconds.</summary>
public sealed class ZuduvovOdoduzTour : Tour
{
    public override TourResult Walk(Session session, bool idle)
    {
        session.OpenGame(GameType.ZuduvovOdoduz);
        session.Look("grid");
        session.Watcher.Enter("play");
        Attempt(session, idle ? 5f : Reflex.Seconds + new RandomStream(session.Seed).Between(0f, 0.1f));
        session.Watcher.Enter(null);
        session.Watcher.Note("launch");
        session.Look("result");
        var seconds = double.Parse(Sight.Text("Description")!.Split('\n')[0], CultureInfo.InvariantCulture);

        Tap(session, times: 3);
        session.Look("jump_start");
        Tap(session, times: 2);
        session.Expect("GAMES_EXIT", () => session.Click("Close"));
        session.Leave();
        return new TourResult(seconds);
    }

    /// <summary>Arms the lamps, watches them come on and go out, and taps so many seconds later.</summary>
    public static void Attempt(Session session, float reaction)
    {
        var lastLamp = Scenes.Find<RaceStartLightController>()!.lights[^1];
        Tap(session);
        session.Pass(3.2f);
        session.Watcher.Note("lamps");
        session.WaitFor("the last lamp", () => lastLamp.Color == ZuduvovOdoduzPalette.RaceLightRed);
        session.WaitFor("the lamps to go out", () => lastLamp.Color == ZuduvovOdoduzPalette.RaceLightGray);
        session.Pass(reaction);
        session.Click(Screen.Center);
    }

    private static void Tap(Session session, int times = 1)
    {
        for (var i = 0; i < times; i++) session.Click("Tap");
    }
}
