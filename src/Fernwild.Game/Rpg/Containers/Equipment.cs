/*
 * Totals one bonus at a time over the slots through Sum, which skips empty slots and items whose
 * data is no EquipmentItem. Pieces with a healthBonus of 5 and 3 give 8; no pieces give 0.
 */
using Fernwild.Game.Rpg.Items;

namespace Fernwild.Game.Rpg.Containers;

/// <summary>Slots whose items add up to bonuses. A slot counts once, whatever its amount.</summary>
public class Equipment : ItemContainer
{
    public int GetHealthBonus() => Sum(piece => piece.healthBonus);

    public int GetManaBonus() => Sum(piece => piece.manaBonus);

    public int GetDamageBonus() => Sum(piece => piece.damageBonus);

    public int GetDefenseBonus() => Sum(piece => piece.defenseBonus);

    public int GetCooldownBonus() => Sum(piece => piece.cooldownBonus);

    public int GetSpeedBonus() => Sum(piece => piece.speedBonus);

    private int Sum(Func<EquipmentItem, int> bonus) =>
        slots.Where(slot => !slot.IsEmpty).Select(slot => slot.item.data).OfType<EquipmentItem>().Sum(bonus);
}
