/*
 * Captures the window at each note and writes the pixels into the folder as a PNG.
 */
using Vantro.Desktop.Rendering;
using Vantro.Desktop.Windowing;

namespace Vantro.Playtest.Verbs;

/// <summary>Saves each noted moment as the real window draws it, numbered in order.</summary>
public sealed class Photographer(string folder, int height) : IWatcher, IDisposable
{
    private readonly GameWindow _window = new(new PixelSize(height * 9 / 16, height), waitsForDisplay: false);
    private int _count;

    public void Note(string moment)
    {
        var (size, pixels) = _window.Capture();
        // CreateDirectory also accepts a folder that exists, so each note may call it. A third
        // moment named "stuck" becomes 03_stuck.png.
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{++_count:00}_{moment}.png"), Raster.EncodePng(size.Width, size.Height, pixels));
    }

    public void Dispose() => _window.Dispose();
}
