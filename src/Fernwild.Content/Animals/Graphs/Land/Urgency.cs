namespace Fernwild.Content.Animals.Graphs.Land;

/// <summary>How much an activity may cut short: each breaks into those below it.</summary>
internal enum Urgency
{
    /// <summary>Idle variants.</summary>
    Whim,

    /// <summary>Eating, drinking, resting and rearing up.</summary>
    Need,

    Travel,

    /// <summary>Jumps and attacks.</summary>
    Burst,
}
