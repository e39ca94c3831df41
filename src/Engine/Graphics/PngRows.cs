/*
 * Walks the chunks of a PNG file, joins its compressed data into one stream and inflates that
 * stream a row at a time. Open checks the header and returns null for a layout it does not take;
 * otherwise the constructor sets up the row buffers, the palette and the transparent colour. Each
 * Read then swaps the two buffers, undoes the row's filter and turns its samples into pixels. Rows
 * come only in order from the top, since a row is restored from the one above it. The picture's
 * height is not kept, so the caller counts the rows.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Vantro.Engine.Graphics;

/// <summary>
/// Reads a PNG file one row at a time as premultiplied RGBA, holding two rows of the picture and never all of it.
/// Interlaced files are not read so, since their rows come in seven passes.
/// </summary>
internal sealed class PngRows : IDisposable
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10];

    private readonly ZLibStream _data;
    /// <summary>
    /// A _channels of -1 marks palette pixels. _pixelBytes is the filter's step back to the pixel
    /// on the left, and is 1 where several pixels share a byte.
    /// </summary>
    private readonly int _width, _depth, _channels, _pixelBytes;
    private readonly byte[] _palette = new byte[256 * 4];
    private readonly int[]? _clearKey;
    private byte[] _row, _above;

    private PngRows(byte[] file, int width, int depth, int channels, byte[] palette, byte[]? transparency, List<(int Start, int Length)> data)
    {
        (_width, _depth, _channels, _pixelBytes) = (width, depth, channels, Math.Max(1, channels * depth / 8));
        // Rows are padded to whole bytes: 10 pixels of 2 bits are 20 bits, which take 3 bytes.
        var rowBytes = (width * channels * depth + 7) / 8;
        (_row, _above) = (new byte[rowBytes], new byte[rowBytes]);
        if (channels == 1 && palette.Length > 0)
        {
            // Every entry starts opaque because the transparency list may be shorter than the
            // palette; an index past the palette's end gives opaque black.
            for (var i = 0; i < 256; i++) _palette[i * 4 + 3] = 255;
            for (var i = 0; i < palette.Length / 3; i++) palette.AsSpan(i * 3, 3).CopyTo(_palette.AsSpan(i * 4));
            for (var i = 0; i < Math.Min(256, transparency?.Length ?? 0); i++) _palette[i * 4 + 3] = transparency![i];
            _channels = -1;
        }
        else if (transparency is { Length: >= 2 } key && channels is 1 or 3)
            _clearKey = [.. Enumerable.Range(0, Math.Min(channels, key.Length / 2)).Select(i => BinaryPrimitives.ReadUInt16BigEndian(key.AsSpan(i * 2)))];

        // The data chunks are slices of a single zlib stream, cut at any byte, so they must be
        // joined before inflating.
        var stream = new MemoryStream();
        foreach (var (start, length) in data) stream.Write(file, start, length);
        stream.Position = 0;
        _data = new ZLibStream(stream, CompressionMode.Decompress);
    }

    /// <summary>Null when the file is no PNG that can be read row by row.</summary>
    public static PngRows? Open(byte[] file)
    {
        if (!file.AsSpan().StartsWith(Signature)) return null;

        var (header, palette, transparency, data) = (Array.Empty<byte>(), Array.Empty<byte>(), (byte[]?)null, new List<(int, int)>());
        for (var at = Signature.Length; at + 12 <= file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            // The sum is made in long, as a declared length near the int limit would otherwise
            // wrap and pass the check.
            if (length < 0 || at + 12L + length > file.Length) return null;

            var (type, content) = (System.Text.Encoding.ASCII.GetString(file, at + 4, 4), at + 8);
            if (type == "IHDR") header = file[content..(content + length)];
            else if (type == "PLTE") palette = file[content..(content + length)];
            else if (type == "tRNS") transparency = file[content..(content + length)];
            else if (type == "IDAT") data.Add((content, length));
            else if (type == "IEND") break;
            // Steps over the content and its four checksum bytes, which are not compared.
            at = content + length + 4;
        }

        if (header is not { Length: 13 } || header[10] != 0 || header[11] != 0 || header[12] != 0) return null;

        var (width, depth) = (BinaryPrimitives.ReadInt32BigEndian(header), header[8]);
        int channels = header[9] switch { 0 or 3 => 1, 2 => 3, 4 => 2, 6 => 4, _ => 0 };
        var isValid = channels > 0 && width > 0 && depth is 1 or 2 or 4 or 8 or 16 && (depth >= 8 || channels == 1) && (header[9] != 3 || depth <= 8);
        if (!isValid || (header[9] == 3 && palette.Length == 0)) return null;

        return new PngRows(file, width, depth, channels, header[9] == 3 ? palette : [], transparency, data);
    }

    public void Dispose() => _data.Dispose();

    /// <summary>Reads the next row into <paramref name="pixels"/>, four bytes a pixel; false when the file ends early or is damaged.</summary>
    public bool Read(Span<byte> pixels)
    {
        (_row, _above) = (_above, _row);
        try
        {
            // At the end of the data this gives -1, and ReadExactly then throws, which ends in
            // false.
            var filter = _data.ReadByte();
            _data.ReadExactly(_row);
            if (!Unfilter(filter)) return false;
        }
        catch (Exception failure) when (failure is InvalidDataException or EndOfStreamException)
        {
            return false;
        }

        for (var x = 0; x < _width; x++) Pixel(x, pixels.Slice(x * 4, 4));
        return true;
    }

    private bool Unfilter(int filter)
    {
        // Works in place from left to right, so the bytes at the left are already restored when
        // they are needed. Above the first row stands a row of zeros.
        var (row, above, step) = (_row, _above, _pixelBytes);
        for (var i = 0; i < row.Length; i++)
        {
            int left = i >= step ? row[i - step] : 0, up = above[i], corner = i >= step ? above[i - step] : 0;
            // The sum wraps at 256, as the filters require: 200 + 100 gives 44.
            row[i] += filter switch
            {
                0 => 0,
                1 => (byte)left,
                2 => (byte)up,
                3 => (byte)((left + up) / 2),
                4 => (byte)Paeth(left, up, corner),
                _ => (byte)0,
            };
        }

        return filter is >= 0 and <= 4;
    }

    /// <summary>
    /// Picks the neighbour nearest to left + up - corner; ties go to left, then up. With 10, 20 and
    /// 15 the guess is 15, so corner wins.
    /// </summary>
    private static int Paeth(int left, int up, int corner)
    {
        var guess = left + up - corner;
        var (toLeft, toUp, toCorner) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - corner));
        return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
    }

    private void Pixel(int x, Span<byte> rgba)
    {
        if (_channels == -1)
        {
            _palette.AsSpan(Sample(x, 0) * 4, 4).CopyTo(rgba);
        }
        else
        {
            var isColour = _channels >= 3;
            (rgba[0], rgba[1], rgba[2]) = isColour ? (Byte(x, 0), Byte(x, 1), Byte(x, 2)) : (Byte(x, 0), Byte(x, 0), Byte(x, 0));
            rgba[3] = _channels is 2 or 4 ? Byte(x, _channels - 1) : IsClearKey(x) ? (byte)0 : (byte)255;
        }

        // Premultiplies with rounding: 200 at alpha 128 becomes (25600 + 127) / 255 = 100.
        for (var c = 0; c < 3; c++) rgba[c] = (byte)((rgba[c] * rgba[3] + 127) / 255);
    }

    /// <summary>
    /// Compares samples at their full depth, since two 16-bit values that differ can be equal once
    /// cut to eight bits.
    /// </summary>
    private bool IsClearKey(int x)
    {
        if (_clearKey is null) return false;

        for (var c = 0; c < _clearKey.Length; c++)
        {
            if (Sample(x, c) != _clearKey[c]) return false;
        }

        return true;
    }

    /// <summary>One sample, scaled to eight bits.</summary>
    private byte Byte(int x, int channel) => _depth switch
    {
        16 => (byte)(Sample(x, channel) >> 8),
        8 => (byte)Sample(x, channel),
        _ => (byte)(Sample(x, channel) * 255 / ((1 << _depth) - 1)),
    };

    private int Sample(int x, int channel)
    {
        // Small samples are packed from the high bit down: at depth 2 with one channel, pixel 5
        // starts at bit 10, so byte 1 is shifted right by 8 - 2 - 2 = 4.
        var bit = (_channels == -1 ? x : x * _channels + channel) * _depth;
        return _depth switch
        {
            16 => BinaryPrimitives.ReadUInt16BigEndian(_row.AsSpan(bit / 8)),
            8 => _row[bit / 8],
            _ => _row[bit / 8] >> (8 - _depth - bit % 8) & ((1 << _depth) - 1),
        };
    }
}
