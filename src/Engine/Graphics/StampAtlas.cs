using SkiaSharp;

namespace Vantro.Engine.Graphics;

/// <summary>A white shape in the atlas: where it lies there, and what it covers at size one.</summary>
internal readonly record struct Stamp(Rect Part, Rect Area);

/// <summary>One raster for all letters and round corners, each drawn at about the size shown, so that most UI is a single batch.</summary>
internal sealed class StampAtlas
{
    private const int Side = 2048;
    private const int Margin = 2;
    private const float LargestSize = 362f;

    private readonly Dictionary<(int Shape, int Variant, float Size), Stamp> _stamps = [];
    private readonly Action _beforeClearing;
    private int _left, _top, _rowHeight;

    public StampAtlas(Action beforeClearing)
    {
        _beforeClearing = beforeClearing;
        Restart();
    }

    public Raster Raster { get; } = new(Side, Side);

    public Vector2 WhitePoint => new(4f / Side, 1f - 4f / Side);

    /// <summary>A disc of radius one, or a ring whose width is the given share of the radius.</summary>
    public Stamp Disc(float radiusPixels, float strokeShare)
    {
        var key = (Shape: -1, Variant: (int)(strokeShare * 256f), Size: MathF.Ceiling(StepFor(radiusPixels)));
        if (_stamps.TryGetValue(key, out var stamp)) return stamp;

        using var circle = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        circle.AddCircle(0f, 0f, key.Size);
        if (key.Variant > 0) circle.AddCircle(0f, 0f, key.Size * (1f - strokeShare));
        using var path = circle.Detach();
        return _stamps[key] = Add(path, key.Size, 0f);
    }

    /// <summary>A letter at font size one, with its origin on the baseline.</summary>
    public Stamp Letter(int letter, Font font, bool outline, float sizePixels)
    {
        // Small letters are drawn larger than shown, which keeps them crisp wherever they fall between pixels.
        var key = (Shape: letter, Variant: (int)font * 2 + (outline ? 1 : 0), Size: StepFor(sizePixels < 40f ? sizePixels * 1.41f : sizePixels));
        if (_stamps.TryGetValue(key, out var stamp)) return stamp;

        using var path = Typefaces.Outline(letter, font, key.Size);
        return _stamps[key] = Add(path, key.Size, key.Size * (Typefaces.Thickening(font) + (outline ? 0.16f : 0f)));
    }

    private static float StepFor(float pixels) => SizeSteps.RoundUp(float.IsFinite(pixels) ? Math.Clamp(pixels, 2f, LargestSize) : 2f);

    private Stamp Add(SKPath shape, float size, float thickening)
    {
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, thickening / 2f + Margin, thickening / 2f + Margin), outwards: true);
        var (x, y) = Reserve(box.Width, box.Height);
        Raster.Draw(canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = thickening, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(x - box.Left, y - box.Top);
            canvas.DrawPath(shape, paint);
            paint.Style = SKPaintStyle.Stroke;
            if (thickening > 0f) canvas.DrawPath(shape, paint);
        });

        var (first, end) = Raster.ChangedRows;
        Raster.ChangedRows = (first == end ? y : Math.Min(first, y), Math.Max(end, y + box.Height));
        return new Stamp(
            new Rect(new Vector2(x, Side - y - box.Height) / Side, new Vector2(x + box.Width, Side - y) / Side),
            new Rect(new Vector2(box.Left, -box.Bottom) / size, new Vector2(box.Right, -box.Top) / size));
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (_left + width > Side) (_left, _top, _rowHeight) = (0, _top + _rowHeight, 0);
        if (_top + height > Side)
        {
            _beforeClearing();
            Array.Clear(Raster.Pixels);
            Raster.ChangedRows = (0, Side);
            Restart();
        }

        _rowHeight = Math.Max(_rowHeight, height);
        _left += width;
        return (_left - width, _top);
    }

    private void Restart()
    {
        _stamps.Clear();
        for (var row = 0; row < 8; row++) Raster.Pixels.AsSpan(row * Side * 4, 8 * 4).Fill(0xFF);
        (_left, _top, _rowHeight) = (10, 0, 10);
    }
}
