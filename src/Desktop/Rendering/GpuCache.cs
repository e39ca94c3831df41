namespace Vantro.Desktop.Rendering;

/// <summary>
/// The graphics card's copies of things, made on first use and freed when they have not been drawn for a while; or sooner,
/// oldest first, while all the copies take more than a budget of bytes. A copy drawn in the last two seconds or so always stays.
/// </summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, Action<TCopy> free, Func<TSource, long> bytesOf, long budget)
    where TSource : class
{
    private const int FramesKept = 900;

    // Past the budget a copy still waits this long, since a growing or pulsing thing comes back to the sizes that it has left.
    private const int FramesKeptPastBudget = 120;

    private readonly Dictionary<TSource, (TCopy Copy, long LastUse)> _copies = [];
    private readonly List<(long LastUse, TSource Source)> _idle = [];
    private long _frame;

    public int Count => _copies.Count;

    /// <summary>What all the copies hold; what a software renderer keeps in the program's own memory.</summary>
    public long Bytes { get; private set; }

    /// <summary>How many copies the last frame used: what stays once the rest have aged out.</summary>
    public int UsedLastFrame
    {
        get
        {
            var count = 0;
            foreach (var (_, lastUse) in _copies.Values) count += lastUse == _frame - 1 ? 1 : 0;
            return count;
        }
    }

    public TCopy this[TSource source]
    {
        get
        {
            if (_copies.TryGetValue(source, out var kept))
            {
                _copies[source] = (kept.Copy, _frame);
                return kept.Copy;
            }

            var copy = upload(source);
            _copies[source] = (copy, _frame);
            Bytes += bytesOf(source);
            return copy;
        }
    }

    public void EndFrame()
    {
        if (Bytes > budget) FreeIdle(oldestFirst: true);
        if (++_frame % 60 == 0) FreeIdle(oldestFirst: false);
    }

    private void FreeIdle(bool oldestFirst)
    {
        _idle.Clear();
        foreach (var (source, (_, lastUse)) in _copies)
        {
            if (_frame - lastUse > (oldestFirst ? FramesKeptPastBudget : FramesKept)) _idle.Add((lastUse, source));
        }

        if (oldestFirst) _idle.Sort(static (a, b) => a.LastUse.CompareTo(b.LastUse));
        foreach (var (_, source) in _idle)
        {
            if (oldestFirst && Bytes <= budget) break;

            _copies.Remove(source, out var freed);
            Bytes -= bytesOf(source);
            free(freed.Copy);
        }

        _idle.Clear();
    }
}
