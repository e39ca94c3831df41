using System.Runtime.InteropServices;

namespace Vantro.Desktop.Rendering;

/// <summary>The processor time that all threads of this process, or the calling thread alone, have had, which a busy machine disturbs less than the wall clock.</summary>
public static unsafe class ProcessorClock
{
    private const int ProcessTime = 2;
    private const int ThreadTime = 3;

    public static double Milliseconds() => Read(ProcessTime);

    /// <summary>The processor time of the calling thread alone.</summary>
    public static double ThreadMilliseconds() => Read(ThreadTime);

    private static double Read(int clock)
    {
        TimeSpec time;
        return ReadClock(clock, &time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : double.NaN;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, TimeSpec* time);

    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
