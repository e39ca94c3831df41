namespace Vantro.Engine.Timing;

/// <summary>The moments of a tick at which routines go on.</summary>
internal enum TickPhase { Frame, EndOfFrame }

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private readonly double _due;
    private readonly long _earliestTick;
    private readonly bool _inRealTime;
    private readonly Func<bool>? _condition;

    private Wait(TickPhase phase, double due = 0, bool inRealTime = false, Func<bool>? condition = null, IEnumerator<Wait>? nested = null)
    {
        (Phase, _due, _inRealTime, _condition, Nested) = (phase, due, inRealTime, condition, nested);
        _earliestTick = Clock.TickCount + (phase == TickPhase.Frame ? 1 : 0);
    }

    public static Wait Frame => new(TickPhase.Frame);
    public static Wait EndOfFrame => new(TickPhase.EndOfFrame);

    internal TickPhase Phase { get; }
    internal IEnumerator<Wait>? Nested { get; }

    internal bool IsOver => Clock.TickCount >= _earliestTick && Clock.HasReached(_due, _inRealTime) && (_condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new(TickPhase.Frame, Clock.Time + seconds);

    public static Wait RealSeconds(float seconds) => new(TickPhase.Frame, Clock.RealTime + seconds, inRealTime: true);

    /// <summary>Tests a condition once in every tick from the next one on.</summary>
    public static Wait Until(Func<bool> condition) => new(TickPhase.Frame, condition: condition);

    /// <summary>Runs another routine to its end, beginning at once.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new(TickPhase.Frame, nested: routine);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
