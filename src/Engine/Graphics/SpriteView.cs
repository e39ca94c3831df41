namespace Vantro.Engine.Graphics;

/// <summary>Shows a sprite in the world, in the plane of its object's x and y axes.</summary>
public sealed class SpriteView : Visual
{
    [Authored] private Vector2? _size;

    [Authored] public Sprite? Sprite { get; set; }
    [Authored] public SpriteFit Fit { get; set; }
    [Authored] public bool FlipX { get; set; }
    [Authored] public bool FlipY { get; set; }

    /// <summary>The drawn size in world units: the sprite's own until another is set.</summary>
    public Vector2 Size
    {
        get => _size ?? Sprite?.WorldSize ?? Vector2.Zero;
        set => _size = value;
    }

    protected internal override Bounds? LocalBounds => new Bounds(-Size.WithZ(0f), Size.WithZ(0f));

    protected internal override void Paint(Painter painter)
    {
        if (Sprite is null) return;

        if (FlipX || FlipY) painter.Place(Matrix4x4.CreateScale(FlipX ? -1f : 1f, FlipY ? -1f : 1f, 1f) * Transform.Matrix);
        painter.Sprite(Sprite, Rect.Around(Size, Sprite.Pivot), Fit, 1f / Sprite.PixelsPerUnit, Color);
    }
}
