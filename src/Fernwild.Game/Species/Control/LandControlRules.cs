namespace Fernwild.Game.Species.Control;

/// <summary>The settings of a species that the player steers on foot.</summary>
public sealed record LandControlRules : ControlRules
{
    /// <summary>By how much the stick is weaker in a jump, a fall or deep water.</summary>
    public float AirborneDivisor { get; init; } = 5;

    public override ControlLayer Create(SpeciesCreature creature) => new LandControl(creature, this);
}
