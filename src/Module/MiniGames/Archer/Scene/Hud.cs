/*
 * Creates the game panel on the shared frame, then fills in the references that the panel works
 * with later. The clock sits below the score and the wind gauge below the clock; the gauge starts
 * switched off, and the panel turns it on in wind mode. The touch markers are hidden last, once
 * both exist.
 */
using MiniGames.Archer.UI;

namespace MiniGames.Archer.Scene;

/// <summary>Lays out what the game adds to the shared panel: clock, wind gauge and touch markers.</summary>
internal static class Hud
{
    public static void Build(GameFrame frame)
    {
        var panel = frame.AddGamePanel(new GamePanel { PulsesScoreIn = Palette.Gold, _canvas = frame.Screen.Require<Canvas>() });
        var clock = panel.Pill().Top(GamePanelLayout.BelowScore, 200f, 76f);
        clock.Picture(Icons.Clock, Palette.Gold).Left(26f, 46f, 46f);
        panel._countDownTimerText = clock.Label("", TextStyle.Heading).Named("Seconds Left").Right(26f, 96f, 60f);

        // The clock is 76 high, so an offset of 88 leaves a gap of 12 between the two pills.
        var wind = panel.Pill().Named("Wind").Top(GamePanelLayout.BelowScore + 88f, 580f, 76f).Off();
        var gauge = wind.Node("Gauge").Left(20f, 380f, 76f);
        gauge.Picture(Icons.Back, Palette.Mist).Left(0f, 40f, 40f);
        gauge.Picture(Icons.Next, Palette.Mist).Right(0f, 40f, 40f);
        gauge.Box(Palette.Night.WithAlpha(0.7f), Parts.Round).Center(296f, 32f);
        (panel._leftWindDirectionSlider, panel._rightWindDirectionSlider) = (Bar(gauge, FillFrom.Right, -70f), Bar(gauge, FillFrom.Left, 70f));
        gauge.Box(Palette.Ink, 3f).Center(6f, 44f);
        panel._windSpeedText = wind.Label("0 m/s", TextStyle.Strong.In(Palette.Sky)).Right(24f, 150f, 56f);
        panel._windUI = wind.Object;

        panel._startTouchCircleUI = panel.Picture(SharedArt.Ring, Palette.Ink.WithAlpha(0.6f)).Center(130f, 130f);
        panel._movingTouchCircleUI = panel.Picture(SharedArt.Disc, Palette.Ink.WithAlpha(0.55f)).Center(72f, 72f);
        panel.DisableTouchUIs();
    }

    /// <summary>
    /// At 140 wide and 70 off centre, the bars meet in the middle. The left one fills from its
    /// right edge, so both grow outwards from zero.
    /// </summary>
    private static Image Bar(UiRect gauge, FillFrom from, float x) =>
        gauge.Node("Bar").Center(140f, 20f, x).Object.Add(new Image { Color = Palette.Sky, FillFrom = from });
}
