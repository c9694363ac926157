using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zorvs.Desktop.Window;

/// <summary>
/// Waits out the rest of a frame asleep. raylib's own wait spins on the clock for the last part of every wait, which at
/// 60 frames a second cost a still screen a few percent of a core; a frame ends a fraction of a millisecond late instead.
/// </summary>
internal static partial class FrameWait
{
    /// <summary>Sleeps for <paramref name="seconds"/>.</summary>
    public static void Sleep(double seconds)
    {
        if (seconds <= 0)
            return;
        if (OperatingSystem.IsWindows())
        {
            Raylib.WaitTime(seconds);
            return;
        }
        long nanoseconds = (long)(seconds * 1e9);
        var time = new TimeSpec(nanoseconds / 1_000_000_000, nanoseconds % 1_000_000_000);
        // Interrupted by a signal (a quit signal among them): the frame simply ends early.
        _ = nanosleep(in time, 0);
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int nanosleep(in TimeSpec duration, nint remaining);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
