/*
 * Bundles size, font and colour into an immutable value. Each preset is built anew when read, and
 * In and Sized return altered copies, so a chain such as Title.Sized(56f).In(color) changes one
 * use and leaves the preset alone.
 */
namespace Vantro.Look;

/// <summary>The sizes, weights and colours of type.</summary>
public readonly record struct TextStyle(float Size, Font Font, Color Color)
{
    public static TextStyle Hero => new(132f, Font.Heavy, Palette.Ink);
    public static TextStyle Title => new(64f, Font.Heavy, Palette.Ink);
    public static TextStyle Score => new(72f, Font.Heavy, Palette.Gold);
    public static TextStyle Heading => new(46f, Font.Bold, Palette.Ink);
    public static TextStyle Strong => new(40f, Font.Bold, Palette.Ink);
    public static TextStyle Body => new(38f, Font.Regular, Palette.Ink);
    public static TextStyle Caption => new(33f, Font.Regular, Palette.Mist);

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Sized(float size) => this with { Size = size };
}
