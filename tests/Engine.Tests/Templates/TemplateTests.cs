/*
 * Checks that the scene from Toy.Build works after copying and after a trip through a bundle, and
 * that altered bundles are refused with InvalidDataException. The first test plays the copy and
 * looks at each part. The second rewrites the manifest or adds an entry to the zip, and the third
 * cuts the file short or changes one byte.
 */
using System.IO.Compression;
using CsCheck;

namespace Vantro.Engine.Tests;

public sealed class TemplateTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_template_behaves_the_same_copied_and_packed(bool packed)
    {
        using var run = new TestRun();
        var template = packed ? Bundle.Load(Bundle.Pack(Toy.Build())).Find<SceneObject>("Toy")! : Toy.Build();
        var toy = Template.Copy(template.Require<Toy>());
        var arm = toy.Object.Find("Arm")!;
        // Toy.Build puts its button 100 right of and 200 above the centre, so this click hits it.
        run.Click(Screen.Center + new Vector2(100f, 200f));
        // Longer than the 0.1 seconds of the Wave clip, so the arm has reached its end.
        run.Pass(0.2f);

        // The click earned 5 for the copy only; the template's score shows that the binding moved
        // to the copy.
        Assert.Equal((5, 0), (toy.Score, template.Require<Toy>().Score));
        // The references have to lead to the copy's own arm, not to the template's.
        Assert.Equal((arm.Transform, new Toy.Prize(arm, 3), arm.Transform), (toy.Parts[0], toy.Prizes[0], toy.Hand.Bone));
        Assert.True(toy.Voice!.IsPlaying);
        Assert.Equal("Başla", toy.GetInChildren<RichText>()!.Text);
        Assert.Equal([255, 0, 0, 255], arm.Require<SpriteView>().Sprite!.Texture.ForMesh().Pixels[..4]);
        // A sphere of radius 1 measures 2 along each axis.
        Near(new Vector3(2f), arm.Require<MeshView>().Mesh!.Bounds.Size);
        // The clip moves the arm from (1, 0, 0) to (0, 7, 0). There the ray passes the hull at
        // local (0.2, 0.2), inside its slanted edge where x + y = 1.
        Assert.True(Physics3D.Raycast(new Ray(new Vector3(0.2f, 7.2f, -5f), Vector3.Forward), out _));
        // The box is 3 wide around the root and so reaches 1.5.
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(1.4f)));
    }

    /// <summary>
    /// The first four rows change text in the manifest; the last two replace Toy with itself,
    /// leaving it as it was, and add an entry. The 101,000,000 zero bytes compress to very little,
    /// so the file is small and only its unpacked size is large.
    /// </summary>
    [Theory]
    [InlineData("Vantro.Engine.Tests.Toy", "Vantro.Engine.Tests.Ear", null, 0, "not registered")]
    [InlineData("\"Earn\"", "\"Wipe\"", null, 0, "not a bindable")]
    [InlineData("\"arguments\":[5]", "\"arguments\":[]", null, 0, "arguments")]
    [InlineData("data/0", "/etc/passwd", null, 0, "no file")]
    [InlineData("Toy", "Toy", "data/../../evil", 1, "outside")]
    [InlineData("Toy", "Toy", "data/99", 101_000_000, "too large")]
    public void A_bundle_that_asks_for_too_much_does_not_load(string from, string to, string? extraFile, int size, string complaint)
    {
        using var file = new MemoryStream();
        file.Write(Bundle.Pack(Toy.Build()));
        using (var zip = new ZipArchive(file, ZipArchiveMode.Update, leaveOpen: true))
        {
            string manifest;
            using (var reader = new StreamReader(zip.GetEntry("manifest.json")!.Open())) manifest = reader.ReadToEnd();
            zip.GetEntry("manifest.json")!.Delete();
            using (var writer = new StreamWriter(zip.CreateEntry("manifest.json").Open())) writer.Write(manifest.Replace(from, to));
            if (extraFile is not null) zip.CreateEntry(extraFile, CompressionLevel.Fastest).Open().Write(new byte[size]);
        }

        Assert.Contains(complaint, Assert.Throws<InvalidDataException>(() => Bundle.Load(file.ToArray())).Message);
    }

    [Fact]
    public void A_truncated_bundle_does_not_load_and_a_mutated_one_loads_only_if_its_content_is_untouched()
    {
        var file = Bundle.Pack(Toy.Build());
        // Loaded and packed again, to be compared with mutated bundles that go through the same
        // steps.
        var content = Bundle.Pack(Bundle.Load(file).Assets);
        // The change is never 0, so the XOR below always alters the byte. One thread keeps the
        // samples from running side by side.
        Gen.Int[0, file.Length - 1].Select(Gen.Byte[1, 255]).Sample((place, change) =>
        {
            // The range ends before place, so at least the last byte is missing, and place 0 gives
            // an empty file.
            Assert.Throws<InvalidDataException>(() => Bundle.Load(file[..place]));
            var (mutated, loaded) = (file.ToArray(), default(Bundle));
            mutated[place] ^= change;
            // A changed byte may fall where it does not affect the content, so loading is allowed
            // if packing again gives the same bytes.
            if (Record.Exception(() => loaded = Bundle.Load(mutated)) is { } failure) Assert.IsType<InvalidDataException>(failure);
            else Assert.Equal(content, Bundle.Pack(loaded!.Assets));
        }, iter: 1000, threads: 1);
    }
}
