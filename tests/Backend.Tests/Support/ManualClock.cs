namespace Vantro.Backend.Tests.Support;

/// <summary>A clock that moves only when told to. It starts on a Monday that is also the first of a month.</summary>
public sealed class ManualClock : TimeProvider
{
    private DateTimeOffset _now = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => _now;

    public void Advance(TimeSpan time) => _now += time;
}
