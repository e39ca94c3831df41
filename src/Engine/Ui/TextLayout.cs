using System.Runtime.InteropServices;
using System.Text;

namespace Vantro.Engine.Ui;

/// <summary>Everything that decides where a label's letters go.</summary>
internal readonly record struct TextRequest(string Text, Font Font, float FontSize, Vector2 Room, bool Wraps, bool ReadsTags, float SmallestSize = 0f)
{
    public bool Equals(TextRequest other) =>
        string.Equals(Text, other.Text) && Font == other.Font && FontSize.Equals(other.FontSize) && Room.Equals(other.Room)
        && Wraps == other.Wraps && ReadsTags == other.ReadsTags && SmallestSize.Equals(other.SmallestSize);

    public override int GetHashCode() => HashCode.Combine(Text, Font, FontSize, Room, Wraps, ReadsTags, SmallestSize);
}

/// <summary>
/// A letter (a code point), its colour when a tag gave it one, and its place in units of the font size. The second half of a
/// surrogate pair is a letter of its own, <see cref="Trail"/>, which takes no room, so that letters and characters stay one for one.
/// </summary>
internal record struct Letter(int Char, Color? Color, int Line = 0, float Offset = 0f)
{
    public const int Trail = -1;

    public readonly bool IsBlank => Char == Trail || (Rune.TryCreate(Char, out var rune) && Rune.IsWhiteSpace(rune));
}

/// <summary>Breaks a text into lines and shrinks it until it fits, or cuts a line short at its smallest size. The result is kept until the request changes.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.22f;
    private const int MaxShrinks = 32;
    private const char Ellipsis = '\u2026';

    private TextRequest _request;

    public List<Letter> Letters { get; } = [];
    public List<float> LineWidths { get; } = [];
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    public TextLayout For(TextRequest request)
    {
        if (request == _request) return this;

        (_request, FontSize) = (request, request.FontSize);
        TextMarkup.Read(request.Text, request.ReadsTags, Letters);
        BreakLines();
        for (var i = 0; i < MaxShrinks && Overflow() is var overflow and > 1.001f; i++)
        {
            FontSize /= request.Wraps ? MathF.Min(overflow, 1.1f) : overflow;
            BreakLines();
        }

        if (FontSize < request.SmallestSize && request is { Wraps: false, Room.X: > 0f }) CutShort();
        return this;
    }

    public float OffsetOf(int index) => index < Letters.Count ? Letters[index].Offset * FontSize : Size.X;

    /// <summary>Keeps the smallest size and ends the line with an ellipsis where the room ends.</summary>
    private void CutShort()
    {
        FontSize = _request.SmallestSize;
        var room = _request.Room.X / FontSize - Typefaces.Width(Ellipsis, _request.Font);
        var (kept, width) = (0, 0f);
        while (kept < Letters.Count && Letters[kept].Char != '\n' && (width += Typefaces.Width(Letters[kept].Char, _request.Font)) <= room) kept++;
        while (kept > 0 && Letters[kept - 1].IsBlank) kept--;

        var color = kept > 0 ? Letters[kept - 1].Color : null;
        Letters.RemoveRange(kept, Letters.Count - kept);
        Letters.Add(new Letter(Ellipsis, color));
        BreakLines();
    }

    // The space above the first line and below the last may hang over the edge.
    private float Overflow() => MathF.Max(
        _request.Room.X > 0f ? Size.X / _request.Room.X : 0f,
        _request.Room.Y > 0f ? (Size.Y - FontSize * (LineHeight - 1f)) / _request.Room.Y : 0f);

    private void BreakLines()
    {
        var limit = _request is { Wraps: true, Room.X: > 0f } ? _request.Room.X / FontSize : float.MaxValue;
        var letters = CollectionsMarshal.AsSpan(Letters);
        var (offset, lastSpace, widest) = (0f, -1, 0f);
        LineWidths.Clear();
        for (var i = 0; i < letters.Length; i++)
        {
            (letters[i].Line, letters[i].Offset) = (LineWidths.Count, offset);
            if (letters[i].Char is ' ' or '\n') lastSpace = i;
            offset += Typefaces.Width(letters[i].Char, _request.Font);
            if (letters[i].Char != '\n' && (offset <= limit || lastSpace < 0)) continue;

            LineWidths.Add(letters[lastSpace].Offset);
            (i, offset, lastSpace) = (lastSpace, 0f, -1);
        }

        LineWidths.Add(offset);
        RightToLeft.Mirror(letters, _request.Font);
        foreach (var width in LineWidths) widest = MathF.Max(widest, width);
        Size = new Vector2(widest, LineWidths.Count * LineHeight) * FontSize;
    }
}
