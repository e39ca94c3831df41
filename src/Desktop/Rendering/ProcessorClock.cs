using System.Runtime.InteropServices;

namespace Vantro.Desktop.Rendering;

/// <summary>The processor time that all threads of this process have had, which a busy machine disturbs less than the wall clock.</summary>
public static unsafe class ProcessorClock
{
    private const int ProcessTime = 2;

    public static double Milliseconds()
    {
        TimeSpec time;
        return ReadClock(ProcessTime, &time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : double.NaN;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, TimeSpec* time);

    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
