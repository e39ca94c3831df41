using Microsoft.Extensions.Logging;

namespace Vantro.Testing;

/// <summary>The engine without a window, on a new data folder, with a clock that the test steps. Make it inside the test method.</summary>
public sealed class TestRun : IDisposable
{
    private readonly bool _ownsFolder;

    public TestRun(int seed = 1, IWebTransport? transport = null, string? dataFolder = null, bool verbose = false, ITypefaceFinder? typefaces = null)
    {
        _ownsFolder = dataFolder is null;
        GameLoop.Start(new EngineOptions
        {
            DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("vantro").FullName,
            Seed = seed,
            StartDate = new DateTimeOffset(2026, 5, 13, 15, 0, 0, TimeSpan.FromHours(3)),
            Transport = transport,
            Typefaces = typefaces,
            Lockstep = true,
            Log = new LineLogger(verbose ? LogLevel.Information : LogLevel.Warning, Record),
        });
    }

    /// <summary>Every line logged; information lines only in a verbose run.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>The errors logged. Any that the test has not taken out of this list fail it at the end.</summary>
    public List<string> Errors { get; } = [];

    public void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++) GameLoop.Tick();
    }

    public void Pass(float seconds) => Tick((int)MathF.Round(seconds * Clock.TargetFrameRate));

    /// <summary>Ticks until a task has ended and gives its result.</summary>
    public T Finish<T>(Task<T> task)
    {
        Finish((Task)task);
        return task.GetAwaiter().GetResult();
    }

    public void Finish(Task task)
    {
        for (var deadline = Clock.RealTime + 60; !task.IsCompleted; Tick()) Assert.True(Clock.RealTime < deadline, "The task did not end.");
        task.GetAwaiter().GetResult();
    }

    /// <summary>An instant click at a screen position.</summary>
    public void Click(Vector2 position)
    {
        InputQueue.MovePointer(position);
        Press(Key.MouseLeft);
    }

    public void Press(Key key)
    {
        InputQueue.Press(key);
        InputQueue.Release(key);
        Tick(2);
    }

    public void Dispose()
    {
        GameLoop.Quit();
        if (_ownsFolder) Directory.Delete(DataFolder.Root, recursive: true);
        Assert.True(Errors.Count == 0, "Errors were logged:\n" + string.Join('\n', Errors));
    }

    private void Record(LogLevel level, string line, Exception? exception)
    {
        Lines.Add(line);
        if (level >= LogLevel.Error) Errors.Add(exception?.ToString() ?? line);
    }
}
