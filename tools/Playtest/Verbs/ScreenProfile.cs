using System.Globalization;
using System.Text;
using Vantro.Desktop.Rendering;

namespace Vantro.Playtest.Verbs;

/// <summary>
/// The passes of a screen's frame, each the median of some frames drawn pass by pass, beside an empty frame drawn the same way.
/// Shaded fragments over the pixels shown is the overdraw; samples that passed are counted four to a pixel in a multisampled view.
/// <paramref name="ProcessorRatio"/> is the frame ratio of the bench in processor time, which a busy machine disturbs less, and
/// <paramref name="MedianProcessorMilliseconds"/> the processor time of its median frame, which is steadier still on one thread.
/// </summary>
public sealed record ScreenProfile(
    string Name, double ProcessorRatio, double MedianProcessorMilliseconds, int Frames, int Pixels, List<PassCost> Passes, List<PassCost> Empty)
{
    /// <summary>
    /// The median of each figure of each pass over the frames given, in the order in which passes first came; a frame without
    /// the pass counts as nought. On a shared machine one profiled frame in a few meets another program's burst, which a mean
    /// would spread over the pass.
    /// </summary>
    public static List<PassCost> Median(List<List<PassCost>> frames)
    {
        var names = frames.SelectMany(passes => passes).Select(pass => pass.Name).Distinct().ToList();
        return [.. names.Select(name =>
        {
            var passes = frames.Select(frame => frame.Find(pass => pass.Name == name) ?? new PassCost(name, 0, 0, 0, 0, 0, 0, 0, 0)).ToList();
            double Middle(Func<PassCost, double> figure) => Math.Round(MiddleOf(passes.Select(figure)), 2);
            return new PassCost(
                name, Middle(pass => pass.Milliseconds), Middle(pass => pass.FinishMilliseconds), Middle(pass => pass.ProcessorMilliseconds), Middle(pass => pass.ThreadMilliseconds),
                (int)Middle(pass => pass.Draws), (long)Middle(pass => pass.Triangles), (long)Middle(pass => pass.Shaded), (long)Middle(pass => pass.Samples));
        })];
    }

    private static double MiddleOf(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        var half = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[half] : (sorted[half - 1] + sorted[half]) / 2;
    }

    /// <summary>A table for people: a line for each pass, then the whole frame in empty frames.</summary>
    public string ToTable()
    {
        var text = new StringBuilder().AppendLine(CultureInfo.InvariantCulture, $"{Name}: {ProcessorRatio} empty frames in processor time, median frame {MedianProcessorMilliseconds:0.00} ms; {Frames} frames of {Pixels} pixels drawn pass by pass");
        text.AppendLine("  pass                 ms  of which finish  cpu ms  own cpu  draws  triangles  shaded/px  samples/px");
        foreach (var pass in Passes)
        {
            text.AppendLine(CultureInfo.InvariantCulture,
                $"  {pass.Name,-16} {pass.Milliseconds,7:0.00} {pass.FinishMilliseconds,16:0.00} {pass.ProcessorMilliseconds,7:0.00} {pass.ThreadMilliseconds,8:0.00} {pass.Draws,6} {pass.Triangles,10} {(double)pass.Shaded / Pixels,10:0.00} {(double)pass.Samples / Pixels,11:0.00}");
        }

        var (wall, processor) = (Passes.Sum(pass => pass.Milliseconds), Passes.Sum(pass => pass.ProcessorMilliseconds));
        var (emptyWall, emptyProcessor) = (Empty.Sum(pass => pass.Milliseconds), Empty.Sum(pass => pass.ProcessorMilliseconds));
        return text.AppendLine(CultureInfo.InvariantCulture,
            $"  whole            {wall,7:0.00} {"",16} {processor,7:0.00} {Passes.Sum(pass => pass.ThreadMilliseconds),8:0.00}   = {wall / emptyWall:0.0} empty frames ({emptyWall:0.00} ms), {processor / emptyProcessor:0.0} in processor time ({emptyProcessor:0.00} ms)").ToString();
    }
}
