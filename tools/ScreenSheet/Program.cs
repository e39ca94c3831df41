/*
 * Draws a contact sheet: each screenshot gets a fixed-size cell with its caption above, filled row
 * by row from the left. Main checks the arguments, sizes the surface from the number of shots and
 * columns, draws each cell, then encodes the whole surface once. Nothing is written to disk before
 * all pictures have decoded.
 */
using SkiaSharp;

namespace Vantro.ScreenSheet;

/// <summary>Lays screenshots out in rows under their captions, for the README: `ScreenSheet OUT.jpg COLUMNS CAPTION=FILE.png ...`.</summary>
internal static class Program
{
    private const int Width = 360;
    private const int Gap = 24;
    private const int CaptionHeight = 34;
    private static readonly SKColor Paper = SKColor.Parse("#E9EDF7");
    private static readonly SKColor Ink = SKColor.Parse("#3A4466");

    private static int Main(string[] arguments)
    {
        if (arguments is not [var output, var columnText, .. var shots] || !int.TryParse(columnText, out var columns) || shots.Length == 0)
        {
            Console.Error.WriteLine("usage: ScreenSheet OUT.jpg COLUMNS CAPTION=FILE.png ...");
            return 1;
        }

        var height = Width * 16 / 9;
        // Rounds up, so a part-filled last row still gets its space: 5 shots in 2 columns make (5
        // + 1) / 2 = 3 rows.
        var rows = (shots.Length + columns - 1) / columns;
        var info = new SKImageInfo(Gap + columns * (Width + Gap), Gap + rows * (CaptionHeight + height + Gap));
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(Paper);
        using var font = new SKFont(SKTypeface.FromStream(typeof(Program).Assembly.GetManifestResourceStream("Inter-Bold.ttf")), 20f);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        foreach (var (index, shot) in shots.Index())
        {
            // Splits at the first "=" only, so a path may hold more of them; without one, the
            // whole argument is the path and the caption stays empty.
            var (caption, file) = shot.Split('=', 2) is [var words, var path] ? (words, path) : ("", shot);
            var (left, top) = (Gap + index % columns * (Width + Gap), Gap + index / columns * (CaptionHeight + height + Gap));
            canvas.DrawText(caption, left + 2, top + 22, SKTextAlign.Left, font, ink);
            using var picture = SKBitmap.Decode(file) ?? throw new InvalidDataException($"{file} is not a picture.");
            var frame = new SKRoundRect(SKRect.Create(left, top + CaptionHeight, Width, height), 18f);
            // Clips only ever shrink until restored, so without this pair the second picture would
            // be cut to the first one's frame.
            canvas.Save();
            canvas.ClipRoundRect(frame, antialias: true);
            canvas.DrawImage(SKImage.FromBitmap(picture), frame.Rect, new SKSamplingOptions(SKCubicResampler.Mitchell));
            canvas.Restore();
        }

        using var image = surface.Snapshot();
        using var data = image.Encode(Path.GetExtension(output) == ".png" ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg, 86);
        File.WriteAllBytes(output, data.ToArray());
        return 0;
    }
}
