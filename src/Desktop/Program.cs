using Microsoft.Extensions.Logging;
using Vantro.Desktop.Windowing;

namespace Vantro.Desktop;

/// <summary>The program's entry.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            if (CommandLine.Parse(arguments) is { } launch) Run(launch);
            return 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine($"vantro: {failure.Message}");
            return 1;
        }
    }

    private static void Run(Launch launch)
    {
        NativeHeap.Restrain();
        var log = new LineLogger(launch.IsVerbose ? LogLevel.Information : LogLevel.Warning, (level, line, exception) =>
            Console.Error.WriteLine($"{level.ToString().ToLowerInvariant()}: {(launch.IsVerbose ? exception?.ToString() : null) ?? line}"));

        // Start-up is timed from outside by these lines and by those that follow them.
        log.LogInformation("Started the runtime");

        // The backend starts, and the first picture is read, on other threads while the window opens.
        using var app = new App(launch.App with { Log = log });
        Log.Info("Started the engine");

        // The home screen's backdrop covers the window's height: it is drawn for that on a worker while the window opens.
        var backdrop = Look.SharedArt.StadiumAtNight.Texture;
        if (launch is { Size: { } size, App.LockstepFrom: null }) backdrop.DrawAhead((float)size.Height / backdrop.Height);
        using var window = new GameWindow(launch.Size);
        Log.Info("Opened the window");
        var host = launch.UsesStdioHost ? new StdioHost() : null;
        app.Start();

        // Loads the first scene, before a host's text can look for it or a frame can show without it.
        GameLoop.Tick();
        FrameLoop.Run(window, () => host?.Pump() ?? true);
    }
}
