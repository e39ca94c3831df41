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

/// <summary>The costs of all screens measured, the form of the playtest that measured them, and their frames pass by pass when asked for.</summary>
/// <param name="Form">"published" when it was published as the program is, compiled ahead into one image; else "built".</param>
public sealed record BenchResult(string Form, List<ScreenCost> Screens, [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] List<ScreenProfile>? Profiles = null);

/// <summary>Measures the screens of tours in a real window.</summary>
public static class Bench
{
    /// <summary>Measures one tour, or all; with <paramref name="profiles"/> each screen's passes also go to standard error as a table.</summary>
    public static BenchResult Run(string? tour, bool profiles = false)
    {
        var results = tour is null ? [.. Tour.Names.Select(name => InOwnProcess(name, profiles))] : new List<BenchResult> { Measure(tour, profiles) };
        return new(Form, [.. results.SelectMany(result => result.Screens)], profiles ? [.. results.SelectMany(result => result.Profiles ?? [])] : null);
    }

    private static BenchResult Measure(string tour, bool profiles)
    {
        using var meter = new Meter(tour, profiles);
        if (Play.Run(tour, seed: 1, watcher: meter).Errors > 0) throw new StartupException($"The tour {tour} failed, so its figures mean nothing.");
        meter.Profiles.ForEach(profile => Console.Error.Write(profile.ToTable()));
        return new(Form, meter.Costs, profiles ? meter.Profiles : null);
    }

    // Publishing leaves the image of ahead-compiled code beside the playtest; a build does not.
    private static string Form => File.Exists(Path.ChangeExtension(typeof(Bench).Assembly.Location, ".r2r.dll")) ? "published" : "built";

    // A process holds one run of the program. It is started as this one was: a published playtest by its own launcher.
    private static BenchResult InOwnProcess(string tour, bool profiles)
    {
        var host = Environment.ProcessPath!;
        string[] entry = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(Bench).Assembly.Location] : [];
        using var child = Process.Start(new ProcessStartInfo(host, [.. entry, "bench", tour, .. profiles ? ["--profile"] : Array.Empty<string>()])
        {
            RedirectStandardOutput = true,
        })!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0
            ? JsonSerializer.Deserialize<BenchResult>(output, Json.Options)!
            : throw new StartupException($"The tour {tour} could not be measured.");
    }
}
