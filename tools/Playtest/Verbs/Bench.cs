using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;
using Vantro.Desktop;
using Vantro.Playtest.Tours;

namespace Vantro.Playtest.Verbs;

/// <summary>What one screen costs.</summary>
/// <param name="FrameRatio">Its 95th-percentile frame over the median empty frame of the same window.</param>
/// <param name="Realtime">Game seconds a second, counting ticks alone.</param>
/// <param name="BytesPerSecond">Allocated by ticking and drawing, for each game second.</param>
public sealed record ScreenCost(string Name, [property: JsonPropertyName("is3d")] bool Is3D, double FrameRatio, double Realtime, double BytesPerSecond);

/// <summary>The costs of all screens measured.</summary>
public sealed record BenchResult(List<ScreenCost> Screens);

/// <summary>Measures the screens of tours in a real window.</summary>
public static class Bench
{
    public static BenchResult Run(string? tour) => new(tour is null ? [.. Tour.Names.SelectMany(InOwnProcess)] : Measure(tour));

    private static List<ScreenCost> Measure(string tour)
    {
        using var meter = new Meter(tour);
        if (Play.Run(tour, seed: 1, watcher: meter).Errors > 0) throw new StartupException($"The tour {tour} failed, so its figures mean nothing.");
        return meter.Costs;
    }

    // A process holds one run of the program.
    private static List<ScreenCost> InOwnProcess(string tour)
    {
        using var child = Process.Start(new ProcessStartInfo("dotnet", [typeof(Bench).Assembly.Location, "bench", tour]) { RedirectStandardOutput = true })!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0
            ? JsonSerializer.Deserialize<BenchResult>(output, Json.Options)!.Screens
            : throw new StartupException($"The tour {tour} could not be measured.");
    }
}
