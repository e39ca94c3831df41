namespace Vantro.Module.Core.Caches;

/// <summary>Builds paths inside one folder of the data folder. Their parts come from URLs, so each must be a plain name.</summary>
internal static class CacheFolder
{
    private static readonly char[] Forbidden = [.. Path.GetInvalidFileNameChars(), '/', '\\', ':'];

    /// <summary>Joins the parts and makes every folder on the way.</summary>
    /// <exception cref="ArgumentException">A part would lead out of the folder.</exception>
    public static string PathIn(string folder, string[] parts)
    {
        if (Array.Find(parts, part => part.Trim('.', ' ').Length == 0 || part.IndexOfAny(Forbidden) >= 0) is { } bad)
            throw new ArgumentException($"\"{bad}\" cannot be the name of a cached file.");

        var root = DataFolder.PathOf(folder);
        Directory.CreateDirectory(Path.Combine([root, .. parts.SkipLast(1)]));
        return Path.Combine([root, .. parts]);
    }
}
