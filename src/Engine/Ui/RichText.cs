namespace Vantro.Engine.Ui;

/// <summary>Where things sit across a rectangle.</summary>
public enum HorizontalAlignment { Left, Center, Right }

/// <summary>Where things sit up a rectangle.</summary>
public enum VerticalAlignment { Bottom, Middle, Top }

/// <summary>A label. It shrinks rather than leave its rectangle, down to its smallest size; a rectangle without size sets no limit. Outside a canvas it is 3D text.</summary>
public sealed class RichText : Graphic
{
    private readonly TextLayout _layout = new();

    [Authored] public string Text { get; set => field = value ?? ""; } = "";
    [Authored] public float FontSize { get; set; } = 36f;
    [Authored] public Font Font { get; set; }
    [Authored] public HorizontalAlignment HorizontalAlignment { get; set; } = HorizontalAlignment.Center;
    [Authored] public VerticalAlignment VerticalAlignment { get; set; } = VerticalAlignment.Middle;
    [Authored] public bool Wraps { get; set; }

    /// <summary>The size below which a line that does not wrap stops shrinking and is cut short with an ellipsis; 0 sets no limit.</summary>
    [Authored] public float SmallestSize { get; set; }

    /// <summary>Reads &lt;color=…&gt; tags. Off unless asked for, so that a text from outside is shown as it stands.</summary>
    [Authored] public bool ReadsTags { get; set; }

    [Authored] public Color Shadow { get; set; }
    [Authored] public Color Outline { get; set; }

    /// <summary>The size that the text takes as it is drawn.</summary>
    public Vector2 TextSize => Layout.Size;

    private TextLayout Layout => _layout.For(new TextRequest(Text, Font, FontSize, Rect.Size, Wraps, ReadsTags, SmallestSize));

    /// <summary>Where a place between two letters of a one-line text lies, in the label's own space.</summary>
    internal float CaretX(int index) => LineStart(Layout.Size.X) + Layout.OffsetOf(index);

    protected internal override void Paint(Painter painter)
    {
        if (Text.Length == 0 || Color.A <= 0f) return;

        var layout = Layout;
        if (Shadow.A > 0f) PaintLetters(painter, layout, Shadow, -0.06f * layout.FontSize, Outline.A > 0f);
        if (Outline.A > 0f) PaintLetters(painter, layout, Outline, 0f, outline: true);
        PaintLetters(painter, layout, null, 0f, outline: false);
    }

    private float LineStart(float lineWidth) => Rect.Area.Min.X + (Rect.Area.Width - lineWidth) * (int)HorizontalAlignment / 2f;

    private void PaintLetters(Painter painter, TextLayout layout, Color? backing, float rise, bool outline)
    {
        var (area, size) = (Rect.Area, layout.FontSize);
        var top = area.Min.Y + (area.Height - layout.Size.Y) * (int)VerticalAlignment / 2f + layout.Size.Y + rise;
        foreach (var letter in layout.Letters)
        {
            if (letter.IsBlank) continue;

            var x = area.Min.X + (area.Width - layout.LineWidths[letter.Line] * size) * (int)HorizontalAlignment / 2f + letter.Offset * size;
            var origin = new Vector2(x, top - size * ((letter.Line + 0.5f) * TextLayout.LineHeight + Typefaces.CapHeight / 2f));
            var color = (backing ?? letter.Color) is { } own ? own.WithAlpha(own.A * Color.A) : Color * Tint;
            var stamp = painter.Atlas.Letter(letter.Char, Font, outline, size * painter.PixelsPerUnit);
            painter.Quad(painter.Atlas.Raster, new Rect(origin + stamp.Area.Min * size, origin + stamp.Area.Max * size), stamp.Part, color, color);
        }
    }
}
