using System.Collections.Concurrent;

namespace Vantro.Engine.Timing;

/// <summary>Brings tasks back to the thread that ticks, in the order in which they were posted.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Work, object? State)> _posted = new();

    public bool HasPosted => !_posted.IsEmpty;

    public override void Post(SendOrPostCallback work, object? state) => _posted.Enqueue((work, state));

    public override void Send(SendOrPostCallback work, object? state) => throw new NotSupportedException("Nothing may block on the main thread.");

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what has been posted so far; what that posts in turn waits for the next tick.</summary>
    public void RunPosted()
    {
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var entry); count--)
        {
            try
            {
                entry.Work(entry.State);
            }
            catch (Exception failure)
            {
                Log.Error(failure);
            }
        }
    }
}
