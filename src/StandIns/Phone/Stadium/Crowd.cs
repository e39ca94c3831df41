/*
 * Paints a square SVG of seated fans in the given shirt colours and turns it into a texture, which
 * Bowl stretches over its crowd bands.
 */
using System.Text;

namespace Vantro.StandIns.Phone.Stadium;

/// <summary>The picture of a section full of fans, for the stands that are too far away to need bodies.</summary>
internal static class Crowd
{
    private const int Seats = 15;
    private const int Rows = 16;

    /// <summary>
    /// Repeated colours are picked more often. The first two also colour the seats in Neighbours,
    /// and the first dresses the home players, so order matters.
    /// </summary>
    public static readonly Color[] Home =
        [Color.Hex(0xD62A4E), Color.Hex(0xB81F41), Color.Hex(0xE0304F), Palette.Gold, Palette.Gold, Palette.Ink, Palette.Raised];

    public static readonly Color[] Away = [Color.Hex(0x3A63DC), Color.Hex(0x2A48A8), Color.Hex(0xA5E4FF), Palette.Sky, Palette.Ink];

    public static Texture Picture(Color[] shirts)
    {
        // A seed from the palette's length gives the same picture on every run, and different ones
        // for 7 and 5 colours.
        var random = new RandomStream(shirts.Length);
        var svg = new StringBuilder("""<svg xmlns="http://www.w3.org/2000/svg" width="256" height="256"><path d="M0 0H256V256H0Z" fill="#161C44"/>""");
        for (var row = 0; row < Rows; row++)
        {
            svg.Append($"""<path d="M0 {row * 16}h8v12h-8ZM248 {row * 16}h8v12h-8Z" fill="#4B5590"/>""");
            for (var seat = 0; seat < Seats; seat++)
            {
                if (random.Chance(0.06f)) continue;

                // Even with the sideways jitter, shirts stay between the pale strips at the left
                // and right edges.
                var (x, y) = (10 + seat * 16 + random.Below(-2, 3), row * 16 + random.Below(-1, 2));
                svg.Append($"""<rect x="{x}" y="{y + 6}" width="12" height="10" rx="3" fill="{Hex(random.Pick(shirts))}"/>""");
                svg.Append($"""<ellipse cx="{x + 6}" cy="{y + 4}" rx="3.4" ry="3.2" fill="{Hex(random.Pick(Neighbours.Skins))}"/>""");
            }
        }

        return Texture.FromSvg(svg.Append("</svg>").ToString(), "Crowd");
    }

    /// <summary>
    /// Expects channels from 0 to 1; a higher one could give three digits and spoil the colour
    /// code.
    /// </summary>
    private static string Hex(Color color) => $"#{(int)(color.R * 255f):X2}{(int)(color.G * 255f):X2}{(int)(color.B * 255f):X2}";
}
