namespace Vantro.Desktop.Rendering;

/// <summary>A rectangle of window pixels, from its bottom left corner.</summary>
internal readonly record struct PixelRect(int Left, int Bottom, int Width, int Height)
{
    /// <summary>The part of this rectangle inside another, or the whole of it when there is none; empty when they do not meet.</summary>
    public PixelRect Within(PixelRect? other)
    {
        if (other is not { } limit) return this;

        var (left, bottom) = (Math.Max(Left, limit.Left), Math.Max(Bottom, limit.Bottom));
        var (right, top) = (Math.Min(Left + Width, limit.Left + limit.Width), Math.Min(Bottom + Height, limit.Bottom + limit.Height));
        return right > left && top > bottom ? new PixelRect(left, bottom, right - left, top - bottom) : default;
    }

    public bool Contains(PixelRect other) =>
        other.Left >= Left && other.Bottom >= Bottom && other.Left + other.Width <= Left + Width && other.Bottom + other.Height <= Bottom + Height;

    /// <summary>The parts of this rectangle outside another, as up to four rectangles: below it, above it, and beside it.</summary>
    public void Without(PixelRect? hole, List<PixelRect> parts)
    {
        parts.Clear();
        var inside = Within(hole);
        if (hole is null || inside.Width == 0)
        {
            if (Width > 0 && Height > 0) parts.Add(this);
            return;
        }

        var (right, top, holeRight, holeTop) = (Left + Width, Bottom + Height, inside.Left + inside.Width, inside.Bottom + inside.Height);
        ReadOnlySpan<PixelRect> all =
        [
            new(Left, Bottom, Width, inside.Bottom - Bottom), new(Left, holeTop, Width, top - holeTop),
            new(Left, inside.Bottom, inside.Left - Left, inside.Height), new(holeRight, inside.Bottom, right - holeRight, inside.Height),
        ];
        foreach (var part in all)
        {
            if (part.Width > 0 && part.Height > 0) parts.Add(part);
        }
    }
}

/// <summary>
/// How far on the screen a view's draws reach, so that its multisampled picture is cleared, resolved and laid over no more
/// of the window than that. Whatever comes near the eye, or is bent on its way, is taken to reach everywhere.
/// </summary>
internal struct ScreenReach
{
    private const float Margin = 2f;

    private Vector2 _min;
    private Vector2 _max;
    private bool _isEverywhere;

    public static ScreenReach Nowhere => new() { _min = new Vector2(float.MaxValue), _max = new Vector2(float.MinValue) };

    public void AddEverywhere() => _isEverywhere = true;

    public void Add(in ScreenReach other)
    {
        _isEverywhere |= other._isEverywhere;
        (_min, _max) = (Vector2.Min(_min, other._min), Vector2.Max(_max, other._max));
    }

    /// <summary>Adds a box that is bent sideways by <paramref name="bend"/> times the square of how far it lies ahead of the eye, as the mesh shader does.</summary>
    public void Add(in Bounds box, in Matrix4x4 localToWorld, in Matrix4x4 worldToClip, float bend, Vector3 eye) =>
        Add(box.Placed(localToWorld).Bent(bend, eye), worldToClip);

    public void Add(in Bounds box, in Matrix4x4 localToClip)
    {
        for (var corner = 0; corner < 8 && !_isEverywhere; corner++)
        {
            Add(Vector4.Transform(new Vector4(box.Corner(corner), 1f), localToClip));
        }
    }

    public void Add(ReadOnlySpan<PaintVertex> vertices, in Matrix4x4 worldToClip)
    {
        foreach (var vertex in vertices)
        {
            if (_isEverywhere) return;

            Add(Vector4.Transform(new Vector4(vertex.Position, 1f), worldToClip));
        }
    }

    /// <summary>The pixels reached, within the viewport; none when nothing was added.</summary>
    public readonly PixelRect In(Viewport viewport)
    {
        var (left, bottom, width, height) = (viewport.Left, viewport.Bottom, viewport.Size.Width, viewport.Size.Height);
        if (_isEverywhere) return new PixelRect(left, bottom, width, height);
        if (_min.X > _max.X) return default;

        var size = new Vector2(width, height);
        var (low, high) = (Vector2.Max(Vector2.Zero, (_min * 0.5f + new Vector2(0.5f)) * size - new Vector2(Margin)), Vector2.Min(size, (_max * 0.5f + new Vector2(0.5f)) * size + new Vector2(Margin)));
        if (low.X >= high.X || low.Y >= high.Y) return default;

        var (x, y) = ((int)MathF.Floor(low.X), (int)MathF.Floor(low.Y));
        return new PixelRect(left + x, bottom + y, (int)MathF.Ceiling(high.X) - x, (int)MathF.Ceiling(high.Y) - y);
    }

    // A point at or behind the eye has no place on the screen, and the triangles through it may cross any of it.
    private void Add(Vector4 clip)
    {
        if (clip.W <= 1e-4f)
        {
            _isEverywhere = true;
            return;
        }

        var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
        (_min, _max) = (Vector2.Min(_min, onScreen), Vector2.Max(_max, onScreen));
    }
}
