namespace Vantro.Engine.Graphics;

/// <summary>Anything that is drawn. Under a canvas it is drawn in tree order; in the world by sort order, then from far to near.</summary>
public abstract class Visual : Behaviour
{
    [Authored] public Color Color { get; set; } = Color.White;
    [Authored] public int SortOrder { get; set; }

    /// <summary>What the visual covers in its own space; null when it is never out of sight.</summary>
    protected internal virtual Bounds? LocalBounds => null;

    /// <summary>Paints in the object's own space, in which the painter has been placed.</summary>
    protected internal abstract void Paint(Painter painter);
}
