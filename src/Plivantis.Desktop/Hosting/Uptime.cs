using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Plivantis.Desktop;

/// <summary>A clock that nobody can set, and that goes on while the machine sleeps.</summary>
static partial class Uptime
{
    const int LinuxClock = 7; // CLOCK_BOOTTIME
    const int MacClock = 6; // CLOCK_MONOTONIC

    public static double Seconds =>
        !OperatingSystem.IsWindows() && ReadClock(OperatingSystem.IsLinux() ? LinuxClock : MacClock, out var time) == 0
            ? time.Seconds + time.Nanoseconds / 1e9
            : (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out Reading time);

    readonly record struct Reading(nint Seconds, nint Nanoseconds);
}
