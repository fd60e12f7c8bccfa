using System.Runtime.InteropServices;

namespace Lanternfall.DevTool.Bench;

/// <summary>
/// The processor time of the calling thread, which a busy machine hardly lengthens. It stands still except on Linux.
/// </summary>
internal static class ThreadClock
{
    private const int OfThisThread = 3;

    public static double Milliseconds => OperatingSystem.IsLinux() && Read(OfThisThread, out var time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : 0;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int Read(int clock, out Moment time);

    private readonly record struct Moment(long Seconds, long Nanoseconds);
}
