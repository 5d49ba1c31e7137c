/*
 * Gives potions one path from the bag and from an equipment slot: both Use methods call Drink. It
 * applies the effect chosen by CurrentType, takes one from the slot and then writes health and
 * mana to the save. CanUse looks at neither the amount nor the cooldown.
 */
using Fernwild.Game.Rpg.Containers;
using Fernwild.Game.Shell;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Game.Rpg.Items;

/// <summary>An item that is used up, one at a time, for an effect on the player.</summary>
public sealed class PotionItem : UsableItem
{
    public enum UsageType
    {
        Health,
        Mana,
        Revival,
        SkillExperience,
        LevelExperience,
        Box,
    }

    /// <summary>
    /// How much health, mana or experience is added, as CurrentType selects; Revival does not read
    /// it.
    /// </summary>
    public float usageValue { get; init; }
    public UsageType CurrentType { get; init; }

    public override string ToolTip() => base.ToolTip().Fill("{USAGEVALUE}", usageValue);

    public override Usability CanUse(PlayerInventory inventory, int inventoryIndex) => Usability.Usable;

    public override Usability CanUse(PlayerEquipment equipment, int equipmentIndex) => Usability.Usable;

    public override void Use(PlayerInventory inventory, int inventoryIndex) => Drink(inventory, inventoryIndex);

    public override void Use(PlayerEquipment equipment, int equipmentIndex) => Drink(equipment, equipmentIndex);

    /// <summary>
    /// The effects must come before the save, which reads the player's health and mana as the
    /// potion has left them.
    /// </summary>
    private void Drink(ItemContainer from, int index)
    {
        var player = Player.Required;
        ApplyEffects(player);
        // ItemSlot is a struct, so the lower count lasts only if Slot returns a reference and not
        // a copy.
        from.Slot(index).DecreaseAmount(1);
        // Only the valley saves health and mana on leaving, and a potion drunk elsewhere must count too.
        (SaveStore.PlayerHealth, SaveStore.PlayerMana) = (player.PlayerCreature.Health, player.CurrentMana);
    }

    private void ApplyEffects(Player player)
    {
        AudioManager.Instance?.PlaySound(successfulUseSound);
        switch (CurrentType)
        {
            case UsageType.Health:
                player.AddBlood(usageValue);
                break;
            case UsageType.Mana:
                player.AddMana(usageValue);
                break;
            case UsageType.Revival:
                // Sets a flag in the save and leaves the player's health as it is; setting it
                // twice is the same as once.
                SaveStore.HaveUseRevival = true;
                break;
            case UsageType.SkillExperience:
                player.AddSkillExp(usageValue);
                break;
            case UsageType.LevelExperience:
                player.AddLevelExp(usageValue);
                break;
        }
    }
}
