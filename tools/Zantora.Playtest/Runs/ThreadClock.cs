using System.Runtime.InteropServices;

namespace Zantora.Playtest.Runs;

/// <summary>
/// The processor time that the calling thread has had. Unlike the wall clock it does not count the time the
/// thread waited for others or for a busy machine, so it tells what a picture cost its own thread. On a virtual
/// machine it does count the time the host took the processor away, which the guest cannot see.
/// </summary>
public static partial class ThreadClock
{
    private const int OwnThread = 3;

    public static double Ms =>
        OperatingSystem.IsLinux() && GetTime(OwnThread, out var now) == 0
            ? now.Seconds * 1000.0 + now.Nanoseconds / 1e6
            : 0;

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out Moment time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Moment
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
