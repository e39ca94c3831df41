using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Vantro.StartupTimer;

/// <summary>
/// Times the published program from process start to its drawn home screen, and on to a menu that answers a click,
/// beside a bare window started the same way. Needs an X display and xdotool. With --timeline it runs the program once more
/// and gives each line that it logged on the way, with its time.
/// </summary>
internal static class Program
{
    private const int Rounds = 10;

    private static int Main(string[] arguments)
    {
        if (arguments is ["bare"]) return BareWindow.Show();
        if (arguments is not ([_] or [_, "--timeline"])) return Refuse("usage: StartupTimer PATH-OF-VANTRO [--timeline]");

        var program = arguments[0];

        var dataFolder = Directory.CreateTempSubdirectory("vantro").FullName;
        try
        {
            // A first visit fills the caches, as a user's earlier day would: it stays until its downloads are done and stored.
            TimeProgram(program, dataFolder, staysOn: true);
            if (arguments is [_, "--timeline"])
            {
                Console.WriteLine($"{TimeBare(),6:0} ms  a bare window is drawn");
                TimeProgram(program, dataFolder, (line, milliseconds) => Console.WriteLine($"{milliseconds,6:0} ms  {line}"));
                return 0;
            }

            var (bare, home, menu) = (new List<double>(), new List<double>(), new List<double>());
            for (var round = 0; round < Rounds; round++)
            {
                bare.Add(TimeBare());
                var (toHome, toMenu) = TimeProgram(program, dataFolder);
                home.Add(toHome);
                menu.Add(toMenu);
            }

            var (bareMs, homeMs, menuMs) = (Median(bare), Median(home), Median(menu));
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                bare_ms = bareMs,
                home_ms = homeMs,
                menu_ms = menuMs,
                home_ratio = Math.Round(homeMs / bareMs, 2),
                menu_ratio = Math.Round(menuMs / bareMs, 2),
            }));
            return 0;
        }
        catch (TimeoutException failure)
        {
            return Refuse(failure.Message);
        }
        finally
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }

    private static double TimeBare()
    {
        using var bare = new Watched(Environment.ProcessPath!, ["bare"]);
        return bare.Until(line => line == "drawn");
    }

    private static (double Home, double Menu) TimeProgram(string program, string dataFolder, Action<string, double>? seen = null, bool staysOn = false)
    {
        using var vantro = new Watched(program, ["--verbose", "--size", "540x960", "--data-dir", dataFolder], seen);
        var home = vantro.Until(line => line.Contains("Drew the first frame of Initial"));
        vantro.Until(line => line.Contains("Drew the first frame of MiniGames"), Click(270, 410));
        var menu = vantro.Until(line => line.Contains("Game is clicked: ZarOvo"), Click(395, 390));
        if (staysOn) vantro.UntilQuiet(TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(20));
        return (home, menu);
    }

    private static Action Click(int x, int y) => () =>
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", $"search --onlyvisible --name ^Vantro$ mousemove --window %1 {x} {y} click 1")
        {
            RedirectStandardError = true,
        })!;
        tool.WaitForExit();
    };

    private static double Median(List<double> values) => Math.Round(values.Order().ElementAt(values.Count / 2));

    private static int Refuse(string message)
    {
        Console.Error.WriteLine($"StartupTimer: {message}");
        return 1;
    }

    /// <summary>A child process whose lines, out and error, are timed from its start.</summary>
    private sealed class Watched : IDisposable
    {
        private static readonly TimeSpan NudgeInterval = TimeSpan.FromMilliseconds(50);

        private readonly Process _process;
        private readonly Stopwatch _clock = Stopwatch.StartNew();
        private readonly BlockingCollection<(string Line, double Milliseconds)> _lines = [];
        private readonly Action<string, double>? _seen;

        public Watched(string program, string[] arguments, Action<string, double>? seen = null)
        {
            _seen = seen;
            _process = Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
            })!;
            _process.OutputDataReceived += (_, line) => Keep(line.Data);
            _process.ErrorDataReceived += (_, line) => Keep(line.Data);
            _process.BeginOutputReadLine();
            _process.BeginErrorReadLine();
        }

        /// <summary>The milliseconds from the start to the first line that matches; meanwhile <paramref name="nudge"/> is done every 50 ms.</summary>
        public double Until(Func<string, bool> matches, Action? nudge = null)
        {
            // Nudged on a clock of its own, so that a program that logs a lot is not nudged less often than a quiet one; and
            // each nudge runs by itself, so that a slow one does not stretch the interval.
            var (nextNudge, nudges) = (_clock.Elapsed + NudgeInterval, new List<Task>());
            try
            {
                for (var deadline = _clock.Elapsed + TimeSpan.FromSeconds(60); _clock.Elapsed < deadline;)
                {
                    var patience = nudge is null ? TimeSpan.FromSeconds(1) : TimeSpan.FromTicks(Math.Max(0, (nextNudge - _clock.Elapsed).Ticks));
                    if (_lines.TryTake(out var next, patience))
                    {
                        _seen?.Invoke(next.Line, next.Milliseconds);
                        if (matches(next.Line)) return next.Milliseconds;
                    }

                    if (nudge is not null && _clock.Elapsed >= nextNudge)
                    {
                        nudges.Add(Task.Run(nudge));
                        nextNudge += NudgeInterval;
                    }
                }
            }
            finally
            {
                // Clicks still being sent finish here, so that none is sent while the next wait runs.
                Task.WaitAll(nudges);
            }

            throw new TimeoutException("The program did not get there within a minute.");
        }

        /// <summary>Waits until the program has logged nothing for <paramref name="quiet"/>, or <paramref name="patience"/> is over.</summary>
        public void UntilQuiet(TimeSpan quiet, TimeSpan patience)
        {
            for (var deadline = _clock.Elapsed + patience; _clock.Elapsed < deadline && _lines.TryTake(out _, quiet);) { }
        }

        public void Dispose()
        {
            if (!_process.HasExited) _process.Kill();
            _process.WaitForExit();
            _process.Dispose();
        }

        private void Keep(string? line)
        {
            if (line is not null) _lines.Add((line, _clock.Elapsed.TotalMilliseconds));
        }
    }
}
