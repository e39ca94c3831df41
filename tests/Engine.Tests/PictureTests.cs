/*
 * Checks how Texture decodes picture files: refusing damaged ones, shrinking to the size shown,
 * and making reduced copies. The usual path is Texture.Decode with an optional shown size, then
 * ForMesh for the raster and TakeMipmaps for its copies. LargePng.Squares writes the big inputs
 * and Skia draws the small ones whose exact pixels matter. Creating a SceneRenderer changes when
 * copies are made, so its place among the calls is part of what some tests check.
 */
using CsCheck;
using SkiaSharp;

namespace Vantro.Engine.Tests;

public sealed class PictureTests
{
    /// <summary>
    /// Made on first use and shared, so that the largest file is generated once for the tests that
    /// need it.
    /// </summary>
    private static readonly Lazy<byte[]> Large = new(() => LargePng.Squares(4096, 4096));

    [Fact]
    public void A_cut_or_mutated_picture_is_refused_or_can_be_drawn_at_its_stated_size()
    {
        var file = Texture.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="24" height="16"><circle cx="9" cy="8" r="7" fill="red"/></svg>""").EncodePng();
        Assert.NotNull(Texture.Decode(file));
        Assert.All(Enumerable.Range(0, file.Length / 2), length => Assert.Null(Texture.Decode(file[..length])));

        Gen.Int[0, file.Length - 1].Select(Gen.Byte[1, 255]).Sample((place, change) =>
        {
            var mutated = file.ToArray();
            // The change is never 0, so the XOR always alters the byte. Whatever still decodes
            // must measure 24 by 16, so a file altered to state another size has to be refused.
            mutated[place] ^= change;
            if (Texture.Decode(mutated)?.ForMesh() is { } raster) Assert.Equal((24, 16), (raster.Width, raster.Height));
        }, iter: 1000, threads: 1);
    }

    /// <summary>
    /// The larger of the two ratios sets the scale, so the picture covers the shown area: for 4096
    /// by 1024 at 960 by 320 that is 320 / 1024, giving 1280 by 320. For 3000 by 2000 at 1 by 1 it
    /// gives 1.5 by 1, rounded to 2 by 1. A ratio above 1 leaves the size alone.
    /// </summary>
    [Theory]
    [InlineData(4096, 4096, 460, 430, 460, 460)]
    [InlineData(4096, 1024, 960, 320, 1280, 320)]
    [InlineData(3000, 2000, 1, 1, 2, 1)]
    [InlineData(600, 400, 1080, 1920, 600, 400)]
    public void A_picture_is_decoded_at_no_more_than_covers_where_it_is_shown(int width, int height, int shownX, int shownY, int decodedX, int decodedY)
    {
        var file = width == 4096 && height == 4096 ? Large.Value : LargePng.Squares(width, height);
        var texture = Texture.Decode(file, new Vector2(shownX, shownY))!;
        var raster = texture.ForMesh();

        Assert.Equal((decodedX, decodedY), (texture.Width, texture.Height));
        Assert.Equal((decodedX, decodedY), (raster.Width, raster.Height));
        Assert.Equal(texture.Size, Texture.Decode(texture.EncodePng())!.Size);
    }

    [Fact]
    public void A_large_picture_shown_small_is_never_held_at_full_size_and_keeps_its_look()
    {
        var file = Large.Value;
        // This counter covers managed memory allocated by the current thread. The full picture
        // would take 4096 * 4096 * 4 bytes, 64 MB, while the result needs 1 MB.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var raster = Texture.Decode(file, new Vector2(512f, 512f))!.ForMesh();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated < 8L * 1024 * 1024, $"Decoding for a tile took {allocated / 1024 / 1024} MB.");
        Assert.Equal((512, 512), (raster.Width, raster.Height));
        Assert.Equal<byte>([230, 90, 40, 255], raster.Pixels.AsSpan(0, 4).ToArray());
        // Row 16, column 48 of the 512 wide result stands for row 128, column 384 of the file,
        // inside a square of the other colour.
        Assert.Equal<byte>([40, 120, 220, 255], raster.Pixels.AsSpan(((16 * 512) + 48) * 4, 4).ToArray());
    }

    [Fact]
    public void A_large_picture_that_is_cut_short_or_declares_too_much_is_refused()
    {
        Assert.Null(Texture.Decode(LargePng.Squares(4096, 4096, rowsWritten: 3000), new Vector2(460f, 430f)));
        Assert.Null(Texture.Decode(LargePng.Squares(40_000, 2, rowsWritten: 1), new Vector2(460f, 430f)));
    }

    // Each reduced copy samples the last as a linear blit of the whole would: across, then down, each mix rounded half up.
    [Theory]
    [InlineData(2, 2, new byte[] { 36, 36, 36, 37 }, new byte[] { 37 })]
    [InlineData(3, 1, new byte[] { 10, 200, 30 }, new byte[] { 200 })]
    [InlineData(5, 1, new byte[] { 0, 0, 0, 0, 255 }, new byte[] { 0, 64, 32 })]
    [InlineData(1, 3, new byte[] { 90, 91, 250 }, new byte[] { 91 })]
    public void The_reduced_copies_of_a_picture_are_those_that_the_graphics_driver_makes(int width, int height, byte[] greys, byte[] reduced)
    {
        using var drawn = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        for (var i = 0; i < greys.Length; i++) drawn.SetPixel(i % width, i / width, new SKColor(greys[i], greys[i], greys[i]));
        using var file = drawn.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.NoFilters, 0))!;

        // For 36, 36, 36, 37 the rows mix to 36 and 36.5, rounded to 37, and those to 36.5, again
        // 37; one mean of all four would give 36. For five pixels the second sample lies a quarter
        // of the way from the fourth to the fifth, 63.75 or 64, and the next level halves that to
        // 32.
        var levels = Texture.Decode(file.ToArray())!.ForMesh().TakeMipmaps();

        // Every fourth byte is one pixel's red, and the levels follow each other from larger to
        // smaller, without the full picture.
        Assert.Equal(reduced, levels.SelectMany(level => level.Pixels.Where((_, i) => i % 4 == 0)));
        Assert.All(levels, level => Assert.Equal(255, level.Pixels[3]));
    }

    [Fact]
    public void A_picture_decoded_smaller_on_a_worker_keeps_its_pixels_and_reduced_copies_until_it_first_shows()
    {
        using var run = new TestRun(verbose: true);
        // With a renderer in place, the copies are made while decoding, ahead of the collection
        // below.
        _ = new SceneRenderer(new Silent());
        var texture = Texture.Decode(LargePng.Squares(920, 860, square: 20), new Vector2(460f, 430f))!;
        // The collection would free pixels that nothing holds on to. They would then have to be
        // made again, and the log would show it.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        var levels = texture.ForMesh().TakeMipmaps();

        Assert.DoesNotContain(run.Lines, line => line.StartsWith("Rasterised the picture", StringComparison.Ordinal));
        // Each side is halved and rounded down, but not below 1: 215 gives 107, then 53.
        Assert.Equal([(230, 215), (115, 107), (57, 53), (28, 26), (14, 13), (7, 6), (3, 3), (1, 1)], levels.Select(level => (level.Width, level.Height)));
    }

    // Only a render device takes reduced copies, so they are made ahead only once one has been made; a picture decoded before
    // that gets them when it first shows, and they must be the same.
    [Fact]
    public void A_picture_decoded_before_any_render_device_gets_the_same_reduced_copies_as_one_decoded_after()
    {
        // Squares of 7 do not line up with blocks of 2, so the reduced copies have to mix colours
        // and a different way of mixing would show.
        var file = LargePng.Squares(90, 50, square: 7);
        var before = Texture.Decode(file)!.ForMesh();
        var shrunkBefore = Texture.Decode(file, new Vector2(45f, 25f))!.ForMesh();
        _ = new SceneRenderer(new Silent());

        Assert.Equal(Texture.Decode(file)!.ForMesh().TakeMipmaps().Select(level => level.Pixels), before.TakeMipmaps().Select(level => level.Pixels));
        Assert.Equal(Texture.Decode(file, new Vector2(45f, 25f))!.ForMesh().TakeMipmaps().Select(level => level.Pixels),
            shrunkBefore.TakeMipmaps().Select(level => level.Pixels));
    }

    [Theory]
    [InlineData(SKColorType.Rgba8888, SKAlphaType.Unpremul, SKPngEncoderFilterFlags.AllFilters)]
    [InlineData(SKColorType.Rgba8888, SKAlphaType.Unpremul, SKPngEncoderFilterFlags.Paeth)]
    [InlineData(SKColorType.Rgba8888, SKAlphaType.Opaque, SKPngEncoderFilterFlags.Avg)]
    [InlineData(SKColorType.Rgb888x, SKAlphaType.Opaque, SKPngEncoderFilterFlags.Up)]
    [InlineData(SKColorType.Gray8, SKAlphaType.Opaque, SKPngEncoderFilterFlags.Sub)]
    [InlineData(SKColorType.Rgba16161616, SKAlphaType.Unpremul, SKPngEncoderFilterFlags.AllFilters)]
    public void A_picture_read_row_by_row_matches_the_same_picture_decoded_whole(SKColorType colors, SKAlphaType alpha, SKPngEncoderFilterFlags filters)
    {
        using var drawn = new SKBitmap(new SKImageInfo(300, 200, colors, alpha));
        using (var canvas = new SKCanvas(drawn))
        {
            canvas.Clear(SKColors.Transparent);
            using var shade = SKShader.CreateLinearGradient(new(0, 0), new(300, 200), [SKColors.Red, new SKColor(20, 200, 90, 120), SKColors.Navy], SKShaderTileMode.Mirror);
            canvas.DrawCircle(150, 100, 90, new SKPaint { Shader = shade });
        }

        using var file = drawn.PeekPixels().Encode(new SKPngEncoderOptions(filters, 6))!;
        var whole = Texture.Decode(file.ToArray())!.ForMesh();
        // Exactly half the size makes each result pixel the mean of a 2 by 2 block, which the loop
        // works out from the whole picture.
        var halved = Texture.Decode(file.ToArray(), new Vector2(150f, 100f))!.ForMesh();

        Assert.Equal((150, 100), (halved.Width, halved.Height));
        for (var i = 0; i < halved.Pixels.Length; i++)
        {
            // For byte 607 the pixel is 151, so column 1 and row 1 of the half, which is (2, 2) in
            // the whole, and channel 3.
            var (x, y, c) = (i / 4 % 150 * 2, i / 4 / 150 * 2, i % 4);
            var mean = (whole.Pixels[(y * 300 + x) * 4 + c] + whole.Pixels[(y * 300 + x + 1) * 4 + c] + whole.Pixels[((y + 1) * 300 + x) * 4 + c] + whole.Pixels[((y + 1) * 300 + x + 1) * 4 + c]) / 4f;
            Assert.True(MathF.Abs(halved.Pixels[i] - mean) <= 2f, $"At ({x}, {y}) channel {c}: {halved.Pixels[i]} where the whole picture gives {mean}.");
        }
    }

    [Fact]
    public void A_large_photo_is_shrunk_by_its_own_decoder_and_then_by_blocks()
    {
        using var drawn = new SKBitmap(new SKImageInfo(2048, 2048, SKColorType.Rgba8888, SKAlphaType.Opaque));
        using (var canvas = new SKCanvas(drawn))
        {
            canvas.Clear(new SKColor(230, 90, 40));
            canvas.DrawRect(1024, 0, 1024, 2048, new SKPaint { Color = new SKColor(40, 120, 220) });
        }

        using var file = drawn.PeekPixels().Encode(new SKJpegEncoderOptions(90, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore))!;
        // A JPEG decoder can shrink by up to 8 as it reads, which takes 2048 to 256. That is still
        // above 100, so a second shrink has to follow.
        var raster = Texture.Decode(file.ToArray(), new Vector2(100f, 100f))!.ForMesh();

        Assert.Equal((100, 100), (raster.Width, raster.Height));
        // The probes read red on row 50, at column 20 in the left colour and column 80 in the
        // right. The margin of 8 allows for JPEG loss.
        Assert.All(new[] { (20, 230), (80, 40) }, probe => Assert.InRange(raster.Pixels[(50 * 100 + probe.Item1) * 4], probe.Item2 - 8, probe.Item2 + 8));
    }
}
