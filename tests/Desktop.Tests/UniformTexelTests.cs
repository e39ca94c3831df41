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

    [Fact]
    public void A_batch_keeps_its_order_and_only_large_plain_runs_are_split_off()
    {
        var (white, letter) = (new Vector2(0.1f, 0.9f), new Vector2(0.5f, 0.5f));

        // In a 100x100 window whose clip space is the world's: a big plain triangle, a tiny plain one between two lettered ones, and a big plain one.
        PaintVertex[] vertices =
        [
            .. Triangle(white, size: 1f), .. Triangle(letter, size: 1f, uvStep: 0.01f), .. Triangle(white, size: 0.02f),
            .. Triangle(letter, size: 1f, uvStep: 0.01f), .. Triangle(white, size: 1f),
        ];
        var runs = new List<PaintRun>();
        UniformTexel.Split(Pixels, new PixelSize(4, 4), vertices, Matrix4x4.Identity, new PixelSize(100, 100), runs);

        Assert.Equal([new PaintRun(0, 3, Vector4.One), new PaintRun(3, 9, null), new PaintRun(12, 3, Vector4.One)], runs);
    }

    private static PaintVertex[] Triangle(Vector2 uv, float size, float uvStep = 0f) =>
        [new(new(-size, -size, 0f), uv, 0), new(new(size, -size, 0f), uv + new Vector2(uvStep, 0f), 0), new(new(0f, size, 0f), uv, 0)];
}
