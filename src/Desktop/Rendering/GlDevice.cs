using Silk.NET.OpenGL;

namespace Vantro.Desktop.Rendering;

/// <summary>
/// The engine's render device on OpenGL 3.3. Whatever comes before a view's first mesh is drawn straight into the window; from its
/// first mesh on, its draws are kept and carried out at the view's end into a multisampled picture, which is laid over the window,
/// together with the view's opaque ground where it has one. A view that would draw what it drew in the last frame shows its kept layer again.
/// </summary>
internal sealed unsafe partial class GlDevice : IRenderDevice
{
    private readonly GL _gl;
    private readonly GpuResources _resources;
    private readonly SmoothTarget _smooth;
    private readonly ShaderProgram _paint;
    private readonly Lazy<ShaderProgram> _plainPaint;
    private readonly Lazy<(ShaderProgram Plain, ShaderProgram Textured)> _groundUnderSamples;
    private readonly Lazy<(ShaderProgram Plain, ShaderProgram Textured)> _groundUnderPicture;
    private readonly Lazy<ShaderProgram> _plainMesh;
    private readonly Lazy<ShaderProgram> _texturedMesh;
    private readonly Lazy<ShaderProgram> _layer;
    private readonly Lazy<ShaderProgram> _layerSamples;
    private readonly uint _noVertices;
    private readonly List<PictureLayer> _layers = [];
    private readonly List<PaintRun> _runs = [];
    private readonly List<PixelRect> _parts = [];
    private readonly List<PixelRect> _around = [];
    private readonly List<PixelRect> _aroundParts = [];
    private List<DrawCommand> _commands = [];
    private List<PaintVertex> _vertices = [];
    private ShaderProgram? _program;
    private RenderView _view;
    private Viewport _viewport;
    private int _views;
    private int _layersUsed;
    private bool _isKeeping;
    private ScreenReach _reach;
    private PixelRect? _area;
    private FrameProfiler? _profiler;
    private Cover _cover;
    private PixelRect? _covered;
    private PixelRect? _nextCovered;
    private PixelRect? _lastFound;
    private int _ground;
    private Color? _toClear;
    private Color? _frameToClear;
    private (ShaderProgram Plain, ShaderProgram Textured)? _underLayer;

    public GlDevice(GL gl)
    {
        (_gl, _resources, _smooth) = (gl, new GpuResources(gl), new SmoothTarget(gl));
        _paint = new ShaderProgram(gl, Shaders.PaintVertex, Shaders.PaintFragment);
        _plainPaint = new(() => new ShaderProgram(gl, Shaders.PaintVertex, Shaders.PlainPaintFragment));
        _groundUnderSamples = new(() => GroundPrograms("#define FROM_SAMPLES\n"));
        _groundUnderPicture = new(() => GroundPrograms(""));
        _plainMesh = new(() => new ShaderProgram(gl, Shaders.MeshVertex, Shaders.MeshFragment) { IsLit = true });
        _texturedMesh = new(() => new ShaderProgram(gl, Shaders.MeshVertex, Shaders.MeshFragment, "#define TEXTURED\n") { IsLit = true });
        _layer = new(() => new ShaderProgram(gl, Shaders.LayerVertex, Shaders.LayerFragment));
        _layerSamples = new(() => new ShaderProgram(gl, Shaders.LayerVertex, Shaders.SamplesFragment));
        _noVertices = gl.GenVertexArray();
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public int TextureCount => _resources.TextureCount;

    public int TexturesInUse => _resources.TexturesInUse;

    /// <summary>Whether the last frame showed any mesh.</summary>
    public bool DrewMeshes { get; private set; }

    /// <summary>Whether the frame just drawn left out a part that its UI turned out not to cover, so that it must be drawn again.</summary>
    public bool MustRedraw { get; private set; }

    private FrameProfiler? Profiler { get; set; }

    public void BeginFrame(Viewport viewport, Color background)
    {
        (_viewport, DrewMeshes, _views, _layersUsed) = (viewport, false, 0, 0);
        (_covered, MustRedraw) = (MustRedraw ? null : _nextCovered, false);
        Profiler?.Enter("clear");
        _gl.Viewport(viewport.Left, viewport.Bottom, (uint)viewport.Size.Width, (uint)viewport.Size.Height);
        _gl.Scissor(viewport.Left, viewport.Bottom, (uint)viewport.Size.Width, (uint)viewport.Size.Height);
        Switch(EnableCap.ScissorTest, viewport.Size != viewport.Window);
        _frameToClear = background;
    }

    public void BeginView(in RenderView view)
    {
        EndKeeping();
        _cover.Forget();
        (_view, _program, _area, _reach) = (view, null, PixelsOf(view.Area), ScreenReach.Nowhere);
        DrewMeshes |= view.HasMeshes;
        _views++;
        Profiler?.Enter($"{_views}: clear");
        Limit(_area);
        _toClear = view.Background.A > 0f ? view.Background : null;
        Switch(EnableCap.DepthTest, false);
    }

    public void DrawMesh(Mesh mesh, Material material, in Matrix4x4 localToWorld, Color color)
    {
        if (!Matrix4x4.Invert(localToWorld, out _)) return;

        ClearBackground();
        _isKeeping = true;
        var (surface, reach) = (Surface.Of(material, color), ScreenReach.Nowhere);
        if (surface.Bend != 0f) reach.Add(mesh.Bounds, localToWorld, _view.WorldToClip, surface.Bend, _view.Eye);
        else reach.Add(mesh.Bounds, localToWorld * _view.WorldToClip);
        _reach.Add(reach);
        _commands.Add(new DrawCommand(mesh, surface, localToWorld, color, null, 0, 0, reach.In(_viewport)));
    }

    public void DrawTriangles(Raster texture, ReadOnlySpan<PaintVertex> vertices)
    {
        ClearBackground();
        if (_isKeeping) Keep(texture, vertices, reaches: true);
        else if (_view.HasMeshes && _covered is not null)
        {
            Profiler?.Enter($"{_views}: painted");
            (_area ?? new PixelRect(_viewport.Left, _viewport.Bottom, _viewport.Size.Width, _viewport.Size.Height)).Without(_covered, _parts);
            foreach (var part in _parts)
            {
                Limit(part);
                Paint(texture, vertices);
            }

            Limit(_area);
        }
        else
        {
            Profiler?.Enter($"{_views}: painted");
            Paint(texture, vertices);
        }
    }

    public void DrawGround(Raster texture, ReadOnlySpan<PaintVertex> vertices)
    {
        if (_isKeeping || !_view.HasMeshes || !IsOpaque(vertices))
        {
            DrawTriangles(texture, vertices);
            return;
        }

        // It does not widen the meshes' reach: outside that it is painted straight into the window. It hides the view's background,
        // and the frame's too when the view fills the window.
        Keep(texture, vertices, reaches: false);
        (_ground, _toClear) = (_ground + 1, null);
        if (_area is null && _viewport.Size == _viewport.Window) _frameToClear = null;
    }

    public void EndFrame()
    {
        EndKeeping();
        ClearBackground();
        // A cover that moves from frame to frame would have every frame drawn twice, so only one that has stood still is used.
        var found = _cover.Found;
        MustRedraw = _covered is { } used && !(found is { } rect && rect.Contains(used));
        (_nextCovered, _lastFound) = (found == _lastFound ? found : null, found);
        _resources.EndFrame();
    }

    /// <summary>Ends a frame in which nothing is drawn, with the window cleared as every frame clears it.</summary>
    public void EndEmptyFrame() => ClearBackground();

    /// <summary>Splits the next frame into passes, until <see cref="FinishProfile"/>. Every view is drawn anew, as if it had changed.</summary>
    public void ProfileNextFrame()
    {
        Profiler = _profiler ??= new FrameProfiler(_gl);
        _layers.ForEach(static layer => layer.Forget());
    }

    /// <summary>The passes of the frame drawn since <see cref="ProfileNextFrame"/>; the last view is the screen's own.</summary>
    public List<PassCost> FinishProfile()
    {
        var (screen, passes) = ($"{_views}:", Profiler?.Finish() ?? []);
        Profiler = null;
        return [.. passes.Select(pass => pass.Name.StartsWith(screen, StringComparison.Ordinal) ? pass with { Name = "screen" + pass.Name[screen.Length..] } : pass)];
    }

    /// <summary>The pixels of the frame that has been drawn and not yet shown, as RGBA, top row first.</summary>
    public byte[] ReadPixels()
    {
        var (width, height) = _viewport.Size;
        var bottomUp = new byte[width * height * 4];
        _gl.ReadPixels(_viewport.Left, _viewport.Bottom, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        for (var alpha = 3; alpha < bottomUp.Length; alpha += 4) bottomUp[alpha] = 0xFF;
        return [.. bottomUp.Chunk(width * 4).Reverse().SelectMany(row => row)];
    }

    private static float Flag(bool isSet) => isSet ? 1f : 0f;

    /// <summary>The window pixels of an area of the screen, in screen units; none for the whole viewport.</summary>
    private PixelRect? PixelsOf(Rect? area)
    {
        if (area is not { } part) return null;

        var scale = _viewport.Size.Height / Screen.Height;
        var (left, bottom) = ((int)MathF.Round(_viewport.Left + part.Min.X * scale), (int)MathF.Round(_viewport.Bottom + part.Min.Y * scale));
        return new PixelRect(left, bottom, Math.Max((int)MathF.Round(part.Width * scale), 0), Math.Max((int)MathF.Round(part.Height * scale), 0));
    }

    private static bool IsOpaque(ReadOnlySpan<PaintVertex> vertices)
    {
        foreach (var vertex in vertices)
        {
            if (vertex.Color >> 24 != 0xFF) return false;
        }

        return true;
    }

    private void Keep(Raster texture, ReadOnlySpan<PaintVertex> vertices, bool reaches)
    {
        var reach = ScreenReach.Nowhere;
        reach.Add(vertices, _view.WorldToClip);
        if (reaches) _reach.Add(reach);
        _commands.Add(new DrawCommand(null, default, default, default, texture, _vertices.Count, vertices.Length, reach.In(_viewport)));
        _vertices.AddRange(vertices);
    }

    private void Draw(Mesh mesh, in Surface surface, in Matrix4x4 localToWorld, Color color)
    {
        Profiler?.Enter($"{_views}: {(surface.IsOpaque ? "opaque" : surface.IsShadow ? "shadows" : "see-through")}");
        Profiler?.Count(mesh.Indices.Length / 3);
        Matrix4x4.Invert(localToWorld, out var worldToLocal);
        var program = Use((surface.Texture is null ? _plainMesh : _texturedMesh).Value);
        program.Set("localToWorld", localToWorld);
        program.Set("normalToWorld", Matrix4x4.Transpose(worldToLocal));
        program.Set("tint", color);
        program.Set("surface", new Vector4(Flag(surface.IsLit), Flag(surface.IsHazed), surface.Bend, Flag(surface.Covers)));
        if (surface.Texture is { } texture) _resources.Bind(texture);

        SetCoverage(surface.IsOpaque, cullsBack: !surface.IsTwoSided);
        _gl.FrontFace(localToWorld.GetDeterminant() < 0f ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _resources.Bind(mesh);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    private void Paint(Raster texture, ReadOnlySpan<PaintVertex> vertices)
    {
        Profiler?.Count(vertices.Length / 3);
        SetCoverage(isOpaque: _underLayer is not null, cullsBack: false);
        var (plain, textured) = _underLayer ?? (_plainPaint.Value, _paint);
        _resources.Bind(vertices);
        UniformTexel.Split(texture, vertices, _view.WorldToClip, _viewport.Size, _runs);
        foreach (var (first, count, fill) in _runs)
        {
            if (fill is { } colour)
            {
                // Blending an opaque colour gives that colour, so reading what lies under it is left to the blends that need it.
                var isOpaque = colour.W >= 1f && IsOpaque(vertices.Slice(first, count));
                Switch(EnableCap.Blend, _underLayer is null && !isOpaque);
                Use(plain).Set("fill", colour);
                _resources.Touch(texture);
                if (isOpaque && !_view.HasMeshes) _cover.Consider(vertices.Slice(first, count), _view.WorldToClip, _viewport);
            }
            else
            {
                Switch(EnableCap.Blend, _underLayer is null);
                Use(textured);
                _resources.Bind(texture);
            }

            _gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        }
    }

    private ShaderProgram Use(ShaderProgram program)
    {
        if (program == _program) return program;

        program.Use();
        program.Set("worldToClip", _view.WorldToClip);
        if (!program.IsLit) return _program = program;

        var light = _view.Lighting.Light;
        program.Set("eye", _view.Eye.AsVector4());
        program.Set("sunDirection", _view.Lighting.SunDirection.AsVector4());
        program.Set("sun", light.Sun);
        program.Set("fromSky", light.FromSky);
        program.Set("fromGround", light.FromGround);
        program.Set("haze", light.Haze);
        program.Set("hazeRange", light.HazeRange.AsVector4());
        return _program = program;
    }

    private void SetCoverage(bool isOpaque, bool cullsBack)
    {
        Switch(EnableCap.Blend, !isOpaque);
        Switch(EnableCap.CullFace, cullsBack);
        _gl.DepthMask(isOpaque);
    }

    /// <summary>Clears the window to the frame's background, then the view's area to its own, before the first draw that may show them.</summary>
    private void ClearBackground()
    {
        if (_frameToClear is null && _toClear is null) return;

        if (_frameToClear is { } frame)
        {
            _gl.Disable(EnableCap.ScissorTest);
            Clear(frame);
        }

        Limit(_area);
        if (_toClear is { } background) Clear(background);
        (_frameToClear, _toClear) = (null, null);
    }

    private void Clear(Color color)
    {
        _gl.ClearColor(color.R, color.G, color.B, 1f);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on) _gl.Enable(feature);
        else _gl.Disable(feature);
    }
}
