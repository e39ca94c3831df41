using System.Text;
using SkiaSharp;

namespace Vantro.Engine.Graphics;

/// <summary>The weights of the one typeface.</summary>
public enum Font { Regular, Bold, Heavy }

/// <summary>
/// The shapes and widths of letters, in Inter wherever it has them. A letter of another script is taken from a face of the
/// system that has it, where there is one; else it keeps Inter's mark for a missing letter. Widths are in units of the font size.
/// </summary>
internal static class Typefaces
{
    public const float CapHeight = 0.727f;
    private const float MeasuringSize = 256f;

    private static readonly Lazy<SKFont> Regular = new(() => Load("Inter-Regular.ttf"));
    private static readonly Lazy<SKFont> Bold = new(() => Load("Inter-Bold.ttf"));

    // Keyed by a plain number: a key holding the enum was compared through its default comparer, which the program compiled
    // ahead into one image boxed at every lookup.
    private static readonly Dictionary<long, float> Widths = [];

    // The faces found so far are tried before the finder is asked, so that it is asked about one letter of a script, not each.
    private static readonly Dictionary<string, SKFont?> Files = [];
    private static readonly Dictionary<(int, bool), SKFont> Faces = [];

    public static ITypefaceFinder Finder { get; set; } = new SystemTypefaces();

    /// <summary>Heavy is the bold cut with this much added round its edges.</summary>
    public static float Thickening(Font font) => font == Font.Heavy ? 0.04f : 0f;

    /// <summary>Nothing for a negative letter, which marks the second half of a pair.</summary>
    public static float Width(int letter, Font font)
    {
        if (letter < 0) return 0f;
        var key = ((long)letter << 32) | (uint)font;
        if (Widths.TryGetValue(key, out var width)) return width;

        Span<char> text = stackalloc char[2];
        return Widths[key] = Sized(letter, font, MeasuringSize).MeasureText(Encode(letter, text)) / MeasuringSize + Thickening(font) / 3f;
    }

    public static SKPath Outline(int letter, Font font, float size)
    {
        Span<char> text = stackalloc char[2];
        return Sized(letter, font, size).GetTextPath(Encode(letter, text));
    }

    private static ReadOnlySpan<char> Encode(int letter, Span<char> text) =>
        Rune.TryCreate(letter, out var rune) ? text[..rune.EncodeToUtf16(text)] : "?";

    private static SKFont Sized(int letter, Font font, float size)
    {
        var cut = FaceFor(letter, font != Font.Regular);
        cut.Size = size;
        return cut;
    }

    private static SKFont FaceFor(int letter, bool isBold)
    {
        var own = (isBold ? Bold : Regular).Value;
        if (own.ContainsGlyph(letter) || !Rune.IsValid(letter)) return own;
        if (!Faces.TryGetValue((letter, isBold), out var face)) Faces[(letter, isBold)] = face = Find(letter, isBold) ?? own;
        return face;
    }

    private static SKFont? Find(int letter, bool isBold)
    {
        foreach (var known in Files.Values)
        {
            if (known is not null && known.Typeface.IsBold == isBold && known.ContainsGlyph(letter)) return known;
        }

        if (Finder.FileFor(letter, isBold) is not { } file) return null;
        if (!Files.TryGetValue(file, out var face))
        {
            Files[file] = face = SKTypeface.FromFile(file) is { } typeface
                ? new SKFont(typeface) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true }
                : null;
        }

        return face?.ContainsGlyph(letter) == true ? face : null;
    }

    private static SKFont Load(string resource)
    {
        using var file = typeof(Typefaces).Assembly.GetManifestResourceStream(resource)!;
        return new SKFont(SKTypeface.FromData(SKData.Create(file))) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }
}
