using System.IO.Compression;

namespace Vantro.Engine.Bundles;

/// <summary>The files of a bundle, unpacked in memory within fixed limits. Nothing is ever written to disk.</summary>
internal sealed class BundleArchive
{
    private const int MaxFiles = 4096;
    private const long MaxUnpackedBytes = 96 * 1024 * 1024;

    private static readonly uint[] ChecksumSteps = [.. Enumerable.Range(0, 256).Select(ChecksumStep)];

    private readonly Dictionary<string, byte[]> _files = [];

    public BundleArchive(byte[] file)
    {
        using var zip = new ZipArchive(new MemoryStream(file), ZipArchiveMode.Read);
        UnpackedBytes = zip.Entries.Sum(entry => entry.Length);
        if (zip.Entries.Count > MaxFiles || UnpackedBytes > MaxUnpackedBytes) throw new InvalidDataException("It is too large.");

        foreach (var entry in zip.Entries)
        {
            if (entry.FullName != Bundle.ManifestName && !IsDataName(entry.FullName)) throw new InvalidDataException("It names a path outside itself.");

            using var stream = entry.Open();
            stream.ReadExactly(_files[entry.FullName] = new byte[entry.Length]);
            if (ChecksumOf(_files[entry.FullName]) != entry.Crc32) throw new InvalidDataException("It is damaged.");
        }
    }

    public long UnpackedBytes { get; }

    /// <summary>Each file can be taken once, so that a small bundle cannot multiply one array into many.</summary>
    public byte[] Take(string name) => _files.Remove(name, out var content) ? content : throw new InvalidDataException($"It has no file \"{name}\".");

    // The zip reader does not compare checksums itself, and damaged data often still unpacks.
    private static uint ChecksumOf(byte[] content)
    {
        var sum = uint.MaxValue;
        foreach (var value in content) sum = ChecksumSteps[(byte)(sum ^ value)] ^ sum >> 8;
        return ~sum;
    }

    private static uint ChecksumStep(int value) =>
        Enumerable.Range(0, 8).Aggregate((uint)value, (sum, _) => sum >> 1 ^ (sum & 1) * 0xEDB88320);

    private static bool IsDataName(string name) => name.StartsWith("data/", StringComparison.Ordinal) && name[5..].All(char.IsAsciiDigit);
}
