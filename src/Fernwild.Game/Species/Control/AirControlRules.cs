namespace Fernwild.Game.Species.Control;

/// <summary>The settings of a species that the player flies.</summary>
public sealed record AirControlRules : ControlRules
{
    /// <summary>By how much the stick is stronger off the ground, before the wings have taken over.</summary>
    public float AirborneFactor { get; init; } = 2;

    /// <summary>The height above which its wings no longer lift it.</summary>
    public float MaxHeight { get; init; } = 300;

    public override ControlLayer Create(SpeciesCreature creature) => new AirControl(creature, this);
}
