namespace Vantro.Engine.Ui;

/// <summary>From where an image that is only partly filled grows.</summary>
public enum FillFrom { Left, Right, Bottom, Top, Clockwise }

/// <summary>A sprite, or without one a rounded rectangle.</summary>
public sealed class Image : Graphic
{
    [Authored] public Sprite? Sprite { get; set; }
    [Authored] public SpriteFit Fit { get; set; }
    [Authored] public bool KeepsAspect { get; set; }
    [Authored] public float CornerRadius { get; set; }

    /// <summary>Draws only an outline of this width.</summary>
    [Authored] public float Stroke { get; set; }

    /// <summary>What the colour is multiplied by at the bottom edge of the rounded rectangle.</summary>
    [Authored] public Color BottomShade { get; set; } = Color.White;

    [Authored] public FillFrom FillFrom { get; set; }
    [Authored] public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1f;

    protected internal override void Paint(Painter painter)
    {
        if (Color.A <= 0f || FillAmount <= 0f || (Sprite is not null && Sprite.Texture == Texture.Backdrop)) return;

        var area = Rect.Area;
        if (KeepsAspect && Sprite is not null)
        {
            var half = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y) / 2f;
            area = new Rect(area.Center - half, area.Center + half);
        }

        var clips = painter.ClipCount;
        if (FillAmount >= 1f) PaintWhole(painter, area);
        else if (FillFrom == FillFrom.Clockwise) PaintSector(painter, area);
        else PaintBar(painter, area);
        painter.ClipCount = clips;
    }

    private void PaintWhole(Painter painter, Rect area)
    {
        if (Sprite is not null) painter.Sprite(Sprite, area, Fit, 1f, Color * Tint);
        else painter.RoundedRect(area, CornerRadius, Stroke, Color * Tint * BottomShade, Color * Tint);
    }

    private void PaintBar(Painter painter, Rect area)
    {
        var growth = FillFrom switch { FillFrom.Left => Vector2.UnitX, FillFrom.Right => -Vector2.UnitX, FillFrom.Bottom => Vector2.UnitY, _ => -Vector2.UnitY };
        painter.PushClip(area.Center + growth * area.Size * (FillAmount - 0.5f), -growth);
        PaintWhole(painter, area);
    }

    // Two straight cuts can keep at most half a turn, so the right and the left half are painted apart.
    private void PaintSector(Painter painter, Rect area)
    {
        var clips = painter.ClipCount;
        for (var start = 0f; start < FillAmount; start += 0.5f)
        {
            var (sine, cosine) = float.SinCosPi(2f * MathF.Min(FillAmount, start + 0.5f));
            painter.PushClip(area.Center, start == 0f ? Vector2.UnitX : -Vector2.UnitX);
            painter.PushClip(area.Center, new Vector2(-cosine, sine));
            PaintWhole(painter, area);
            painter.ClipCount = clips;
        }
    }
}
