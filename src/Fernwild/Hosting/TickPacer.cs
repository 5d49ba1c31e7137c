using Fernwild.Engine.Core;

namespace Fernwild.Hosting;

/// <summary>Turns the time that frames take into whole ticks.</summary>
internal sealed class TickPacer
{
    /// <summary>After a longer stall the game slows down, rather than fall ever further behind.</summary>
    private const int MostTicksPerFrame = 10;

    private double owed;

    /// <summary>How far the present moment is on the way to the next tick, 0..1.</summary>
    public float Progress => (float)owed;

    public int TicksAfter(double seconds)
    {
        owed += seconds * Clock.TicksPerSecond;
        var ticks = Math.Floor(owed);
        owed -= ticks;
        return (int)Math.Min(ticks, MostTicksPerFrame);
    }
}
