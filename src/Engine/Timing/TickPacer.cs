namespace Vantro.Engine.Timing;

/// <summary>Turns the real time between frames into a number of ticks. Time lost in a long stall is dropped, not replayed.</summary>
public sealed class TickPacer
{
    private const double LongestCatchUp = 0.25;
    private double _owed;

    public int TicksFor(TimeSpan elapsed)
    {
        _owed = Math.Min(_owed + elapsed.TotalSeconds, LongestCatchUp);
        var ticks = (int)(_owed * Clock.TargetFrameRate);
        _owed -= (double)ticks / Clock.TargetFrameRate;
        return ticks;
    }
}
