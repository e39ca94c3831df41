namespace Vantro.Engine.Graphics;

/// <summary>
/// The reduced copies of a raster, each half the last down to one pixel, filtered as a linear blit of the whole larger copy
/// onto the smaller one: the same bytes as the graphics driver makes, which is much slower at it, and only on the main thread.
/// </summary>
internal static class Mipmaps
{
    public static Raster[] Of(Raster raster)
    {
        var levels = new List<Raster>();
        for (var last = raster; last.Width > 1 || last.Height > 1;)
        {
            last = Halve(last);
            levels.Add(last);
        }

        return [.. levels];
    }

    private static Raster Halve(Raster source)
    {
        var (across, down) = (Taps(source.Width), Taps(source.Height));
        var reduced = new Raster(across.Length, down.Length);
        var (from, to, rowBytes) = (source.Pixels, reduced.Pixels, source.Width * 4);
        for (var y = 0; y < down.Length; y++)
        {
            var (upper, lower, wy) = (down[y].First * rowBytes, down[y].Second * rowBytes, down[y].Weight);
            for (var x = 0; x < across.Length; x++)
            {
                var (left, right, wx) = (across[x].First * 4, across[x].Second * 4, across[x].Weight);
                for (var channel = 0; channel < 4; channel++)
                {
                    var top = Mix(from[upper + left + channel], from[upper + right + channel], wx);
                    var bottom = Mix(from[lower + left + channel], from[lower + right + channel], wx);
                    to[(y * across.Length + x) * 4 + channel] = (byte)Mix(top, bottom, wy);
                }
            }
        }

        return reduced;
    }

    // Across first, then down, each rounded half up: so 36 and 36 over 36 and 37 make 37, as the driver's do.
    private static int Mix(int a, int b, int weight) => (a * (256 - weight) + b * weight + 128) >> 8;

    /// <summary>For each pixel along a side of the smaller copy, the two pixels of the larger one that its centre falls between, and the weight of the second in 256ths.</summary>
    private static (int First, int Second, int Weight)[] Taps(int length)
    {
        var taps = new (int, int, int)[Math.Max(1, length / 2)];
        for (var i = 0; i < taps.Length; i++)
        {
            var at = (i + 0.5) * length / taps.Length - 0.5;
            var first = (int)Math.Floor(at);
            taps[i] = (Math.Clamp(first, 0, length - 1), Math.Clamp(first + 1, 0, length - 1), (int)Math.Round((at - first) * 256));
        }

        return taps;
    }
}
