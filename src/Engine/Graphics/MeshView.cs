namespace Vantro.Engine.Graphics;

/// <summary>Shows a mesh; the view's colour multiplies the material's.</summary>
public sealed class MeshView : Visual
{
    [Authored] public Mesh? Mesh { get; set; }

    /// <summary>Shared with every copy of this view.</summary>
    [Authored] public Material Material { get; set; } = new();

    /// <summary>
    /// Says that the mesh is flat and fills its box, so that, drawn opaque and unbent, it hides whatever lies wholly behind it from the
    /// eye; that is then left undrawn.
    /// </summary>
    [Authored] public bool HidesWhatLiesBehind { get; set; }

    internal bool IsOpaque => Material.Blending == Blending.Opaque && Color.A >= 1f;

    protected internal override Bounds? LocalBounds => Mesh?.Bounds;

    protected internal override void Paint(Painter painter)
    {
        if (Mesh is not null && Material.Texture != Texture.Backdrop) painter.DrawMesh(Mesh, Material, Color);
    }
}
