namespace Vantro.Engine.Graphics;

/// <summary>A corner of a painted triangle, in world space, with a packed premultiplied colour.</summary>
public readonly record struct PaintVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>One camera's view. Clip depth runs from 0 to 1; a view without meshes needs no depth test. Nothing is drawn outside its area, in screen units.</summary>
public readonly record struct RenderView(Matrix4x4 WorldToClip, Vector3 Eye, Color Background, bool HasMeshes, Lighting Lighting, Rect? Area = null);

/// <summary>All that the engine asks of a graphics card: meshes, and textured triangles for everything else.</summary>
public interface IRenderDevice
{
    void BeginView(in RenderView view);

    void DrawMesh(Mesh mesh, Material material, in Matrix4x4 localToWorld, Color color);

    /// <summary>Blends a list of triangles over the picture; they are hidden by meshes and hide nothing themselves.</summary>
    void DrawTriangles(Raster texture, ReadOnlySpan<PaintVertex> vertices);

    /// <summary>
    /// Paints triangles that fill the whole view behind all else in it, such as a sky, before anything else of the view is drawn.
    /// Where they are opaque, a device may leave out what the view's meshes hide.
    /// </summary>
    void DrawGround(Raster texture, ReadOnlySpan<PaintVertex> vertices) => DrawTriangles(texture, vertices);
}
