using System.Runtime.InteropServices;

namespace Vantro.Engine.Graphics;

/// <summary>
/// Turns sprites, shapes and text into clipped triangles and hands them to the device in as few batches as their textures allow.
/// Screen UI, world UI and 2D games all go this one way.
/// </summary>
public sealed partial class Painter
{
    private readonly IRenderDevice _device;
    private readonly List<PaintVertex> _batch = [];
    private readonly List<Plane> _clips = [];
    private Raster? _texture;
    private Matrix4x4 _space;
    private float _pixelsPerScreenUnit;

    internal Painter(IRenderDevice device) => (_device, Atlas) = (device, new StampAtlas(Flush));

    /// <summary>The camera being drawn for; null for the screen's own UI.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>How many pixels one unit of the present space covers.</summary>
    public float PixelsPerUnit { get; private set; }

    internal float Opacity { get; set; } = 1f;

    internal StampAtlas Atlas { get; }

    internal int ClipCount
    {
        get => _clips.Count;
        set => _clips.RemoveRange(value, _clips.Count - value);
    }

    /// <summary>Makes a matrix the space in which rectangles are given.</summary>
    public void Place(in Matrix4x4 localToWorld)
    {
        _space = localToWorld;
        PixelsPerUnit = PixelsAt(localToWorld.Translation) * MathF.Sqrt(MathF.Max(localToWorld.X.LengthSquared(), localToWorld.Y.LengthSquared()));
    }

    internal void Begin(Camera? camera, float pixelsPerScreenUnit) => (Camera, _pixelsPerScreenUnit) = (camera, pixelsPerScreenUnit);

    internal void DrawMesh(Mesh mesh, Material material, Color color)
    {
        Flush();
        _device.DrawMesh(mesh, material, _space, material.Color * color.WithAlpha(color.A * Opacity));
    }

    internal void Flush()
    {
        if (_batch.Count > 0) _device.DrawTriangles(_texture!, CollectionsMarshal.AsSpan(_batch));
        _batch.Clear();
    }

    /// <summary>Hands what was painted since the last flush to the device as the view's ground, which fills the view behind all else.</summary>
    internal void FlushAsGround()
    {
        if (_batch.Count > 0) _device.DrawGround(_texture!, CollectionsMarshal.AsSpan(_batch));
        _batch.Clear();
    }

    /// <summary>Keeps only what lies on the side of a local point that <paramref name="inward"/> points to.</summary>
    internal void PushClip(Vector2 point, Vector2 inward)
    {
        var normal = Vector3.TransformNormal(inward.WithZ(0f), _space);
        _clips.Add(new Plane(normal, -Vector3.Dot(normal, ToWorld(point.X, point.Y))));
    }

    internal void PushClip(Rect area)
    {
        PushClip(area.Min, Vector2.UnitX);
        PushClip(area.Min, Vector2.UnitY);
        PushClip(area.Max, -Vector2.UnitX);
        PushClip(area.Max, -Vector2.UnitY);
    }

    /// <summary>Paints part of a raster, given with y upwards, over a local rectangle.</summary>
    internal void Quad(Raster texture, Rect area, Rect part, Color bottom, Color top)
    {
        if (area.Width <= 0f || area.Height <= 0f) return;

        var (low, high) = (Ink(bottom), Ink(top));
        Polygon(texture,
        [
            new(ToWorld(area.Min.X, area.Min.Y), new(part.Min.X, 1f - part.Min.Y), low),
            new(ToWorld(area.Max.X, area.Min.Y), new(part.Max.X, 1f - part.Min.Y), low),
            new(ToWorld(area.Max.X, area.Max.Y), new(part.Max.X, 1f - part.Max.Y), high),
            new(ToWorld(area.Min.X, area.Max.Y), new(part.Min.X, 1f - part.Max.Y), high),
        ]);
    }

    // Asked before a sprite's pixels are made: a long scrolled list holds many pictures that no one sees.
    private bool IsClippedAway(Rect area)
    {
        var (a, b, c, d) = (ToWorld(area.Min.X, area.Min.Y), ToWorld(area.Max.X, area.Min.Y), ToWorld(area.Max.X, area.Max.Y), ToWorld(area.Min.X, area.Max.Y));
        foreach (var plane in _clips)
        {
            if (Plane.DotCoordinate(plane, a) < 0f && Plane.DotCoordinate(plane, b) < 0f && Plane.DotCoordinate(plane, c) < 0f && Plane.DotCoordinate(plane, d) < 0f)
                return true;
        }

        return false;
    }

    private static PaintVertex Between(in PaintVertex a, in PaintVertex b, float t)
    {
        var color = 0u;
        for (var shift = 0; shift < 32; shift += 8) color |= (uint)(float.Lerp(a.Color >> shift & 0xFF, b.Color >> shift & 0xFF, t) + 0.5f) << shift;
        return new PaintVertex(Vector3.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), color);
    }

    private Vector3 ToWorld(float x, float y) => Vector3.Transform(new Vector3(x, y, 0f), _space);

    private float PixelsAt(Vector3 point) => _pixelsPerScreenUnit * (Camera is { } camera
        ? camera.ScreenUnitsAt(MathF.Max(camera.Near, Vector3.Distance(point, camera.Transform.Position)))
        : 1f);

    // Premultiplied, as the device blends.
    private uint Ink(Color color) => color.Shaded(color.A * Opacity).WithAlpha(color.A * Opacity).Pack();

    private void Polygon(Raster texture, ReadOnlySpan<PaintVertex> corners, int firstClip = 0)
    {
        if (corners.Length < 3) return;

        if (firstClip < _clips.Count)
        {
            Span<PaintVertex> kept = stackalloc PaintVertex[corners.Length * 2];
            Polygon(texture, kept[..Clip(corners, _clips[firstClip], kept)], firstClip + 1);
            return;
        }

        if (texture != _texture) Flush();
        _texture = texture;
        for (var i = 2; i < corners.Length; i++) _batch.AddRange(corners[0], corners[i - 1], corners[i]);
    }

    private static int Clip(ReadOnlySpan<PaintVertex> corners, Plane plane, Span<PaintVertex> kept)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var (fromSide, toSide) = (Plane.DotCoordinate(plane, from.Position), Plane.DotCoordinate(plane, to.Position));
            if (fromSide >= 0f) kept[count++] = from;
            if (fromSide >= 0f != toSide >= 0f) kept[count++] = Between(from, to, fromSide / (fromSide - toSide));
        }

        return count;
    }
}
