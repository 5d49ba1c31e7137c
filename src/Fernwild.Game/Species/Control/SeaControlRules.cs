namespace Fernwild.Game.Species.Control;

/// <summary>The settings of a species that the player steers through the water.</summary>
public record SeaControlRules : ControlRules
{
    /// <summary>What is added to the player's speed while the animal is not under water.</summary>
    public float LandBoost { get; init; }

    /// <summary>Whether the stick goes on pushing up and down slopes on land, and not only level.</summary>
    public bool Climbs { get; init; }

    public override ControlLayer Create(SpeciesCreature creature) => new SeaControl(creature, this);
}
