using SkiaSharp;
using Svg.Skia;

namespace Vantro.Engine.Graphics;

/// <summary>A picture, from an image file or from SVG. Its pixels are made when it is first drawn; SVG is drawn anew for each size shown.</summary>
public sealed class Texture : Asset
{
    private const int MaxSide = 4096;

    // Held weakly: the render device keeps the rasters in use alive, and the rest may go.
    private readonly Dictionary<float, WeakReference<Raster>> _rasters = [];
    private readonly Lazy<SKSvg>? _drawing;
    private byte[]? _file;

    // Held until it first shows: a collection in between would waste the worker's decoding and do it again on the main thread.
    private Raster? _decoded;

    // Drawn on a worker for the scale at which the first frame is expected to show it.
    private (float Scale, Task<Raster> Drawing)? _ahead;

    private Texture() { }

    private Texture(string svg)
    {
        using var reader = System.Xml.XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        (Width, Height) = (int.Parse(reader["width"]!), int.Parse(reader["height"]!));
        _drawing = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(svg));
    }

    /// <summary>Stands for the device's live picture, which lies behind the whole scene: whatever shows it leaves its pixels alone.</summary>
    public static Texture Backdrop { get; } = FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="1" height="1"/>""", "Backdrop");

    public int Width { get; private set; }
    public int Height { get; private set; }
    public Vector2 Size => new(Width, Height);

    // A bundle carries pixels only: SVG from outside could name files and addresses.
    [Authored]
    private byte[] File
    {
        get => EncodePng();
        set
        {
            using var codec = SKCodec.Create(SKData.CreateCopy(value));
            if (codec is not { Info: { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide } size }) throw new InvalidDataException("Not a usable picture.");
            (_file, Width, Height) = (value, size.Width, size.Height);
        }
    }

    /// <summary>A picture from our own SVG, whose root states its width and height in whole units.</summary>
    public static Texture FromSvg(string svg, string name = "") => new(svg) { Name = name };

    /// <summary>A picture from the bytes of an image file; null when they do not decode whole.</summary>
    public static Texture? Decode(byte[] file)
    {
        try
        {
            // The pixels of the check are kept for the first showing, so that a picture decoded on a worker is not decoded again.
            var texture = new Texture { File = file };
            var raster = new Raster(texture.Width, texture.Height) { NeedsMipmaps = true };
            if (!texture.TryDecode(raster)) return null;

            raster.PrepareMipmaps();
            texture._decoded = raster;
            return texture;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>
    /// A picture from the bytes of an image file, decoded at no more than the size that covers <paramref name="shown"/> pixels:
    /// a larger one is shrunk as it is decoded, and stands for the picture from then on. Null when the bytes do not decode whole.
    /// </summary>
    public static Texture? Decode(byte[] file, Vector2 shown)
    {
        using var codec = SKCodec.Create(SKData.CreateCopy(file));
        if (codec is not { Info: { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide } size }) return null;

        var scale = MathF.Max(shown.X / size.Width, shown.Y / size.Height);
        if (!(scale < 1f)) return Decode(file);

        var (width, height) = (Math.Max(1, (int)MathF.Ceiling(size.Width * scale)), Math.Max(1, (int)MathF.Ceiling(size.Height * scale)));
        if (PictureDecoder.Shrink(codec, file, width, height) is not { } raster) return null;

        raster.NeedsMipmaps = true;
        raster.PrepareMipmaps();
        return new Texture { _file = Raster.EncodePng(width, height, raster.Pixels), Width = width, Height = height, _decoded = raster };
    }

    public byte[] EncodePng() =>
        _file is [0x89, (byte)'P', (byte)'N', (byte)'G', ..] ? _file : Raster.EncodePng(Width, Height, Rasterize(1f, mipmaps: false).Pixels);

    /// <summary>Reads an SVG ahead of its first showing, on any thread. The first one of a run is slow, since it wakes the reader.</summary>
    public void Prepare() => _ = _drawing?.Value;

    /// <summary>
    /// Draws an SVG on a worker for showing one unit of it at the given number of pixels, where a start-up knows that its first
    /// frame will show it so; the frame that first asks for that size takes it, waiting for the worker if need be.
    /// </summary>
    public void DrawAhead(float scale)
    {
        var key = ScaleKey(scale);
        if (_drawing is null || _ahead is not null || _rasters.ContainsKey(key)) return;

        _ahead = (key, Task.Run(() => Rasterize(key, mipmaps: false)));
    }

    /// <summary>Whether the picture has no SVG, or its SVG has been read.</summary>
    internal bool IsDrawingRead => _drawing is null or { IsValueCreated: true };

    /// <summary>The pixels to wrap round a mesh.</summary>
    public Raster ForMesh() => Cached(0f);

    /// <summary>The pixels for showing one unit of the picture at the given number of pixels.</summary>
    internal Raster ForScale(float scale) => Cached(_drawing is null ? 0f : ScaleKey(scale));

    private float ScaleKey(float scale) => SizeSteps.RoundUp(Math.Clamp(scale, 1f / 16f, MathF.Min(4f, MaxSide / 1.5f / Math.Max(Width, Height))));

    private Raster Cached(float scale)
    {
        if (scale == 0f && _decoded is { } decoded)
        {
            (_decoded, _rasters[0f]) = (null, new WeakReference<Raster>(decoded));
            return decoded;
        }

        if (_rasters.TryGetValue(scale, out var kept) && kept.TryGetTarget(out var raster)) return raster;
        if (_ahead is { } ahead && ahead.Scale == scale)
        {
            (_ahead, raster) = (null, ahead.Drawing.Result);
            _rasters[scale] = new WeakReference<Raster>(raster);
            return raster;
        }

        raster = scale == 0f ? Rasterize(1f, mipmaps: true) : Rasterize(scale, mipmaps: false);
        _rasters[scale] = new WeakReference<Raster>(raster);
        return raster;
    }

    private Raster Rasterize(float scale, bool mipmaps)
    {
        var raster = new Raster((int)MathF.Ceiling(Width * scale), (int)MathF.Ceiling(Height * scale)) { NeedsMipmaps = mipmaps };
        if (_drawing is null) TryDecode(raster);
        else raster.Draw(canvas => canvas.DrawPicture(_drawing.Value.Picture, SKMatrix.CreateScale((float)raster.Width / Width, (float)raster.Height / Height)));
        Log.Info($"Rasterised the picture {Name} at {raster.Width}x{raster.Height}");
        return raster;
    }

    private bool TryDecode(Raster raster)
    {
        using var codec = SKCodec.Create(SKData.CreateCopy(_file));
        return codec.GetPixels(raster.Info, raster.Pixels) == SKCodecResult.Success;
    }
}

/// <summary>The sizes at which things are rasterised: two for each doubling, so that a growing thing is not redrawn in every frame.</summary>
internal static class SizeSteps
{
    public static float RoundUp(float size) => float.Exp2(MathF.Ceiling(MathF.Log2(size) * 2f - 0.02f) / 2f);
}
