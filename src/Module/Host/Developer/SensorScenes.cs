/*
 * Lays out two pages that show an estimate of the phone's movement, which
 * `PositionFromAcceleration` and `PositionTracker` work out. Both pages write into a light sheet
 * from `Sheet`, which stacks its texts in the middle.
 */
using Vantro.Module.Core.Developer;

namespace Vantro.Module.Host.Developer;

/// <summary>The two experiments with the motion sensors.</summary>
internal static class SensorScenes
{
    private const string Hint = "Walk with the arrow keys and watch the estimate.";

    public static void BuildAcceleration()
    {
        var screen = DeveloperScenes.Page("Acceleration", Hint);
        // The sheet ends at 330 + 700 = 1030, so the row starts 50 below it. It starts switched
        // off and is handed over with its slider.
        var row = screen.Card().Top(1080f, 984f, 260f).Off();
        var slider = row.Object.Add(new DebugSliderBehaviour
        {
            descriptionText = row.Label("", TextStyle.Strong, HorizontalAlignment.Left).TopLeft(64f, 44f, 500f, 60f),
            valueText = row.Label("", TextStyle.Strong.In(Palette.Gold), HorizontalAlignment.Right).TopRight(64f, 44f, 300f, 60f),
            slider = row.Slider("Value").Bottom(40f, 840f, 96f),
        });
        screen.Object.Add(new PositionFromAcceleration(Sheet(screen), new DebugRichTextProperties(), slider));
    }

    public static void BuildTracker()
    {
        var screen = DeveloperScenes.Page("Tracker", Hint);
        var sheet = Sheet(screen);
        // Five separate texts are made in the sheet and passed on in the order in which they are
        // stacked.
        screen.Object.Add(new PositionTracker([.. Enumerable.Range(0, 5).Select(_ => new DebugRichText(sheet, fontSize: 44).richText)]));
    }

    // Debug texts are black, so they get a light sheet.
    private static UiRect Sheet(UiRect screen)
    {
        var sheet = screen.Box(Palette.Ink, 56f).Top(330f, 984f, 700f);
        sheet.Object.Add(new StackLayout { Spacing = 20f, Padding = new Vector2(40f), VerticalAlignment = VerticalAlignment.Middle, StretchesChildren = true });
        return sheet.Rect;
    }
}
