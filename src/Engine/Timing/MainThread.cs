using System.Collections.Concurrent;

namespace Vantro.Engine.Timing;

/// <summary>Brings tasks back to the thread that ticks, in the order in which they were posted.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Work, object? State)> _posted = new();
    private readonly SemaphoreSlim _arrived = new(0);

    public bool HasPosted => !_posted.IsEmpty;

    public override void Post(SendOrPostCallback work, object? state)
    {
        _posted.Enqueue((work, state));

        // Nobody need be waiting, so the count is kept from growing without end.
        if (_arrived.CurrentCount == 0) _arrived.Release();
    }

    /// <summary>Waits until something has been posted since the last wait, or the time is up; true if something was.</summary>
    public bool WaitForPosted(TimeSpan patience)
    {
        if (!_arrived.Wait(patience)) return false;

        // One wake-up is enough for all that has come.
        while (_arrived.CurrentCount > 0 && _arrived.Wait(0)) { }
        return true;
    }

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
