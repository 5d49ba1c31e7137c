namespace Fernwild.Engine.Core;

/// <summary>Game time, which starts at 0 with each launch, and the calendar.</summary>
public static class Clock
{
    public const int TicksPerSecond = 50;

    /// <summary>Seconds in a tick, which is both a physics step and a frame.</summary>
    public const float Step = 1f / TicksPerSecond;

    public static long Ticks => Launch.State<Counter>().Ticks;

    /// <summary>Seconds of game time.</summary>
    public static float Time => (float)((double)Ticks / TicksPerSecond);

    /// <summary>The player's local date and time.</summary>
    public static DateTimeOffset Now => Launch.Current.Settings.Time.GetLocalNow();

    internal static void Advance() => Launch.State<Counter>().Ticks++;

    /// <summary>The tick on which a wait that starts now is over; never the present one.</summary>
    internal static long TickAfter(float seconds) =>
        Ticks + Math.Max(1, (long)Math.Ceiling(seconds * (double)TicksPerSecond - 1e-3));

    private sealed class Counter
    {
        public long Ticks;
    }
}
