namespace Vantro.Engine.Graphics;

/// <summary>Finds a face of the system for a letter that the app's own type lacks.</summary>
public interface ITypefaceFinder
{
    /// <summary>The path of a font file whose face has <paramref name="letter"/>, a code point; null when the system has none.</summary>
    string? FileFor(int letter, bool isBold);
}
