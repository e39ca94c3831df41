namespace Vantro.Desktop.Rendering;

/// <summary>
/// Finds painted triangles that all sample one spot of a picture where every texel around it is the same, such as the solid
/// fills of the sky and of panels: they are drawn with that colour and no texture lookup, which costs for every pixel.
/// </summary>
internal static class UniformTexel
{
    public static Vector4? Of(Raster picture, ReadOnlySpan<PaintVertex> vertices) =>
        picture.NeedsMipmaps ? null : Of(picture.Pixels, picture.Width, picture.Height, vertices);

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

    private static uint TexelAt(ReadOnlySpan<byte> pixels, int width, int height, int x, int y)
    {
        var at = (Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)) * 4;
        return BitConverter.ToUInt32(pixels.Slice(at, 4));
    }
}
