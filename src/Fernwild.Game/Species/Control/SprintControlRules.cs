namespace Fernwild.Game.Species.Control;

/// <summary>The settings of a swimmer that can sprint.</summary>
public sealed record SprintControlRules : SeaControlRules
{
    public float Seconds { get; init; } = 2;

    /// <summary>The force of a sprint, as a multiple of the player's speed.</summary>
    public float Boost { get; init; } = 4;

    /// <summary>How far above the water a leap must carry it to count.</summary>
    public float LeapHeight { get; init; } = 10;

    public override ControlLayer Create(SpeciesCreature creature) => new SprintControl(creature, this);
}
