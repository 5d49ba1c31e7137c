namespace Fernwild.Game.Rpg.Effects;

/// <summary>A fall of ice. Each particle tagged "IceArrows" deals <see cref="damage"/> to the creature it hits.</summary>
public sealed class IceArrows : SkillEffect
{
    public int damage { get; set; } = 1;
}
