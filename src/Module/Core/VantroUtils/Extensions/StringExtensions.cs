using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Vantro.Module.Core.VantroUtils.Extensions;

/// <summary>Text operations.</summary>
public static class StringExtensions
{
    private static readonly string AssetFolder = "Assets" + Path.DirectorySeparatorChar;

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    /// <summary>Takes the marks off letters and turns the dotless i into a plain one.</summary>
    public static string ClearTurkishCharacters(this string text) =>
        string.Concat(text.Normalize(NormalizationForm.FormD).Where(letter => char.GetUnicodeCategory(letter) != UnicodeCategory.NonSpacingMark))
            .Replace('ı', 'i');

    /// <summary>Removes the letters of <paramref name="minus"/>, last first, from the end part of a text; its first letter always stays.</summary>
    public static string Eject(this string text, string minus)
    {
        var kept = new StringBuilder(text);
        var next = minus.Length - 1;
        for (var i = text.Length - 1; i >= 1; i--)
        {
            for (; next >= 0 && i < kept.Length && kept[i] == minus[next]; next--) kept.Remove(i, 1);
        }

        return kept.ToString();
    }

    public static bool FileExists(this string path) => File.Exists(InAssetFolder(path));

    public static void DeleteFile(this string path) => File.Delete(InAssetFolder(path));

    private static string InAssetFolder(string path) => path.StartsWith(AssetFolder, StringComparison.Ordinal) ? path : AssetFolder + path;
}
