namespace Vantro.Look.Widgets;

/// <summary>The buttons of every screen; all answer to hover and press and fade when they are off.</summary>
public static class Buttons
{
    public const float IconSize = 112f;

    /// <summary>How far down from the top of the screen the row of corner buttons reaches, with a little room under it.</summary>
    public const float TopRowReach = CornerMargin + IconSize + 24f;

    private const float CornerMargin = 56f;
    private const float Radius = 44f;
    private const float LipDepth = 12f;

    /// <summary>A button without a look of its own: draw on its <paramref name="face"/>.</summary>
    public static Button BareButton(this Component parent, string name, out UiRect face)
    {
        var root = parent.Node(name).Object;
        root.Add(new Image { Color = Color.Clear, CatchesPointer = true });
        face = root.Transform.Node("Face");
        var button = root.Add<Button>();
        root.Add(new ButtonFeel { Face = face.Object.Add<UiGroup>() });
        return button;
    }

    /// <summary>The one main action of a screen.</summary>
    public static Button MainButton(this Component parent, string text) =>
        parent.TextButton(text, Palette.Lime, TextStyle.Title.Sized(56f).In(Palette.Night));

    public static Button PlainButton(this Component parent, string text) => parent.TextButton(text, Palette.Raised, TextStyle.Heading.Sized(42f));

    /// <summary>A raised key of any colour, named after its text.</summary>
    public static Button TextButton(this Component parent, string text, Color color, TextStyle style)
    {
        var button = parent.BareButton(text, out var face);
        face.Box(color.Shaded(0.6f), Radius);
        var top = face.Gradient(Color.Lerp(color, Color.White, 0.08f), color, Radius).Fill(0f, LipDepth / 2f).Nudged(0f, LipDepth / 2f);
        top.Label(text, style).Fill(28f, 8f);
        return button.Tinting(top);
    }

    public static Button IconButton(this Component parent, string name, Sprite icon)
    {
        var button = parent.BareButton(name, out var face).Center(IconSize, IconSize);
        face.Box(Palette.Glass, Parts.Round).Rim();
        return button.Tinting(face.Picture(icon, Palette.Ink).Fill(24f, 24f));
    }

    /// <summary>Puts a round button in the top left corner of a screen, where the way back always is.</summary>
    public static Button InLeftCorner(this Button button) => button.TopLeft(48f, CornerMargin, IconSize, IconSize);

    public static Button InRightCorner(this Button button) => button.TopRight(48f, CornerMargin, IconSize, IconSize);

    /// <summary>Authors what a click does, so that the binding survives copying and packing.</summary>
    public static Button Calls(this Button button, Action operation)
    {
        button.Clicked.Bind(operation);
        return button;
    }

    /// <inheritdoc cref="Calls(Button, Action)"/>
    public static Button Calls<T>(this Button button, Action<T> operation, T argument)
    {
        button.Clicked.Bind(operation, argument);
        return button;
    }

    /// <summary>Lets a graphic brighten under the pointer and darken under a press.</summary>
    public static Button Tinting(this Button button, Graphic graphic)
    {
        button.Target = graphic;
        button.Colors = new StateColors(Color.White, Color.White.Shaded(1.14f), Color.White.Shaded(0.86f), Color.White, Color.White.Shaded(0.7f));
        return button;
    }
}
