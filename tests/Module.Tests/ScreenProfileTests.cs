/*
 * Checks that ScreenProfile.Median matches passes by name and gives each the median of its figures
 * over the frames, so that one slow frame does not skew them.
 */
using Vantro.Desktop.Rendering;
using Vantro.Playtest.Verbs;

namespace Vantro.Module.Tests;

public sealed class ScreenProfileTests
{
    /// <summary>
    /// Derives four different times from one number, so a mixed-up field shows: processor 32 gives
    /// 8, 4, 32 and 3.2.
    /// </summary>
    private static PassCost Pass(string name, double processor, int draws = 1) => new(name, processor / 4, processor / 8, processor, processor / 10, draws, draws * 100, 0, 0);

    [Fact]
    public void A_burst_in_one_profiled_frame_leaves_the_pass_figures_as_most_frames_had_them()
    {
        List<List<PassCost>> frames =
        [
            [Pass("clear", 1), Pass("1: opaque", 30, draws: 78)],
            [Pass("clear", 1), Pass("1: opaque", 95, draws: 78), Pass("1: painted", 2)],
            [Pass("clear", 2), Pass("1: opaque", 32, draws: 80)],
        ];

        var passes = ScreenProfile.Median(frames);

        Assert.Equal(["clear", "1: opaque", "1: painted"], passes.Select(pass => pass.Name));
        Assert.Equal(
            (32d, 8d, 4d, 3.2, 78, 7_800L),
            (passes[1].ProcessorMilliseconds, passes[1].Milliseconds, passes[1].FinishMilliseconds, passes[1].ThreadMilliseconds, passes[1].Draws, passes[1].Triangles));
        // A pass missing from a frame counts as zero there: "1: painted" has 0, 2 and 0, so its
        // median is 0, yet it stays listed.
        Assert.Equal((1d, 0d), (passes[0].ProcessorMilliseconds, passes[2].ProcessorMilliseconds));
    }

    [Fact]
    public void Over_an_even_number_of_frames_a_pass_takes_the_middle_two_halfway()
    {
        // Sorted, these are 1, 2, 3 and 9, so the result is (2 + 3) / 2.
        var passes = ScreenProfile.Median([[Pass("present", 1)], [Pass("present", 3)], [Pass("present", 2)], [Pass("present", 9)]]);

        Assert.Equal(2.5, Assert.Single(passes).ProcessorMilliseconds);
    }
}
