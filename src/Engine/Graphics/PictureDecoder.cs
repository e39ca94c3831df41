using SkiaSharp;

namespace Vantro.Engine.Graphics;

/// <summary>
/// Decodes an image file into a raster smaller than the picture, never holding the whole picture at full size: a file small on
/// the wire can still declare millions of pixels.
/// </summary>
internal static class PictureDecoder
{
    // A format that cannot be read row by row is decoded whole only up to this, and refused above it.
    private const long MaxWholeBytes = 16L * 1024 * 1024;

    /// <summary>Fills the next <c>count</c> rows; false when the file ends early or is damaged.</summary>
    private delegate bool RowReader(Span<byte> rows, int count);

    /// <summary>The picture at exactly <paramref name="width"/> x <paramref name="height"/>; null when it does not decode whole.</summary>
    public static Raster? Shrink(SKCodec codec, byte[] file, int width, int height)
    {
        var full = codec.Info;
        var native = codec.GetScaledDimensions(MathF.Max((float)width / full.Width, (float)height / full.Height));

        // Whole blocks of pixels are averaged first, so that no more than twice the wanted size is held at once.
        var (across, down) = (Math.Max(1, native.Width / width), Math.Max(1, native.Height / height));
        if (across == 1 && down == 1) return Fitted(Whole(codec, native), width, height);

        Raster? boxed;
        using (var png = native == full.Size ? PngRows.Open(file) : null)
        {
            boxed = png is not null ? ByRows((rows, count) => ReadAll(png, rows, count, native.Width), native, across, down)
                : StartsRows(codec, native) ? ByRows((rows, count) => Scanlines(codec, rows, count, native.Width * 4), native, across, down)
                : null;
        }

        boxed ??= (long)native.Width * native.Height * 4 <= MaxWholeBytes ? Box(Whole(codec, native), across, down) : null;
        return Fitted(boxed, width, height);
    }

    private static Raster? Whole(SKCodec codec, SKSizeI size)
    {
        var raster = new Raster(size.Width, size.Height);
        return codec.GetPixels(raster.Info, raster.Pixels) == SKCodecResult.Success ? raster : null;
    }

    private static bool StartsRows(SKCodec codec, SKSizeI size) =>
        codec.StartScanlineDecode(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul)) == SKCodecResult.Success
        && codec.ScanlineOrder == SKCodecScanlineOrder.TopDown;

    private static unsafe bool Scanlines(SKCodec codec, Span<byte> rows, int count, int rowBytes)
    {
        fixed (byte* start = rows) return codec.GetScanlines((nint)start, count, rowBytes) == count;
    }

    private static bool ReadAll(PngRows png, Span<byte> rows, int count, int width)
    {
        for (var row = 0; row < count; row++)
        {
            if (!png.Read(rows.Slice(row * width * 4, width * 4))) return false;
        }

        return true;
    }

    // Holds one block of full-width rows and one row of sums.
    private static Raster? ByRows(RowReader read, SKSizeI size, int across, int down)
    {
        var raster = new Raster(Blocks(size.Width, across), Blocks(size.Height, down));
        var rows = new byte[size.Width * 4 * down];
        var sums = new int[raster.Width * 4];
        for (var y = 0; y < raster.Height; y++)
        {
            var count = Math.Min(down, size.Height - y * down);
            if (!read(rows, count)) return null;

            Average(rows.AsSpan(0, count * size.Width * 4), size.Width, across, sums, raster.Pixels.AsSpan(y * raster.Width * 4, raster.Width * 4));
        }

        return raster;
    }

    private static Raster? Box(Raster? whole, int across, int down)
    {
        if (whole is null) return null;

        var raster = new Raster(Blocks(whole.Width, across), Blocks(whole.Height, down));
        var (rowBytes, sums) = (whole.Width * 4, new int[raster.Width * 4]);
        for (var y = 0; y < raster.Height; y++)
        {
            var count = Math.Min(down, whole.Height - y * down);
            Average(whole.Pixels.AsSpan(y * down * rowBytes, count * rowBytes), whole.Width, across, sums, raster.Pixels.AsSpan(y * raster.Width * 4, raster.Width * 4));
        }

        return raster;
    }

    /// <summary>Averages a block of rows into one row, <paramref name="across"/> pixels into one.</summary>
    private static void Average(ReadOnlySpan<byte> rows, int width, int across, int[] sums, Span<byte> row)
    {
        Array.Clear(sums);
        for (var start = 0; start < rows.Length; start += width * 4)
        {
            for (var x = 0; x < width; x++)
            {
                var (from, to) = (start + x * 4, x / across * 4);
                sums[to] += rows[from];
                sums[to + 1] += rows[from + 1];
                sums[to + 2] += rows[from + 2];
                sums[to + 3] += rows[from + 3];
            }
        }

        var rowCount = rows.Length / (width * 4);
        for (var i = 0; i < row.Length; i++)
        {
            var count = Math.Min(across, width - i / 4 * across) * rowCount;
            row[i] = (byte)((sums[i] + count / 2) / count);
        }
    }

    private static unsafe Raster? Fitted(Raster? source, int width, int height)
    {
        if (source is null || (source.Width == width && source.Height == height)) return source;

        var raster = new Raster(width, height);
        fixed (byte* from = source.Pixels, to = raster.Pixels)
        {
            using var input = new SKPixmap(source.Info, (nint)from);
            using var output = new SKPixmap(raster.Info, (nint)to);
            input.ScalePixels(output, new SKSamplingOptions(SKCubicResampler.Mitchell));
        }

        return raster;
    }

    private static int Blocks(int length, int block) => (length + block - 1) / block;
}
