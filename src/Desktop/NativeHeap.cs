using System.Runtime.InteropServices;

namespace Vantro.Desktop;

/// <summary>Keeps the C library's heap small. Left alone, glibc holds a heap for each thread and keeps the buffers that pictures passed through.</summary>
internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>Must come before the program starts its threads. Where there is no glibc it does nothing.</summary>
    public static void Restrain()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var address)) return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(ArenaMax, 2);
        setOption(MmapThreshold, 128 * 1024);
    }
}
