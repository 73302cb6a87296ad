using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brixolo.Bench;

/// <summary>
/// The processor time of this thread, where the system gives it: a loaded machine takes the processor away
/// between instructions, and that is no part of a frame's cost.
/// </summary>
static partial class ThreadClock
{
    const int ThreadTime = 3;
    const double NanosecondsPerMillisecond = 1e6;

    public static readonly bool IsThreadTime = OperatingSystem.IsLinux();

    /// <summary>In milliseconds from an arbitrary start.</summary>
    public static double Now()
    {
        if (!IsThreadTime)
            return Stopwatch.GetTimestamp() * 1e3 / Stopwatch.Frequency;
        _ = GetTime(ThreadTime, out var time);
        return time.Seconds * 1e3 + time.Nanoseconds / NanosecondsPerMillisecond;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);
}
