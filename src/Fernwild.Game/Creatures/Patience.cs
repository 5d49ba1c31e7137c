namespace Fernwild.Game.Creatures;

/// <summary>How many steps a creature keeps to a behaviour before it thinks again.</summary>
internal static class Patience
{
    public const int Goal = 4000;

    /// <summary>Eating, drinking or resting.</summary>
    public const int Refill = 5000;

    /// <summary>Facing or fleeing an enemy that it has noticed.</summary>
    public const int Alarm = 1000;

    public const int Fight = 500;
}
