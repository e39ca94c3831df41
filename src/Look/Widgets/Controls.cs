/*
 * Assembles input controls from the passive pieces in Parts and places them with Placement. Each
 * method builds a root under the parent, hangs the visible pieces below it, then adds the control
 * to the root with references to those pieces. The control is what the caller gets back.
 */
namespace Vantro.Look.Widgets;

/// <summary>Sliders, text fields and scrolling lists.</summary>
public static class Controls
{
    public static Slider Slider(this Component parent, string name)
    {
        var root = parent.Node(name).Object.Add(new Image { Color = Color.Clear, CatchesPointer = true });
        // Center sets both anchors to the middle, so the stretch across the root's width must come
        // after it; the width of 0 then adds nothing to that span.
        var track = root.Box(Palette.Ink.WithAlpha(0.2f), Parts.Round).Center(0f, 16f);
        (track.Rect.AnchorMin, track.Rect.AnchorMax) = (new Vector2(0f, 0.5f), new Vector2(1f, 0.5f));
        var fill = track.Box(Palette.Lime, Parts.Round);
        var handle = root.Box(Palette.Ink, Parts.Round).Center(48f, 48f);
        var colors = StateColors.Plain with { Hovered = Palette.Lime, Pressed = Palette.Lime, Disabled = Palette.Mist };
        return root.Object.Add(new Slider { Fill = fill.Rect, Handle = handle.Rect, Target = handle, Colors = colors });
    }

    /// <summary>A one-line field, named after its placeholder.</summary>
    public static TextField TextField(this Component parent, string placeholder, bool masked = false)
    {
        var root = parent.Box(Palette.Night, 32f).Named(placeholder);
        root.CatchesPointer = true;
        var label = root.Label("", TextStyle.Body, HorizontalAlignment.Left).Fill(36f);
        // The outline is the target, so the state colours go to the border and leave the box and
        // its text alone.
        return root.Object.Add(new TextField
        {
            Label = label,
            Placeholder = root.Label(placeholder, TextStyle.Body.In(Palette.Mist), HorizontalAlignment.Left).Fill(36f),
            Caret = label.Box(Palette.Lime).Center(4f, 48f),
            IsMasked = masked,
            Target = root.Outline(Color.White, 32f, 4f),
            Colors = new StateColors(Palette.Raised, Palette.Mist, Palette.Sky, Palette.Sky, Palette.Panel),
        });
    }

    /// <summary>A list that scrolls up and down; children of its content are stacked from the top.</summary>
    public static ScrollView ScrollList(this Component parent, string name, float spacing, float padding = 0f)
    {
        var viewport = parent.Node(name).Object.Add(new UiClip { CatchesPointer = true });
        // Anchors (0, 1) and (1, 1) span the viewport's top edge, and the pivot lies on that edge
        // too, so content that grows extends downwards and its first child keeps its place.
        var content = UiRect.Create("Content", viewport.Transform);
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1f));
        content.Object.Add(new StackLayout { Spacing = spacing, Padding = new Vector2(0f, padding), StretchesChildren = true, FitsContent = true });
        return viewport.Object.Add(new ScrollView { Content = content });
    }
}
