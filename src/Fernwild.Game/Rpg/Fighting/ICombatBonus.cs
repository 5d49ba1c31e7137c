namespace Fernwild.Game.Rpg.Fighting;

/// <summary>A component that adds to the damage and defence of the <see cref="Combat"/> on or above its node.</summary>
public interface ICombatBonus
{
    int GetDamageBonus();

    int GetDefenseBonus();
}
