namespace Fernwild.Game.Rpg.Effects;

/// <summary>A stream of particles tagged "Jet".</summary>
public sealed class Jet : SkillEffect
{
    public int damage { get; set; } = 1;

    /// <summary>Seconds in the stream between two lots of damage to one creature.</summary>
    public float damageFrequency { get; init; } = 1;
}
