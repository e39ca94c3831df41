namespace Vantro.Engine.Timing;

/// <summary>The run's time. It moves in fixed ticks, whatever the display does.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    // Sums of ticks carry rounding noise; without the margin a one-second wait would sometimes last a tick longer.
    private const double Margin = 1e-6;

    private static DateTimeOffset _startDate = DateTimeOffset.UnixEpoch;
    private static double _physicsTime;
    private static float _tickTime;

    /// <summary>Ticks in a second.</summary>
    public static int TargetFrameRate { get; set; } = 120;

    public static float TimeScale { get; set; } = 1f;

    public static long TickCount { get; private set; }

    /// <summary>Seconds of game time since the start, which <see cref="TimeScale"/> slows and stops.</summary>
    public static double Time { get; private set; }

    /// <summary>Seconds since the start, whatever the time scale.</summary>
    public static double RealTime { get; private set; }

    /// <summary>The game time that this tick, or this physics step, covers.</summary>
    public static float DeltaTime => InPhysicsStep ? PhysicsStep : _tickTime;

    public static float RealDeltaTime => 1f / TargetFrameRate;

    /// <summary>The date at the start plus the time run, so it never jumps when the device's clock is set.</summary>
    public static DateTimeOffset Now => _startDate.AddSeconds(RealTime);

    public static DateTime UtcNow => Now.UtcDateTime;

    internal static bool InPhysicsStep { get; set; }

    /// <summary>How far this tick lies between the last physics step and the next, from 0 to 1.</summary>
    internal static float PhysicsPhase => Maths.Clamp01((float)(Time - _physicsTime) / PhysicsStep);

    internal static bool HasReached(double time, bool real = false) => (real ? RealTime : Time) + Margin >= time;

    internal static void Start(DateTimeOffset date) => _startDate = date;

    internal static void Advance()
    {
        var seconds = 1.0 / TargetFrameRate;
        TickCount++;
        RealTime += seconds;
        Time += seconds * TimeScale;
        _tickTime = (float)(seconds * TimeScale);
    }

    internal static bool TakePhysicsStep()
    {
        if (!HasReached(_physicsTime + PhysicsStep)) return false;

        _physicsTime += PhysicsStep;
        return true;
    }
}
