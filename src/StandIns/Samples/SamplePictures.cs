namespace Vantro.StandIns.Samples;

/// <summary>Turns the embedded drawings into the pictures that are served.</summary>
internal static class SamplePictures
{
    /// <summary>The picture of a drawing, named without its extension.</summary>
    public static byte[] Png(string name)
    {
        using var drawing = typeof(SamplePictures).Assembly.GetManifestResourceStream($"{name}.svg")
            ?? throw new FileNotFoundException($"There is no drawing {name}.svg.");
        var bytes = new byte[drawing.Length];
        drawing.ReadExactly(bytes);
        return bytes;
    }
}
