namespace Vantro.Engine.Ui;

/// <summary>Lays out the letters of right-to-left scripts, which are stored in the order in which they are read.</summary>
internal static class RightToLeft
{
    /// <summary>Lays each run of them, with the spaces between, out from its right end, in the place that the run takes.</summary>
    public static void Mirror(Span<Letter> letters, Font font)
    {
        for (var start = 0; start < letters.Length; start++)
        {
            if (!IsRightToLeft(letters[start].Char)) continue;

            var end = start;
            for (var i = start + 1; i < letters.Length && letters[i].Line == letters[start].Line && (IsRightToLeft(letters[i].Char) || letters[i].IsBlank); i++)
            {
                if (!letters[i].IsBlank) end = i;
            }

            var edges = letters[start].Offset + letters[end].Offset + Typefaces.Width(letters[end].Char, font);
            for (var i = start; i <= end; i++) letters[i].Offset = edges - letters[i].Offset - Typefaces.Width(letters[i].Char, font);
            start = end;
        }
    }

    private static bool IsRightToLeft(int letter) => letter is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF or >= 0x10800 and <= 0x10FFF or >= 0x1E800 and <= 0x1EFFF;
}
