namespace Vantro.Desktop.Rendering;

/// <summary>The graphics card's copies of things, made on first use and freed when they have not been drawn for a while.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, Action<TCopy> free) where TSource : class
{
    private const int FramesKept = 900;

    private readonly Dictionary<TSource, (TCopy Copy, long LastUse)> _copies = [];
    private long _frame;

    public int Count => _copies.Count;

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
            var copy = _copies.TryGetValue(source, out var kept) ? kept.Copy : upload(source);
            _copies[source] = (copy, _frame);
            return copy;
        }
    }

    public void EndFrame()
    {
        if (++_frame % 60 != 0) return;

        foreach (var (source, (copy, lastUse)) in _copies)
        {
            if (_frame - lastUse > FramesKept && _copies.Remove(source)) free(copy);
        }
    }
}
