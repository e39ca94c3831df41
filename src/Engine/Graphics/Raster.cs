using SkiaSharp;

namespace Vantro.Engine.Graphics;

/// <summary>Pixels ready for a render device: premultiplied RGBA, top row first.</summary>
public sealed class Raster
{
    internal Raster(int width, int height) => (Width, Height, Pixels) = (width, height, new byte[width * height * 4]);

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    // Only a render device takes the reduced copies: a run that has none, such as a bot's or a test's, would make them ahead for
    // nothing. A raster made before the first device was gets its copies when a device first shows it, as one not prepared does.
    private static volatile bool _devicesShow;

    private Raster[]? _mipmaps;

    /// <summary>It may be shown far smaller than it is, so it needs reduced copies.</summary>
    public bool NeedsMipmaps { get; internal set; }

    /// <summary>
    /// Makes the reduced copies now, on any thread, so that the device need not make them on the main thread when it first shows
    /// the raster; only once a render device has been made, since nothing else takes them.
    /// </summary>
    public void PrepareMipmaps()
    {
        if (NeedsMipmaps && _devicesShow) _mipmaps ??= Mipmaps.Of(this);
    }

    /// <summary>From now on rasters that need reduced copies make them ahead.</summary>
    internal static void ExpectDevice() => _devicesShow = true;

    /// <summary>The reduced copies for the device to upload beside the raster, made now if they were not made ahead; the raster lets go of them.</summary>
    public Raster[] TakeMipmaps()
    {
        var levels = _mipmaps ?? Mipmaps.Of(this);
        _mipmaps = null;
        return levels;
    }

    /// <summary>The rows drawn on since the device last took them; the device empties it.</summary>
    public (int First, int End) ChangedRows { get; set; }

    internal SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Encodes RGBA pixels, top row first, as a PNG file.</summary>
    public static byte[] EncodePng(int width, int height, ReadOnlySpan<byte> pixels)
    {
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);
        using var map = image.PeekPixels();
        using var png = map.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2))!;
        return png.ToArray();
    }

    internal unsafe void Draw(Action<SKCanvas> draw)
    {
        fixed (byte* pixels = Pixels)
        {
            using var surface = SKSurface.Create(Info, (nint)pixels, Width * 4);
            draw(surface.Canvas);
        }
    }
}
