using Vantro.Desktop.Rendering;

namespace Vantro.Desktop.Tests;

public sealed class UniformTexelTests
{
    // A 4x4 picture, white but for its top right texel, which is red.
    private static readonly byte[] Pixels = [.. Enumerable.Range(0, 16).SelectMany(texel => texel == 3 ? new byte[] { 255, 0, 0, 255 } : [255, 255, 255, 255])];

    [Theory]
    [InlineData(0.1f, 0.9f, 0.1f, 0.9f, true)] // white all round the spot
    [InlineData(0.1f, 0.9f, 0.3f, 0.9f, false)] // the corners sample two spots
    [InlineData(0.6f, 0.4f, 0.6f, 0.4f, false)] // the red texel is beside the spot, and filtering would blend it in
    [InlineData(0.9f, 0.1f, 0.9f, 0.1f, false)] // on the red texel itself, but its neighbours are white
    public void Triangles_that_sample_one_spot_of_one_colour_are_drawn_with_that_colour(float u1, float v1, float u2, float v2, bool isPlain)
    {
        PaintVertex[] vertices = [new(default, new(u1, v1), 0), new(default, new(u2, v2), 0), new(default, new(u1, v1), 0)];
        var fill = UniformTexel.Of(Pixels, 4, 4, vertices);
        Assert.Equal(isPlain ? Vector4.One : null, fill);
    }
}
