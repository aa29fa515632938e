using System.Runtime.InteropServices;

namespace Twofold.Bench.Load;

/// <summary>CPU time used so far, by the whole process and by the calling thread, in seconds (Linux).</summary>
static partial class CpuClock
{
    const int ProcessClock = 2;
    const int ThreadClock = 3;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    public static double Process() => Read(ProcessClock);

    public static double Thread() => Read(ThreadClock);

    static double Read(int clock) => ClockGetTime(clock, out var t) == 0 ? t.Seconds + t.Nanoseconds / 1e9 : double.NaN;
}
