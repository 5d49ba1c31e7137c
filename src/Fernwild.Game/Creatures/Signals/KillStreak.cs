using Fernwild.Engine.Core;

namespace Fernwild.Game.Creatures.Signals;

/// <summary>Counts kills that follow closely on one another.</summary>
internal sealed class KillStreak
{
    private const float WindowSeconds = 10;
    private static readonly string[] Titles = ["OneKill", "DoubleKill", "TripleKill", "MultiKill", "UltraKill"];

    private float killTime;

    public int killNumber { get; private set; }

    /// <summary>Counts a kill and returns the title that it earns.</summary>
    public string Add()
    {
        killNumber = Clock.Time - killTime <= WindowSeconds ? killNumber + 1 : 1;
        killTime = Clock.Time;
        return Titles[Math.Min(killNumber, Titles.Length) - 1];
    }
}
