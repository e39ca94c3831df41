/*
 * Copies rasters and meshes to OpenGL the first time they are bound, and hands out the same copy
 * after that. Two GpuCache instances hold the copies, keyed by the source object, while painted
 * triangles share one buffer that each bind refills. Drawing code binds what it needs, draws, and
 * calls EndFrame once the frame is done, which lets the caches age and delete idle copies. Every
 * call needs the GL context current on its thread.
 */
using Silk.NET.OpenGL;
using Texture = Silk.NET.OpenGL.TextureTarget;

namespace Vantro.Desktop.Rendering;

/// <summary>Gets rasters, meshes and painted triangles onto the graphics card and binds them.</summary>
internal sealed unsafe class GpuResources
{
    // Pictures that no frame shows are let go past this, so that scrolling through a long list of them stays bounded.
    private const long IdlePictureBytes = 64L * 1024 * 1024;

    private readonly GL _gl;
    private readonly GpuCache<Raster, uint> _textures;
    private readonly GpuCache<Mesh, (uint Layout, uint Vertices, uint Indices)> _meshes;
    private readonly uint _paintLayout;
    private readonly uint _paintBuffer;

    public GpuResources(GL gl)
    {
        _gl = gl;
        // The size is asked for both on upload and on freeing, so a cached raster's Pixels must
        // keep their length or the running total drifts. Only the full-size level counts: a 1024
        // by 1024 raster is 4 MiB, so sixteen fill the budget.
        _textures = new(Upload, gl.DeleteTexture, raster => raster.Pixels.Length, IdlePictureBytes);
        // Meshes count as zero bytes, so the budget never frees them; only going undrawn for more
        // than 900 frames does.
        _meshes = new(Upload, Free, _ => 0, long.MaxValue);
        (_paintLayout, _paintBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        // Both must be bound before DescribeVertex, because the vertex array records whichever
        // array buffer is bound at that moment.
        gl.BindVertexArray(_paintLayout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _paintBuffer);
        DescribeVertex(sizeof(PaintVertex), 3, 2);
    }

    public int TextureCount => _textures.Count;

    public int TexturesInUse => _textures.UsedLastFrame;

    /// <summary>
    /// The lookup comes before ChangedRows is read: a first upload sends the whole raster and
    /// clears the range, so the rows are not sent twice.
    /// </summary>
    public void Bind(Raster raster)
    {
        _gl.BindTexture(Texture.Texture2D, _textures[raster]);
        var (first, end) = raster.ChangedRows;
        if (first == end) return;

        // Four bytes a pixel: at width 100, row 10 starts at byte 4000. The span runs on to the
        // end, but GL reads only end - first rows.
        ReadOnlySpan<byte> rows = raster.Pixels.AsSpan(first * raster.Width * 4);
        _gl.TexSubImage2D(Texture.Texture2D, 0, 0, first, (uint)raster.Width, (uint)(end - first), PixelFormat.Rgba, PixelType.UnsignedByte, rows);
        raster.ChangedRows = default;
    }

    /// <summary>
    /// The vertex array also remembers the index buffer, so this one bind is enough for an indexed
    /// draw.
    /// </summary>
    public void Bind(Mesh mesh) => _gl.BindVertexArray(_meshes[mesh].Layout);

    /// <summary>Counts a mesh as drawn, for a picture that is shown again without drawing it.</summary>
    public void Touch(Mesh mesh) => _ = _meshes[mesh];

    /// <inheritdoc cref="Touch(Mesh)"/>
    public void Touch(Raster raster) => _ = _textures[raster];

    /// <summary>
    /// Replaces the buffer's whole contents, so draw these vertices before binding the next ones.
    /// </summary>
    public void Bind(ReadOnlySpan<PaintVertex> vertices)
    {
        _gl.BindVertexArray(_paintLayout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _paintBuffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
    }

    public void EndFrame()
    {
        _textures.EndFrame();
        _meshes.EndFrame();
    }

    private uint Upload(Raster raster)
    {
        var handle = _gl.GenTexture();
        _gl.BindTexture(Texture.Texture2D, handle);
        UploadLevel(0, raster);
        // GL's default minifying filter expects mipmaps, and a texture without them would be
        // incomplete, so plain Linear is set for those.
        _gl.TexParameter(Texture.Texture2D, TextureParameterName.TextureMinFilter, (int)(raster.NeedsMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        _gl.TexParameter(Texture.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        _gl.TexParameter(Texture.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);

        // Made by the engine, mostly on the worker that decoded the picture: the driver's own took milliseconds each on the main thread.
        if (raster.NeedsMipmaps)
        {
            var levels = raster.TakeMipmaps();
            // The array starts at the first reduced level, hence level + 1: levels[0] of a
            // 256-pixel picture is its 128-pixel one.
            for (var level = 0; level < levels.Length; level++) UploadLevel(level + 1, levels[level]);
        }

        raster.ChangedRows = default;
        return handle;
    }

    private void UploadLevel(int level, Raster raster) =>
        _gl.TexImage2D<byte>(
            Texture.Texture2D, level, InternalFormat.Rgba8, (uint)raster.Width, (uint)raster.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, raster.Pixels);

    private (uint, uint, uint) Upload(Mesh mesh)
    {
        var (layout, vertices, indices) = (_gl.GenVertexArray(), _gl.GenBuffer(), _gl.GenBuffer());
        _gl.BindVertexArray(layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        _gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // The layout must already be bound here, as the index buffer binding is stored in it.
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        DescribeVertex(sizeof(MeshVertex), 3, 3, 2);
        return (layout, vertices, indices);
    }

    private void Free((uint Layout, uint Vertices, uint Indices) mesh)
    {
        _gl.DeleteVertexArray(mesh.Layout);
        _gl.DeleteBuffers([mesh.Vertices, mesh.Indices]);
    }

    /// <summary>Both kinds of vertex are some groups of floats followed by a packed colour.</summary>
    private void DescribeVertex(int stride, params ReadOnlySpan<int> floatGroups)
    {
        var offset = 0;
        // Runs one slot past the float groups, and that last slot is the colour. Groups 3, 3, 2
        // give offsets 0, 12 and 24, with the colour at 32; its bytes are normalised, so 255
        // reaches the shader as 1.0.
        for (var slot = 0; slot <= floatGroups.Length; slot++)
        {
            var isColor = slot == floatGroups.Length;
            var size = isColor ? 4 : floatGroups[slot];
            _gl.EnableVertexAttribArray((uint)slot);
            _gl.VertexAttribPointer((uint)slot, size, isColor ? GLEnum.UnsignedByte : GLEnum.Float, isColor, (uint)stride, (void*)offset);
            offset += size * sizeof(float);
        }
    }
}
