using System.IO.Compression;

namespace Vantro.Engine.Bundles;

/// <summary>The files of a bundle, unpacked in memory within fixed limits. Nothing is ever written to disk.</summary>
internal sealed class BundleArchive
{
    private const int MaxFiles = 4096;
    private const long MaxUnpackedBytes = 96 * 1024 * 1024;

    private readonly Dictionary<string, byte[]> _files = [];

    public BundleArchive(byte[] file)
    {
        using var zip = new ZipArchive(new MemoryStream(file), ZipArchiveMode.Read);
        if (zip.Entries.Count > MaxFiles || zip.Entries.Sum(entry => entry.Length) > MaxUnpackedBytes) throw new InvalidDataException("It is too large.");

        foreach (var entry in zip.Entries)
        {
            if (entry.FullName != Bundle.ManifestName && !IsDataName(entry.FullName)) throw new InvalidDataException("It names a path outside itself.");

            using var stream = entry.Open();
            stream.ReadExactly(_files[entry.FullName] = new byte[entry.Length]);
        }
    }

    /// <summary>Each file can be taken once, so that a small bundle cannot multiply one array into many.</summary>
    public byte[] Take(string name) => _files.Remove(name, out var content) ? content : throw new InvalidDataException($"It has no file \"{name}\".");

    private static bool IsDataName(string name) => name.StartsWith("data/", StringComparison.Ordinal) && name[5..].All(char.IsAsciiDigit);
}
