/*
 * Kills the program at varying moments while it is being clicked through, then checks that a last
 * start on the same data folder still reaches a running game. The runs share one folder, which
 * RunningProgram leaves alone because it was handed in.
 */
using System.Diagnostics;

namespace Vantro.Desktop.Tests;

[Collection(RunningProgram.OneWindowAtATime)]
public sealed class KillTests
{
    // Home card, a game's tile, its play button and the end panel's back button, in the order a user meets them.
    private static readonly (int X, int Y)[] Way = [(540, 820), (790, 780), (540, 1584), (540, 1584), (540, 1700)];

    [WindowFact]
    public void Killed_at_any_moment_it_leaves_a_data_folder_from_which_the_next_start_works()
    {
        using var display = new Display();
        var folder = Directory.CreateTempSubdirectory("vantro").FullName;
        // The fixed seed gives the same series of lifetimes, from 400 to 3999 milliseconds, in
        // every run.
        var moments = new Random(11);
        try
        {
            for (var kill = 0; kill < 6; kill++)
            {
                // Leaving the loop body disposes of the program, and Dispose kills it without a
                // chance to save.
                using var game = new RunningProgram("vantro", display, folder, ["--size", "540x960", "--data-dir", "$DATA"]);
                var (lifetime, clock) = (TimeSpan.FromMilliseconds(moments.Next(400, 4000)), Stopwatch.StartNew());
                for (var step = 0; clock.Elapsed < lifetime; step++) display.Click(Way[step % Way.Length].X, Way[step % Way.Length].Y);
            }

            // The program is disposed of on leaving the try block, so it is gone before the folder
            // is deleted.
            using var next = new RunningProgram("vantro", display, folder, ["--size", "540x960", "--data-dir", "$DATA", "--verbose"]);
            next.Repeat(() => display.Click(540, 820), untilLogged: "Received message from Flutter: MiniGames");
            next.Repeat(() => display.Click(790, 780), untilLogged: "Game is clicked: ZarOvo");
            next.Repeat(() => display.Click(540, 1584), untilLogged: "On Game Play. : ZarOvo");
            Assert.DoesNotContain(next.Log, line => line.StartsWith("error", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
