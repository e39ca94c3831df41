using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vantro.Desktop.Rendering;

/// <summary>The kept draws of a 3D view, carried out into a layer, or shown again from it, and laid over the window.</summary>
internal sealed unsafe partial class GlDevice
{
    private const int TrianglesWorthAFlush = 10_000;

    /// <summary>
    /// Carries out the kept draws of the view that ends, unless its layer already shows them, and lays the result over the window.
    /// A view whose draws differ from the last frame's, when those differed from the frame before too, is laid over straight from its samples,
    /// which saves resolving a picture that the next frame would most likely not show again; any other is resolved into its layer.
    /// Nothing is cleared, resolved or laid over where the screen's UI covers the window.
    /// </summary>
    private void EndKeeping()
    {
        // A view that drew nothing still shows its background; the frame's may wait for a later view that covers it.
        if (_toClear is not null) ClearBackground();
        if (!_isKeeping && _ground == 0) return;

        var ground = _ground;
        (_isKeeping, _ground) = (false, 0);
        if (_layersUsed == _layers.Count) _layers.Add(new PictureLayer(_gl));
        var (layer, scene, reach) = (_layers[_layersUsed++], Scene3D.Of(_view) with { Cover = _covered }, _reach.In(_viewport).Within(_area));
        reach.Without(_covered, _parts);
        if (ground > 0) PaintGroundAround(reach, ground);
        var repeats = _parts.Count > 0 && layer.Repeats(_viewport.Window, scene, _commands, _vertices);
        if (_parts.Count == 0 || (repeats && layer.HoldsPicture))
        {
            foreach (var command in _commands) Touch(command);
            _commands.Clear();
            _vertices.Clear();
            if (_parts.Count == 0) return;

            layer.Reuse();
        }
        else
        {
            Profiler?.Enter($"{_views}: clear samples");
            // One clear of the whole reach is the driver's fast way, quicker than clearing the parts one by one.
            Limit(reach);
            _smooth.Open(_viewport.Window);
            _smooth.Clear();
            Switch(EnableCap.DepthTest, true);
            var (half, sent) = (0, 0);
            for (var i = ground; i < _commands.Count; i++) half += TrianglesOf(_commands[i]);
            half = half >= TrianglesWorthAFlush ? half / 2 : int.MaxValue;
            for (var i = ground; i < _commands.Count; i++)
            {
                var command = _commands[i];
                CarryOut(command);

                // A software driver sets up triangles on this thread but fills pixels on its own threads only once they are flushed,
                // so the first half of a large view is flushed to be filled while the second is set up. A flush costs the driver
                // more than a small view's overlap saves, as do more flushes.
                var before = sent;
                sent += TrianglesOf(command);
                if (before < half && sent >= half) _gl.Flush();
            }

            var resolves = repeats || !layer.WasChanging;
            if (resolves)
            {
                Profiler?.Enter("resolve");
                _smooth.Close(layer, _parts);
            }
            else _smooth.CloseUnresolved();

            (_commands, _vertices) = layer.Keep(scene, _commands, _vertices, isResolved: resolves, changed: !repeats);
        }

        Profiler?.Enter($"{_views}: lay over");
        foreach (var part in _parts)
        {
            Limit(part);
            if (ground > 0) LayOverGround(layer, ground);
            else Lay(layer);
        }

        Limit(null);
    }

    /// <summary>Keeps drawing to part of the viewport, or with null to the whole of it.</summary>
    private void Limit(PixelRect? part)
    {
        var (left, bottom, width, height) = part ?? new PixelRect(_viewport.Left, _viewport.Bottom, _viewport.Size.Width, _viewport.Size.Height);
        _gl.Scissor(left, bottom, (uint)width, (uint)height);
        Switch(EnableCap.ScissorTest, part is not null || _viewport.Size != _viewport.Window);
    }

    private void Touch(in DrawCommand command)
    {
        if (command.Mesh is { } mesh) _resources.Touch(mesh);
        if ((command.Picture ?? command.Surface.Texture) is { } raster) _resources.Touch(raster);
    }

    private static int TrianglesOf(in DrawCommand command) => (command.Mesh?.Indices.Length ?? command.Count) / 3;

    // A draw that lies wholly under the screen's UI is only counted as used.
    private void CarryOut(in DrawCommand command)
    {
        if (_covered is { } hidden && command.Reach.Width > 0 && hidden.Contains(command.Reach))
        {
            Touch(command);
            return;
        }

        if (command.Mesh is { } mesh) Draw(mesh, command.Surface, command.LocalToWorld, command.Color);
        else
        {
            Profiler?.Enter($"{_views}: painted");
            Paint(command.Picture!, CollectionsMarshal.AsSpan(_vertices).Slice(command.First, command.Count));
        }
    }

    // The layer and the samples are as large as the window, so they are laid over the whole of it; the scissor keeps them to the picture.
    private void Lay(PictureLayer layer)
    {
        (_program, var window) = (null, _viewport.Window);
        if (layer.HoldsPicture)
        {
            _layer.Value.Use();
            layer.BindPicture();
        }
        else _layerSamples.Value.Use();

        SetCoverage(isOpaque: false, cullsBack: false);
        Switch(EnableCap.DepthTest, false);
        _gl.Viewport(0, 0, (uint)window.Width, (uint)window.Height);
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        _gl.Viewport(_viewport.Left, _viewport.Bottom, (uint)_viewport.Size.Width, (uint)_viewport.Size.Height);
    }
}
