using SkiaSharp;

namespace Vantro.Engine.Graphics;

/// <summary>
/// Looks through the system's font folders, plain upright sans faces first, for one that has a letter. Our Skia is built without
/// the system's font manager, so the files are read themselves; each is opened once, when the first letter that Inter lacks comes.
/// </summary>
internal sealed class SystemTypefaces : ITypefaceFinder
{
    private static readonly string[] Kinds = [".ttf", ".otf", ".ttc"];
    private static readonly string[] Unusual = ["Italic", "Oblique", "Mono", "Serif", "Condensed", "Light", "Thin", "Math", "Emoji"];

    private List<(string Path, SKFont? Font)>? _files;

    public string? FileFor(int letter, bool isBold)
    {
        _files ??= Listed();
        for (var i = 0; i < _files.Count; i++)
        {
            var (path, font) = _files[i];
            if (font is null) _files[i] = (path, font = Open(path));
            if (font is not null && font.ContainsGlyph(letter) && font.Typeface.IsBold == isBold) return path;
        }

        return _files.Find(file => file.Font?.ContainsGlyph(letter) == true).Path;
    }

    private static SKFont? Open(string path) => SKTypeface.FromFile(path) is { } face ? new SKFont(face) : null;

    private static List<(string, SKFont?)> Listed()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders =
        [
            "/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(home, ".local/share/fonts"), Path.Combine(home, ".fonts"),
            "/System/Library/Fonts", "/Library/Fonts", Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
        ];
        var files = folders.Where(folder => folder.Length > 0 && Directory.Exists(folder))
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true }))
            .Where(file => Kinds.Contains(Path.GetExtension(file).ToLowerInvariant()));
        return [.. files.OrderBy(Oddness).ThenBy(file => file, StringComparer.Ordinal).Select(file => (file, (SKFont?)null))];
    }

    private static int Oddness(string file)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        return (name.Contains("Sans", StringComparison.OrdinalIgnoreCase) ? 0 : 1) + Unusual.Count(word => name.Contains(word, StringComparison.OrdinalIgnoreCase)) * 2;
    }
}
