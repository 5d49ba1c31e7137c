/*
 * Checks the rules of the bag and the worn slots by calling them directly, without opening a
 * window. Each test case gets its own game in the hub, and Dispose ends it. Tests fill the bag
 * first and then address items by slot number, so the order in which items are added decides what
 * the later numbers mean.
 */
using Fernwild.Game.Rpg;
using Fernwild.Game.Rpg.Containers;
using Fernwild.Game.Rpg.Items;
using Fernwild.Game.Rpg.SkillKinds;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;
using static Fernwild.Workbench.Driving.Possessions;

namespace Fernwild.Tests.Game.Rpg;

/// <summary>Stacking, wearing and drinking, on the player in the hub.</summary>
public sealed class ItemRuleTests : IDisposable
{
    private static readonly Item Potion = new("Health Potion");

    private readonly GameDriver game = new(SceneNames.Hub);

    private static Player Self => Player.Required;
    private static string Amounts => string.Join(' ', Bag.slots.Select(slot => slot.amount));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("0 0 0 0 0 0 0 0 0 0", 25, true, "10 10 5 0 0 0 0 0 0 0")]
    [InlineData("0 0 0 7 0 0 0 0 0 0", 5, true, "2 0 0 10 0 0 0 0 0 0")]
    [InlineData("10 10 10 9 10 10 10 10 10 10", 2, false, "10 10 10 9 10 10 10 10 10 10")]
    public void Adding_tops_up_stacks_first_and_is_all_or_nothing(string before, int amount, bool fits, string after)
    {
        // Slots are written directly, zeros included, so that gaps and part-filled stacks can be
        // set up that Add alone would not leave. A stack holds 10: with 7 in slot 3, adding 5 puts
        // 3 there and 2 in the first empty slot. With room for 1, adding 2 changes nothing.
        foreach (var (i, held) in before.Split(' ').Index())
            Bag.slots[i] = new(Potion, int.Parse(held));

        // Tuple members are evaluated from left to right, so Amounts is read after Add has run.
        Assert.Equal((fits, after), (Bag.Add(Potion, amount), Amounts));
    }

    [Fact]
    public void Splitting_merging_and_removing_count_every_unit()
    {
        // 17 becomes 10 and 7, and the split of 7 leaves 4 and moves 3. The second split changes
        // nothing, because its target slot is taken.
        Bag.Add(Potion, 17);
        Bag.InventorySplit(1, 2);
        Bag.InventorySplit(0, 1);
        Assert.StartsWith("10 4 3 0", Amounts);

        // The target fills to 10 and the 3 that do not fit stay in the source. Removing 5 then
        // takes 3 from slot 0 and 2 from slot 1.
        Bag.InventoryMerge(0, 2);
        Assert.StartsWith("3 4 10 0", Amounts);
        Assert.True(Bag.Remove(Potion, 5));
        Assert.StartsWith("0 2 10 0", Amounts);
        // With 12 left, asking for 13 returns false yet still empties the bag: the result tells
        // whether the full amount was found.
        Assert.False(Bag.Remove(Potion, 13));
        Assert.Equal(Bag.size, Bag.SlotsFree());
    }

    [Fact]
    public void Bonuses_follow_every_change_of_equipment_and_potions_cannot_be_worn()
    {
        foreach (string name in new[] { "Armoured Hide", "Ancient Amber", "Storm Talon", Potion.name })
            Bag.Add(new(name), 1);
        float speed = Self.Speed;

        Bag.UseItem(0);
        Assert.Equal((160, 10), (Self.PlayerCreature.MaxHealth, Self.DefenseBonus));
        // The amber goes on, the potion is refused, and the amber cannot come off onto the
        // potion's slot, as that would swap the potion in. So its 25 health stays: 160 + 25 = 185.
        SlotMessages.Drop("InventorySlot", 1, "EquipmentSlot", 4);
        SlotMessages.Drop("InventorySlot", 3, "EquipmentSlot", 2);
        SlotMessages.Drop("EquipmentSlot", 4, "InventorySlot", 3);
        Assert.Equal((185, 4, 1), (Self.PlayerCreature.MaxHealth, Self.CooldownBonus, Bag.Count(Potion)));
        Self.AddBlood(500);

        // The talon takes worn slot 0 and sends the hide back to the bag slot it came from. Losing
        // the hide's 60 lowers the maximum to 125, and current health is cut down with it.
        Bag.UseItem(2);
        Assert.Equal(("Storm Talon", "Armoured Hide"), (Worn.slots[0].item.name, Bag.slots[2].item.name));
        Assert.Equal((125, 0), (Self.PlayerCreature.Health, Self.DefenseBonus));
        Assert.True(Self.Speed > speed && Self.DamageBouns > 0);
    }

    [Fact]
    public void Each_potion_does_what_it_says_once_and_an_emptied_slot_nothing()
    {
        foreach (var potion in ItemDefinition.dict.Values.OfType<PotionItem>().Where(potion => potion.drop is not null))
            Bag.Add(new(potion), 1);
        Self.PlayerCreature.Health = 20;
        Self.AddMana(-80);

        // Each slot holds one potion, so the repeated numbers try a slot that is already empty.
        // Health goes from 20 to 70 and mana from 20 to 70, one dose each.
        foreach (int slot in new[] { 0, 0, 1, 1, 2, 4, 4 })
            Bag.UseItem(slot);
        Assert.Equal((70, 70, 100), (Self.PlayerCreature.Health, Self.CurrentMana, Self.skillExperience));
        Assert.True(SaveStore.HaveUseRevival);

        // Slot 3 is kept for last because health and mana both stand at 100 after it, which would
        // hide the doses checked above.
        Bag.UseItem(3);
        Assert.Equal((4, 35), (Self.CurrentLevel, Self.CurrentExp));
        Assert.Equal((100, 100), (Self.PlayerCreature.Health, Self.CurrentMana));
        Assert.Equal(Bag.size, Bag.SlotsFree());
    }

    [Fact]
    public void Every_definition_can_be_saved_and_shown()
    {
        var items = ItemDefinition.dict.Values.Select(item => (Definition: (Definition)item, Text: item.ToolTip()));
        var skills = SkillDefinition.dict.Values.Select(skill =>
            ((Definition)skill, skill.ToolTip(skill.maxLevel, true))
        );
        foreach (var (definition, text) in items.Concat(skills))
        {
            // Saved slots join their parts with underscores, as in 4_Mana Potion_3, so a name must
            // not contain one. A brace left in a tooltip would be a placeholder that was not
            // filled in.
            Assert.DoesNotContain('_', definition.name);
            Assert.DoesNotContain('{', text);
            Assert.NotNull(definition.image);
        }
    }
}
