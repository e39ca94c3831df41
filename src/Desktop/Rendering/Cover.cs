namespace Vantro.Desktop.Rendering;

/// <summary>
/// The largest rectangle of the window that the screen's own UI paints over with opaque colour, such as the middle of a panel.
/// The views before it need not draw there; since the UI is painted after them, a frame uses the last frame's rectangle, and is
/// drawn again whole if its own UI no longer covers it.
/// </summary>
internal struct Cover
{
    private const byte Opaque = 0xFF;

    /// <summary>The rectangle found so far in the view being drawn.</summary>
    public PixelRect? Found { get; private set; }

    public void Forget() => Found = null;

    /// <summary>Looks for axis-aligned opaque quads among plain triangles, in pairs as a rectangle is painted.</summary>
    public void Consider(ReadOnlySpan<PaintVertex> triangles, in Matrix4x4 worldToClip, Viewport viewport)
    {
        for (var quad = 0; quad + 6 <= triangles.Length; quad += 6)
        {
            if (RectOf(triangles.Slice(quad, 6), worldToClip, viewport) is { } rect && rect.Width * rect.Height > (Found is { } best ? best.Width * best.Height : 0))
                Found = rect;
        }
    }

    // The whole pixels inside a rectangle that two triangles make, or null if they make none or any corner lets the picture through.
    private static PixelRect? RectOf(ReadOnlySpan<PaintVertex> pair, in Matrix4x4 worldToClip, Viewport viewport)
    {
        Span<Vector2> points = stackalloc Vector2[6];
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 6; i++)
        {
            var clip = Vector4.Transform(new Vector4(pair[i].Position, 1f), worldToClip);
            if (pair[i].Color >> 24 != Opaque || clip.W <= 1e-4f) return null;

            var size = new Vector2(viewport.Size.Width, viewport.Size.Height);
            points[i] = new Vector2(viewport.Left, viewport.Bottom) + (new Vector2(clip.X, clip.Y) / clip.W * 0.5f + new Vector2(0.5f)) * size;
            (low, high) = (Vector2.Min(low, points[i]), Vector2.Max(high, points[i]));
        }

        const float Near = 1e-3f;
        foreach (var point in points)
        {
            var onCorner = (MathF.Abs(point.X - low.X) < Near || MathF.Abs(point.X - high.X) < Near) && (MathF.Abs(point.Y - low.Y) < Near || MathF.Abs(point.Y - high.Y) < Near);
            if (!onCorner) return null;
        }

        // Two triangles on the corners cover the rectangle only if they do not lie over each other.
        var area = (high.X - low.X) * (high.Y - low.Y);
        if (area <= 0f || MathF.Abs(Area(points[..3]) + Area(points[3..]) - area) > area * 1e-3f) return null;

        var (left, bottom, right, top) = ((int)MathF.Ceiling(low.X), (int)MathF.Ceiling(low.Y), (int)MathF.Floor(high.X), (int)MathF.Floor(high.Y));
        return right > left && top > bottom ? new PixelRect(left, bottom, right - left, top - bottom) : null;
    }

    private static float Area(ReadOnlySpan<Vector2> triangle)
    {
        var (a, b) = (triangle[1] - triangle[0], triangle[2] - triangle[0]);
        return MathF.Abs(a.X * b.Y - a.Y * b.X) / 2f;
    }
}
