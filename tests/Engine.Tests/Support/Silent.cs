/*
 * Fills in IRenderDevice with empty methods, so that code which draws can run without any output.
 */
namespace Vantro.Engine.Tests;

/// <summary>A render device that draws nothing.</summary>
internal sealed class Silent : IRenderDevice
{
    public void BeginView(in RenderView view) { }

    public void DrawMesh(Mesh mesh, Material material, in Matrix4x4 localToWorld, Color color) { }

    public void DrawTriangles(Raster texture, ReadOnlySpan<PaintVertex> vertices) { }
}
