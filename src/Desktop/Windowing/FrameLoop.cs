using System.Diagnostics;

namespace Vantro.Desktop.Windowing;

/// <summary>Runs the engine in step with real time and draws it, no faster than the display refreshes.</summary>
public static class FrameLoop
{
    /// <summary>Runs until the window is closed or <paramref name="goesOn"/> says no.</summary>
    public static void Run(GameWindow window, Func<bool> goesOn)
    {
        var (pacer, speakers, drawnScene) = (new TickPacer(), default(Speakers), "");
        for (var last = Stopwatch.GetTimestamp(); window.PumpEvents() && goesOn();)
        {
            var now = Stopwatch.GetTimestamp();
            for (var ticks = pacer.TicksFor(Stopwatch.GetElapsedTime(last, now)); ticks > 0; ticks--) GameLoop.Tick();
            last = now;
            if (!window.IsMinimized)
            {
                window.Draw();

                // Start-up is timed from outside by these lines.
                if (drawnScene != Scenes.ActiveName)
                {
                    drawnScene = Scenes.ActiveName;
                    Log.Info($"Drew the first frame of {drawnScene}");
                }
            }

            // Opened only now, so that looking for a sound device does not delay the first picture.
            (speakers ??= new Speakers()).Feed();

            // Where the driver waits for the display there is nothing left to sleep off.
            var spare = (Screen.VerticalSyncCount > 0 ? window.RefreshInterval : TimeSpan.FromSeconds(Clock.RealDeltaTime)) - Stopwatch.GetElapsedTime(now);
            if (spare > TimeSpan.FromMilliseconds(1)) GameLoop.Idle(spare);
        }
    }
}
