/*
 * Checks that enums of several widths come back from a bundle unchanged, and that a written value
 * which the enum's type cannot hold stops the load. Pack registers Dial and makes the bundle. Edit
 * then swaps the manifest inside the zip, so a bad value reaches Bundle.Load in a file that is
 * otherwise as packed.
 */
using System.IO.Compression;
using System.Text.RegularExpressions;

namespace Vantro.Engine.Tests;

public sealed class EnumReadingTests
{
    /// <summary>
    /// The row of nulls is the plain round trip. The others replace one member's value: -129 is one
    /// below the least sbyte, and -1 is below the range of ulong.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("Small", "1.5")]
    [InlineData("Small", "\"3\"")]
    [InlineData("Small", "-129")]
    [InlineData("Wide", "-1")]
    [InlineData("Wide", "1e3")]
    [InlineData("Marks", "true")]
    public void An_enum_of_any_width_reads_back_as_packed_and_one_that_its_type_cannot_hold_does_not_load(string? member, string? written)
    {
        // 42 is 32 + 8 + 2, so it contains neither Left (1) nor Right (4) and has no name to be
        // stored by.
        var dial = new Dial { Small = Tiny.Least, Wide = Huge.Most, Marks = Marks.Left | Marks.Right, Nameless = (Marks)42, Maybe = Tiny.Most };
        var file = Pack(dial);

        if (member is null)
        {
            var read = Bundle.Load(file).Find<Dial>("Dial")!;
            Assert.Equal((Tiny.Least, Huge.Most, Marks.Left | Marks.Right, (Marks)42, Tiny.Most), (read.Small, read.Wide, read.Marks, read.Nameless, read.Maybe));
        }
        else
        {
            // The pattern takes the value up to the next comma or closing brace. If it matched
            // nothing, the bundle would load and the assertion would fail.
            var edited = Edit(file, manifest => Regex.Replace(manifest, $"\"{member}\":[^,}}]+", $"\"{member}\":{written}"));
            Assert.Throws<InvalidDataException>(() => Bundle.Load(edited));
        }
    }

    private static byte[] Pack(Dial dial)
    {
        BundleCatalog.Register<Dial>();
        dial.Name = "Dial";
        return Bundle.Pack(dial);
    }

    private static byte[] Edit(byte[] file, Func<string, string> change)
    {
        // Starts empty and is then filled, because a MemoryStream made over an array cannot grow.
        using var copy = new MemoryStream();
        copy.Write(file);
        // The archive writes its changes when it is disposed, so this block must end before
        // ToArray; leaveOpen keeps the stream usable after that.
        using (var zip = new ZipArchive(copy, ZipArchiveMode.Update, leaveOpen: true))
        {
            string manifest;
            // The reader has to be closed before the entry can be deleted.
            using (var reader = new StreamReader(zip.GetEntry("manifest.json")!.Open())) manifest = reader.ReadToEnd();
            zip.GetEntry("manifest.json")!.Delete();
            using var writer = new StreamWriter(zip.CreateEntry("manifest.json").Open());
            writer.Write(change(manifest));
        }

        return copy.ToArray();
    }

    internal enum Tiny : sbyte { Least = sbyte.MinValue, Most = sbyte.MaxValue }

    /// <summary>
    /// ulong.MaxValue is beyond long and has no exact double, so reading it through either would
    /// lose it.
    /// </summary>
    internal enum Huge : ulong { Most = ulong.MaxValue }

    [Flags]
    internal enum Marks { Left = 1, Right = 4 }

    /// <summary>An asset that holds enums of several widths.</summary>
    internal sealed class Dial : Asset
    {
        [Authored] public Tiny Small { get; set; }
        [Authored] public Huge Wide { get; set; }
        [Authored] public Marks Marks { get; set; }
        [Authored] public Marks Nameless { get; set; }
        [Authored] public Tiny? Maybe { get; set; }
    }
}
