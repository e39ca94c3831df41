namespace Vantro.Desktop.Rendering;

/// <summary>A run of painted triangles drawn one way: looking their picture up, or with one colour of it.</summary>
internal readonly record struct PaintRun(int First, int Count, Vector4? Fill);

/// <summary>
/// Finds painted triangles that sample one spot of a picture where every texel around it is the same, such as the sky, a plain
/// fill and the middle of a rounded rectangle: they are drawn with that colour and no texture lookup, which costs for every pixel.
/// </summary>
internal static class UniformTexel
{
    // Below this many pixels a run of its own costs more as a draw than the lookups it saves.
    private const float LeastPixels = 2048f;

    /// <summary>Splits a batch into runs in its order, those large enough to be worth it drawn with one colour.</summary>
    public static void Split(Raster picture, ReadOnlySpan<PaintVertex> vertices, in Matrix4x4 worldToClip, PixelSize viewport, List<PaintRun> runs)
    {
        if (picture.NeedsMipmaps)
        {
            runs.Clear();
            runs.Add(new PaintRun(0, vertices.Length, null));
        }
        else Split(picture.Pixels, new PixelSize(picture.Width, picture.Height), vertices, worldToClip, viewport, runs);
    }

    /// <inheritdoc cref="Split(Raster, ReadOnlySpan{PaintVertex}, in Matrix4x4, PixelSize, List{PaintRun})"/>
    public static void Split(
        ReadOnlySpan<byte> picture, PixelSize size, ReadOnlySpan<PaintVertex> vertices, in Matrix4x4 worldToClip, PixelSize viewport, List<PaintRun> runs)
    {
        runs.Clear();
        if (vertices.Length % 3 != 0 || vertices.IsEmpty)
        {
            runs.Add(new PaintRun(0, vertices.Length, null));
            return;
        }

        var (first, fill, pixels) = (0, Of(picture, size.Width, size.Height, vertices[..3]), 0f);
        for (var corner = 0; corner <= vertices.Length; corner += 3)
        {
            var next = corner == vertices.Length ? null : Of(picture, size.Width, size.Height, vertices.Slice(corner, 3));
            if (corner < vertices.Length && next == fill)
            {
                if (fill is not null) pixels += PixelsOf(vertices.Slice(corner, 3), worldToClip, viewport);
                continue;
            }

            Add(runs, new PaintRun(first, corner - first, pixels >= LeastPixels ? fill : null));
            (first, fill, pixels) = (corner, next, 0f);
            if (next is not null && corner < vertices.Length) pixels = PixelsOf(vertices.Slice(corner, 3), worldToClip, viewport);
        }
    }

    /// <summary>The colour that the triangles sample from RGBA pixels, top row first, or null if it is not the same everywhere in them.</summary>
    public static Vector4? Of(ReadOnlySpan<byte> pixels, int width, int height, ReadOnlySpan<PaintVertex> vertices)
    {
        if (vertices.IsEmpty) return null;

        var uv = vertices[0].Uv;
        foreach (var vertex in vertices)
        {
            if (vertex.Uv != uv) return null;
        }

        // Filtering reads the texels on either side of the spot, so a border of one texel around it must match.
        var (column, row) = ((int)MathF.Floor(uv.X * width), (int)MathF.Floor(uv.Y * height));
        var texel = TexelAt(pixels, width, height, column, row);
        for (var y = row - 1; y <= row + 1; y++)
        {
            for (var x = column - 1; x <= column + 1; x++)
            {
                if (TexelAt(pixels, width, height, x, y) != texel) return null;
            }
        }

        return new Vector4((byte)texel, (byte)(texel >> 8), (byte)(texel >> 16), texel >> 24) / 255f;
    }

    // Runs that are to be drawn the same way are drawn as one.
    private static void Add(List<PaintRun> runs, PaintRun run)
    {
        if (run.Count == 0) return;
        if (runs.Count > 0 && runs[^1] is var last && last.Fill == run.Fill) runs[^1] = last with { Count = last.Count + run.Count };
        else runs.Add(run);
    }

    // A corner at or behind the eye may throw the triangle over any part of the window.
    private static float PixelsOf(ReadOnlySpan<PaintVertex> triangle, in Matrix4x4 worldToClip, PixelSize viewport)
    {
        Span<Vector2> onScreen = stackalloc Vector2[3];
        for (var i = 0; i < 3; i++)
        {
            var clip = Vector4.Transform(new Vector4(triangle[i].Position, 1f), worldToClip);
            if (clip.W <= 1e-4f) return float.PositiveInfinity;

            onScreen[i] = new Vector2(clip.X, clip.Y) / clip.W * new Vector2(viewport.Width, viewport.Height) / 2f;
        }

        var (a, b) = (onScreen[1] - onScreen[0], onScreen[2] - onScreen[0]);
        return MathF.Abs(a.X * b.Y - a.Y * b.X) / 2f;
    }

    private static uint TexelAt(ReadOnlySpan<byte> pixels, int width, int height, int x, int y)
    {
        var at = (Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)) * 4;
        return BitConverter.ToUInt32(pixels.Slice(at, 4));
    }
}
