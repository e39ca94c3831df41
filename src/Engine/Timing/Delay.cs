/*
 * Lets async code wait on the engine's clock. Awaiting a delay that isn't over stores it with its
 * continuation in a shared list, and ResumeDue runs the continuations whose wait is over or
 * cancelled. GetResult then throws if the token was cancelled.
 */
using System.Runtime.CompilerServices;

namespace Vantro.Engine.Timing;

/// <summary>An awaitable wait on the run's clock. It resumes on the main thread, and throws there when it was cancelled.</summary>
public readonly struct Delay : INotifyCompletion
{
    private static readonly List<(Delay Delay, Action Resume)> Waiting = [];

    private readonly Wait _wait;
    private readonly CancellationToken _cancellation;

    private Delay(Wait wait, CancellationToken cancellation) => (_wait, _cancellation) = (wait, cancellation);

    public bool IsCompleted => _cancellation.IsCancellationRequested || _wait.IsOver;

    public static Delay Frame(CancellationToken cancellation = default) => new(Wait.Frame, cancellation);

    /// <summary>Waits in game time.</summary>
    public static Delay Seconds(float seconds, CancellationToken cancellation = default) => new(Wait.Seconds(seconds), cancellation);

    /// <summary>Waits whatever the time scale.</summary>
    public static Delay RealSeconds(float seconds, CancellationToken cancellation = default) => new(Wait.RealSeconds(seconds), cancellation);

    public Delay GetAwaiter() => this;

    public void GetResult() => _cancellation.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation) => Waiting.Add((this, continuation));

    internal static void ResumeDue()
    {
        // The count is taken first, so a delay added by a continuation waits for the next call.
        // Entries still waiting move down in order: with three entries and only the second due,
        // kept ends at 2 and one slot is removed.
        var (kept, count) = (0, Waiting.Count);
        for (var i = 0; i < count; i++)
        {
            var entry = Waiting[i];
            if (entry.Delay.IsCompleted) entry.Resume();
            else Waiting[kept++] = entry;
        }

        Waiting.RemoveRange(kept, count - kept);
    }
}
