namespace Vantro.Playtest.Driving;

/// <summary>A person's reaction time.</summary>
public static class Reflex
{
    public const float Seconds = 0.2f;
}

/// <summary>Stands between a bot's eyes and its hands: what it sees now, it may act on only a reaction time later.</summary>
public sealed class Reflex<T> where T : struct
{
    private readonly Queue<(double Time, T Seen)> _onTheWay = new();
    private T? _known;

    /// <summary>Takes in what is seen in this tick, and gives what was seen a reaction time ago; null until then.</summary>
    public T? See(T now)
    {
        _onTheWay.Enqueue((Clock.RealTime, now));
        while (_onTheWay.Peek().Time <= Clock.RealTime - Reflex.Seconds + 1e-6) _known = _onTheWay.Dequeue().Seen;
        return _known;
    }
}
