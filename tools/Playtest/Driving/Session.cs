using Microsoft.Extensions.Logging;
using Vantro.Desktop;
using Vantro.StandIns.Backend;

namespace Vantro.Playtest.Driving;

/// <summary>A bot could not go on.</summary>
public sealed class StuckException(string message) : Exception(message);

/// <summary>The whole program on its real stand-ins, in lockstep, with a clock that the caller steps.</summary>
public sealed class Session : IDisposable
{
    private static readonly DateTimeOffset StartDate = new(2026, 5, 13, 15, 0, 0, TimeSpan.FromHours(3));

    private readonly App _app;
    private readonly string? _temporaryFolder;

    /// <summary>Starts on a new data folder unless one is given.</summary>
    public Session(int seed = 1, string? scene = null, IWebTransport? transport = null, string? dataFolder = null, IWatcher? watcher = null)
    {
        (Seed, Watcher) = (seed, watcher ?? new Nobody());
        _app = new App(new AppOptions
        {
            DataFolder = dataFolder ?? (_temporaryFolder = Directory.CreateTempSubdirectory("vantro").FullName),
            Seed = seed,
            Scene = scene,
            Transport = transport,
            LockstepFrom = StartDate,
            Log = new LineLogger(LogLevel.Error, (_, line, exception) => Record(line, exception)),
        });
        HostLink.ToHost.Add(HostTexts.Add);
        _app.Start();
    }

    public int Seed { get; }
    public IWatcher Watcher { get; }
    public BackendServer Backend => _app.Backend!;

    /// <summary>Every error logged so far.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>The exceptions among <see cref="Errors"/>.</summary>
    public List<Exception> Exceptions { get; } = [];

    /// <summary>Every text that the module has sent its host.</summary>
    public List<string> HostTexts { get; } = [];

    public void Tick() => Watcher.Tick();

    public void Pass(float seconds)
    {
        for (var ticks = (int)MathF.Round(seconds * Clock.TargetFrameRate); ticks > 0; ticks--) Tick();
    }

    /// <exception cref="StuckException">It has not happened within the time given.</exception>
    public void WaitFor(string what, Func<bool> hasHappened, float seconds = 20f)
    {
        for (var deadline = Clock.RealTime + seconds; !hasHappened(); Tick())
        {
            if (Clock.RealTime > deadline) throw new StuckException($"Waited {seconds} s in vain for {what}.");
        }
    }

    public void Dispose()
    {
        _app.Dispose();
        if (_temporaryFolder is not null) Directory.Delete(_temporaryFolder, recursive: true);
    }

    private void Record(string line, Exception? exception)
    {
        Errors.Add(exception?.ToString() ?? line);
        if (exception is not null) Exceptions.Add(exception);
    }

    /// <summary>A watcher that only ticks.</summary>
    private sealed class Nobody : IWatcher;
}
