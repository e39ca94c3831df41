using System.Diagnostics;

namespace Vantro.Testing;

/// <summary>A test that needs a window and xdotool. Without them it is skipped, except in CI, where it runs and fails.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        var hasDisplay = Display.HasProgram("Xvfb") || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };
        if (Environment.GetEnvironmentVariable("CI") is null && !(hasDisplay && Display.HasProgram("xdotool")))
            Skip = "It needs xdotool, and Xvfb or an X display.";
    }
}

/// <summary>An X display of the test's own where Xvfb is installed, or else the user's.</summary>
public sealed class Display : IDisposable
{
    private readonly Process? _server;

    public Display()
    {
        if (HasProgram("Xvfb"))
            _server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1024x24") { RedirectStandardOutput = true, RedirectStandardError = true });
        Name = _server is null ? Environment.GetEnvironmentVariable("DISPLAY")! : ":" + _server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>
    /// Points windows that this process opens at the display; the native environment, not only .NET's. A software renderer
    /// draws on the calling thread: a test's window is small, and handing each of its frames to a thread per core and
    /// waiting for them all costs more than the drawing.
    /// </summary>
    public void UseInThisProcess()
    {
        Environment.SetEnvironmentVariable("DISPLAY", Name);
        _ = SetNativeVariable("DISPLAY", Name, overwrite: 1);
        _ = SetNativeVariable("LP_NUM_THREADS", "0", overwrite: 0);
    }

    public static bool HasProgram(string name) =>
        Environment.GetEnvironmentVariable("PATH")!.Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, name)));

    /// <summary>Clicks a point of the 1080 x 1920 screen, counted from its top left, in a window half that size.</summary>
    public void Click(int x, int yFromTop, int times = 1) =>
        Do($"search --sync --onlyvisible --name ^Vantro$ mousemove --window %1 {x / 2} {yFromTop / 2} click --repeat {times} --delay 0 1");

    public void Dispose()
    {
        _server?.Kill();
        _server?.Dispose();
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    private void Do(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } })!;
        Assert.True(tool.WaitForExit(TimeSpan.FromSeconds(60)) && tool.ExitCode == 0, $"xdotool {commands} failed.");
    }
}
