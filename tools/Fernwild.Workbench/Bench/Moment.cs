using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Fernwild.Workbench.Bench;

/// <summary>
/// A reading of three clocks, or the time between two readings, in seconds. Processor time does not run while other
/// programs have the processor, so it holds on a busy machine, where the wall clock does not.
/// </summary>
/// <param name="Wall">The time that a player waits.</param>
/// <param name="Thread">The processor time of this thread; the wall clock on a system other than Linux.</param>
/// <param name="Process">The processor time of all threads together.</param>
internal readonly record struct Moment(double Wall, double Thread, double Process)
{
    private const int ThreadClock = 3;

    public static Moment Now
    {
        get
        {
            double wall = Stopwatch.GetElapsedTime(0).TotalSeconds;
            double thread =
                OperatingSystem.IsLinux() && ReadClock(ThreadClock, out var time) == 0
                    ? time.Seconds + time.Nanoseconds * 1e-9
                    : wall;
            return new(wall, thread, Environment.CpuUsage.TotalTime.TotalSeconds);
        }
    }

    public static Moment Time(Action work)
    {
        var start = Now;
        work();
        return Now - start;
    }

    public static Moment operator -(Moment later, Moment earlier) =>
        new(later.Wall - earlier.Wall, later.Thread - earlier.Thread, later.Process - earlier.Process);

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out ClockTime time);

    private readonly record struct ClockTime(nint Seconds, nint Nanoseconds);
}
