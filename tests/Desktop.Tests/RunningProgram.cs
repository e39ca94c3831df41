using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vantro.Desktop.Tests;

/// <summary>One of our programs in a process of its own, on a new data folder, with all that it prints.</summary>
internal sealed class RunningProgram : IDisposable
{
    public const string Token = "secret-token-4711";

    /// <summary>
    /// The collection of the tests that open the program's window: one program of ours in a window holds some 250 to 300 MB,
    /// and these tests take far less time than the module's, beside which they run.
    /// </summary>
    public const string OneWindowAtATime = "One window at a time";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly bool _ownsFolder;

    public RunningProgram(string program, Display? display, params string[] arguments)
        : this(program, display, Directory.CreateTempSubdirectory("vantro").FullName, arguments) => _ownsFolder = true;

    /// <summary>Runs on a data folder that outlives the program, with the user's token in its environment.</summary>
    public RunningProgram(string program, Display? display, string dataFolder, string[] arguments, string token = Token)
    {
        DataFolder = dataFolder;
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. arguments.Select(text => text.Replace("$DATA", DataFolder))])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display?.Name, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy", ["VANTRO_TOKEN"] = token },
        };
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(Log, line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string DataFolder { get; }
    public ConcurrentQueue<string> Output { get; } = [];
    public ConcurrentQueue<string> Log { get; } = [];

    public void Send(string line) => _process.StandardInput.WriteLine(line);

    public void WaitForOutput(string line) => WaitUntil(() => Output.Contains(line), line);

    public void WaitForLog(string words) => WaitUntil(() => Log.Any(line => line.Contains(words)), words);

    /// <summary>Does something again and again until the log shows that it has worked, as a person would while a screen loads.</summary>
    public void Repeat(Action attempt, string untilLogged) => WaitUntil(
        () =>
        {
            attempt();
            return SpinWait.SpinUntil(() => Log.Any(line => line.Contains(untilLogged)), 1000);
        },
        untilLogged);

    /// <summary>Ends the program's input and gives its exit code.</summary>
    public int Finish()
    {
        _process.StandardInput.Close();
        WaitUntil(() => _process.HasExited, "the end");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        if (_ownsFolder) Directory.Delete(DataFolder, recursive: true);
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null) lines.Enqueue(line);
    }

    private void WaitUntil(Func<bool> condition, string what) =>
        Assert.True(SpinWait.SpinUntil(condition, Patience), $"Waited in vain for \"{what}\". The log ends:\n{string.Join('\n', Log.TakeLast(20))}");
}
