namespace Fernwild.Game.Rpg.Items;

/// <summary>The starting content of a slot.</summary>
public readonly record struct ItemDefinitionAndAmount(ItemDefinition? item, int amount)
{
    public ItemSlot ToSlot() => item is null ? ItemSlot.Empty : new(new(item), amount);
}
