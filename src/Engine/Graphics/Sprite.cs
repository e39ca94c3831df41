namespace Vantro.Engine.Graphics;

/// <summary>A picture with a pivot and a size in the world.</summary>
public sealed class Sprite(Texture texture) : Asset
{
    private Sprite() : this(null!) { }

    [Authored] public Texture Texture { get; private init; } = texture;
    [Authored] public Vector2 Pivot { get; init; } = new(0.5f);
    [Authored] public float PixelsPerUnit { get; init; } = 100f;

    /// <summary>The width, in pixels of the picture, of the rim that keeps its size when the sprite is sliced.</summary>
    [Authored] public float Border { get; init; }

    /// <summary>In pixels of the picture.</summary>
    public Vector2 Size => Texture.Size;

    public Vector2 WorldSize => Size / PixelsPerUnit;
}

/// <summary>How a sprite covers an area of another size.</summary>
public enum SpriteFit { Stretched, Sliced, Tiled }
