/*
 * Builds a text object under a given parent and passes its text, font and alignment through to the
 * RichText it wraps. No copy of these is kept, so a change made directly on richText shows here as
 * well.
 */
namespace Vantro.Module.Core.Developer;

/// <summary>How a debug text looks.</summary>
public sealed record DebugRichTextProperties(
    int fontSize = 50, Font? font = null, HorizontalAlignment horizontal = HorizontalAlignment.Center, VerticalAlignment vertical = VerticalAlignment.Middle);

/// <summary>A line of black text that is made at run time.</summary>
public sealed class DebugRichText
{
    public readonly RichText richText;

    public DebugRichText(Transform parent, int fontSize)
    {
        var rect = UiRect.Create(nameof(DebugRichText), parent);
        // The height follows the font: size 50 gives 100, room for about two lines.
        rect.Size = new Vector2(0f, 2f * fontSize);
        richText = rect.Object.Add(new RichText { Text = nameof(DebugRichText), FontSize = fontSize, Color = Color.Black });
    }

    /// <summary>
    /// The other constructor runs first, so Font already reads the new text's own font, which stays
    /// when the properties name none.
    /// </summary>
    public DebugRichText(Transform parent, DebugRichTextProperties properties) : this(parent, properties.fontSize) =>
        (Font, HorizontalAlignment, VerticalAlignment) = (properties.font ?? Font, properties.horizontal, properties.vertical);

    public string Text { get => richText.Text; set => richText.Text = value; }
    public Font Font { get => richText.Font; set => richText.Font = value; }
    public HorizontalAlignment HorizontalAlignment { get => richText.HorizontalAlignment; set => richText.HorizontalAlignment = value; }
    public VerticalAlignment VerticalAlignment { get => richText.VerticalAlignment; set => richText.VerticalAlignment = value; }
}
