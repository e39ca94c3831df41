/*
 * Turns a string into coloured letters for the layout. Read consumes the text from the front, and
 * a recognised tag changes the current colour without adding a letter. Outside tags each character
 * yields one letter, so indexes match those of untagged text.
 */
using System.Buffers;
using System.Globalization;
using System.Text;

namespace Vantro.Engine.Ui;

/// <summary>Reads &lt;color=#RRGGBB&gt;, &lt;color=name&gt; and &lt;/color&gt;; anything else is text.</summary>
internal static class TextMarkup
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    public static void Read(ReadOnlySpan<char> text, bool readsTags, List<Letter> letters)
    {
        letters.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            // Characters consumed in this pass: 11 for "<color=red>", whose '>' is at index 10.
            // When Parse returns null the tag's '<' becomes a plain letter, and the rest follows
            // one by one.
            var length = 1;
            if (readsTags && text.StartsWith(Closing)) (color, length) = (null, Closing.Length);
            else if (readsTags && text.StartsWith(Opening) && text.IndexOf('>') is var end and > 0 && Parse(text[Opening.Length..end]) is { } tagged)
                (color, length) = (tagged, end + 1);
            else if (Rune.DecodeFromUtf16(text, out var rune, out var used) == OperationStatus.Done && used == 2)
            {
                letters.Add(new Letter(rune.Value, color));
                letters.Add(new Letter(Letter.Trail, color));
                length = 2;
            }
            else letters.Add(new Letter(char.IsSurrogate(text[0]) ? '?' : text[0], color));
            // Half of a broken surrogate pair has become '?' by now.
            text = text[length..];
        }
    }

    /// <summary>
    /// Names match in lower case only.
    /// </summary>
    private static Color? Parse(ReadOnlySpan<char> value) => value switch
    {
        ['#', .. var digits] when digits.Length == 6 && uint.TryParse(digits, NumberStyles.HexNumber, null, out var rgb) => Color.Hex(rgb),
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Hex(0xFF5D5D),
        "green" => Color.Hex(0x4ADE80),
        "blue" => Color.Hex(0x4C8DFF),
        "yellow" => Color.Hex(0xFFE14D),
        "orange" => Color.Hex(0xFF9A3D),
        "purple" => Color.Hex(0xB784FF),
        _ => null,
    };
}
