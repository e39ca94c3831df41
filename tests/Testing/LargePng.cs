/*
 * Builds an RGBA checkerboard PNG in memory: Squares compresses the pixels one row at a time, then
 * Chunk wraps header, data and end marker, each with a checksum from Crc.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Vantro.Testing;

/// <summary>Writes a PNG of squares in two colours that is small on the wire however many pixels it declares.</summary>
public static class LargePng
{
    /// <summary>
    /// With rowsWritten below height, the header still declares the full height while the data
    /// holds fewer rows.
    /// </summary>
    public static byte[] Squares(int width, int height, int square = 256, int rowsWritten = int.MaxValue)
    {
        var data = new MemoryStream();
        // Disposing this stream writes out the last compressed bytes, so the block must end before
        // data is read.
        using (var zlib = new ZLibStream(data, CompressionLevel.Fastest, leaveOpen: true))
        {
            // The first byte stays 0, which is PNG's filter type None; the buffer is reused for
            // each row.
            var row = new byte[1 + width * 4];
            for (var y = 0; y < Math.Min(height, rowsWritten); y++)
            {
                for (var x = 0; x < width; x++)
                {
                    var isOrange = (x / square + y / square) % 2 == 0;
                    ((byte[])(isOrange ? [230, 90, 40, 255] : [40, 120, 220, 255])).CopyTo(row, 1 + x * 4);
                }

                zlib.Write(row);
            }
        }

        var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10]);
        // Bytes 8 and 9 become 8 bits a channel and colour type 6, RGBA; the last three stay 0,
        // which means no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, 6);
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", data.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    private static void Chunk(Stream file, string type, byte[] content)
    {
        Span<byte> number = stackalloc byte[4];
        // The length counts the content alone, whereas the checksum also covers the type.
        BinaryPrimitives.WriteInt32BigEndian(number, content.Length);
        file.Write(number);
        byte[] typed = [.. type.Select(letter => (byte)letter), .. content];
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
        file.Write(number);
    }

    private static uint Crc(byte[] bytes)
    {
        var sum = uint.MaxValue;
        foreach (var value in bytes)
        {
            sum ^= value;
            // Multiplying by the lowest bit applies the polynomial only when the bit shifted out
            // is 1.
            for (var bit = 0; bit < 8; bit++) sum = sum >> 1 ^ (sum & 1) * 0xEDB88320;
        }

        return ~sum;
    }
}
