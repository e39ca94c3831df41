using CsCheck;

namespace Vantro.Engine.Tests;

public sealed class PictureTests
{
    [Fact]
    public void A_cut_or_mutated_picture_is_refused_or_can_be_drawn_at_its_stated_size()
    {
        var file = Texture.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="24" height="16"><circle cx="9" cy="8" r="7" fill="red"/></svg>""").EncodePng();
        Assert.NotNull(Texture.Decode(file));
        Assert.All(Enumerable.Range(0, file.Length / 2), length => Assert.Null(Texture.Decode(file[..length])));

        Gen.Int[0, file.Length - 1].Select(Gen.Byte[1, 255]).Sample((place, change) =>
        {
            var mutated = file.ToArray();
            mutated[place] ^= change;
            if (Texture.Decode(mutated)?.ForMesh() is { } raster) Assert.Equal((24, 16), (raster.Width, raster.Height));
        }, iter: 1000, threads: 1);
    }
}
