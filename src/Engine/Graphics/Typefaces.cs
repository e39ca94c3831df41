using SkiaSharp;

namespace Vantro.Engine.Graphics;

/// <summary>The weights of the one typeface.</summary>
public enum Font { Regular, Bold, Heavy }

/// <summary>The shapes and widths of letters. Widths are in units of the font size.</summary>
internal static class Typefaces
{
    public const float CapHeight = 0.727f;
    private const float MeasuringSize = 256f;

    private static readonly Lazy<SKFont> Regular = new(() => Load("Inter-Regular.ttf"));
    private static readonly Lazy<SKFont> Bold = new(() => Load("Inter-Bold.ttf"));
    private static readonly Dictionary<(char, Font), float> Widths = [];

    /// <summary>Heavy is the bold cut with this much added round its edges.</summary>
    public static float Thickening(Font font) => font == Font.Heavy ? 0.04f : 0f;

    public static float Width(char letter, Font font)
    {
        if (Widths.TryGetValue((letter, font), out var width)) return width;

        return Widths[(letter, font)] = Sized(font, MeasuringSize).MeasureText([letter]) / MeasuringSize + Thickening(font) / 3f;
    }

    public static SKPath Outline(char letter, Font font, float size) => Sized(font, size).GetTextPath([letter]);

    private static SKFont Sized(Font font, float size)
    {
        var cut = (font == Font.Regular ? Regular : Bold).Value;
        cut.Size = size;
        return cut;
    }

    private static SKFont Load(string resource)
    {
        using var file = typeof(Typefaces).Assembly.GetManifestResourceStream(resource)!;
        return new SKFont(SKTypeface.FromData(SKData.Create(file))) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }
}
