using System.Runtime.InteropServices;

namespace Bench;

/// <summary>
/// Processor time, which the machine's load does not stretch as it stretches the wall clock: the calling thread's (the
/// one that runs the frame and, on a software renderer, shades every vertex) and the whole process's (with the
/// renderer's own rasterising threads).
/// </summary>
static class CpuClock
{
    const int PROCESS_CPUTIME = 2, THREAD_CPUTIME = 3;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec { public long seconds, nanoseconds; }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int clockGetTime(int clock, out TimeSpec time);

    static double ms(int clock) => clockGetTime(clock, out var t) == 0 ? t.seconds * 1e3 + t.nanoseconds / 1e6 : double.NaN;

    public static double threadMs() => ms(THREAD_CPUTIME);

    public static double processMs() => ms(PROCESS_CPUTIME);

    /// <summary>How long the calling thread has been ready to run but waited for a processor (Linux's schedstat).</summary>
    public static double waitMs()
    {
        var path = $"/proc/self/task/{gettid()}/schedstat";
        return File.Exists(path) ? long.Parse(File.ReadAllText(path).Split(' ')[1]) / 1e6 : double.NaN;
    }

    [DllImport("libc")]
    static extern int gettid();
}
