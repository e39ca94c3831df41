using System.Globalization;
using System.Text;
using Vantro.Desktop.Rendering;

namespace Vantro.Playtest.Verbs;

/// <summary>
/// The passes of a screen's frame, each the mean of some frames drawn pass by pass, beside an empty frame drawn the same way.
/// Shaded fragments over the pixels shown is the overdraw; samples that passed are counted four to a pixel in a multisampled view.
/// <paramref name="ProcessorRatio"/> is the frame ratio of the bench in processor time, which a busy machine disturbs less, and
/// <paramref name="MedianProcessorMilliseconds"/> the processor time of its median frame, which is steadier still on one thread.
/// </summary>
public sealed record ScreenProfile(
    string Name, double ProcessorRatio, double MedianProcessorMilliseconds, int Frames, int Pixels, List<PassCost> Passes, List<PassCost> Empty)
{
    /// <summary>The mean of each pass over the frames given, in the order in which passes first came.</summary>
    public static List<PassCost> Mean(List<List<PassCost>> frames) =>
    [
        .. frames.SelectMany(passes => passes).GroupBy(pass => pass.Name).Select(group => new PassCost(
            group.Key,
            Math.Round(group.Sum(pass => pass.Milliseconds) / frames.Count, 2),
            Math.Round(group.Sum(pass => pass.FinishMilliseconds) / frames.Count, 2),
            Math.Round(group.Sum(pass => pass.ProcessorMilliseconds) / frames.Count, 2),
            group.Sum(pass => pass.Draws) / frames.Count,
            group.Sum(pass => pass.Triangles) / frames.Count,
            group.Sum(pass => pass.Shaded) / frames.Count,
            group.Sum(pass => pass.Samples) / frames.Count)),
    ];

    /// <summary>A table for people: a line for each pass, then the whole frame in empty frames.</summary>
    public string ToTable()
    {
        var text = new StringBuilder().AppendLine(CultureInfo.InvariantCulture, $"{Name}: {ProcessorRatio} empty frames in processor time, median frame {MedianProcessorMilliseconds:0.00} ms; {Frames} frames of {Pixels} pixels drawn pass by pass");
        text.AppendLine("  pass                 ms  of which finish  cpu ms  draws  triangles  shaded/px  samples/px");
        foreach (var pass in Passes)
        {
            text.AppendLine(CultureInfo.InvariantCulture,
                $"  {pass.Name,-16} {pass.Milliseconds,7:0.00} {pass.FinishMilliseconds,16:0.00} {pass.ProcessorMilliseconds,7:0.00} {pass.Draws,6} {pass.Triangles,10} {(double)pass.Shaded / Pixels,10:0.00} {(double)pass.Samples / Pixels,11:0.00}");
        }

        var (wall, processor) = (Passes.Sum(pass => pass.Milliseconds), Passes.Sum(pass => pass.ProcessorMilliseconds));
        var (emptyWall, emptyProcessor) = (Empty.Sum(pass => pass.Milliseconds), Empty.Sum(pass => pass.ProcessorMilliseconds));
        return text.AppendLine(CultureInfo.InvariantCulture,
            $"  whole            {wall,7:0.00} {"",16} {processor,7:0.00}   = {wall / emptyWall:0.0} empty frames ({emptyWall:0.00} ms), {processor / emptyProcessor:0.0} in processor time ({emptyProcessor:0.00} ms)").ToString();
    }
}
