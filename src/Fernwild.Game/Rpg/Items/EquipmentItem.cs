using Fernwild.Game.Rpg.Containers;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Game.Rpg.Items;

/// <summary>An item whose bonuses count while it is in an equipment slot. Any piece fits any slot.</summary>
public sealed class EquipmentItem : UsableItem
{
    public string category { get; init; } = "";
    public int healthBonus { get; init; }
    public int manaBonus { get; init; }
    public int damageBonus { get; init; }
    public int defenseBonus { get; init; }
    public int speedBonus { get; init; }
    public int cooldownBonus { get; init; }

    /// <summary>The slot that using a piece puts it into: the first, or -1 when there are none.</summary>
    public static int FindEquipableSlotFor(PlayerEquipment equipment) => equipment.slots.Count > 0 ? 0 : -1;

    public override string ToolTip() =>
        base.ToolTip()
            .Fill("{CATEGORY}", category)
            .Fill("{HEALTHBONUS}", healthBonus)
            .Fill("{MANABONUS}", manaBonus)
            .Fill("{DAMAGEBONUS}", damageBonus)
            .Fill("{DEFENSEBONUS}", defenseBonus)
            .Fill("{SPEEDBONUS}", speedBonus)
            .Fill("{COOLDOWNBONUS}", cooldownBonus);

    public override Usability CanUse(PlayerInventory inventory, int inventoryIndex) =>
        FindEquipableSlotFor(inventory.Node.Require<PlayerEquipment>()) == -1 ? Usability.Never : Usability.Usable;

    public override Usability CanUse(PlayerEquipment equipment, int equipmentIndex) => Usability.Never;

    public override void Use(PlayerInventory inventory, int inventoryIndex)
    {
        var equipment = inventory.Node.Require<PlayerEquipment>();
        var equipmentIndex = FindEquipableSlotFor(equipment);
        if (equipment.MergeInventoryEquip(inventoryIndex, equipmentIndex))
            AudioManager.Instance?.PlaySound("DropEquip");
        else
            equipment.SwapInventoryEquip(inventoryIndex, equipmentIndex);
    }

    /// <summary>A piece that is worn has nothing more to do.</summary>
    public override void Use(PlayerEquipment equipment, int equipmentIndex) { }
}
