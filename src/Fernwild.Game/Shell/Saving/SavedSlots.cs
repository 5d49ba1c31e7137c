/*
 * Stores a container as one preference per slot, keyed by prefix and slot index, and fills a
 * container from those records again. An empty slot is stored as an empty string, which does not
 * split into three parts, so Load skips it and leaves that slot as it was. Load's type argument
 * limits which items are let in.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Storage;
using Fernwild.Game.Rpg.Containers;
using Fernwild.Game.Rpg.Items;

namespace Fernwild.Game.Shell.Saving;

/// <summary>The records of the inventory and the equipment: slot index, item name and amount.</summary>
internal static class SavedSlots
{
    public static void Save(string prefix, ItemContainer container)
    {
        foreach (var (i, slot) in container.slots.Index())
            Preferences.SetString(prefix + i, slot.IsEmpty ? "" : Record.Join(i, slot.item.name, slot.amount));
    }

    public static void Load<TAllowed>(string prefix, ItemContainer container)
        where TAllowed : ItemDefinition
    {
        for (var i = 0; i < container.slots.Count; i++)
        {
            // The index inside the record is ignored; the key alone decides the slot. An amount
            // that is no number also leaves the slot untouched.
            if (
                Record.Split(Preferences.GetString(prefix + i), 3) is not [_, var name, var count]
                || Record.Int(count) is not { } amount
            )
                continue;
            var skipped = $"LoadInventory: skipped item {name} for {container.Node.Name}";
            if (!ItemDefinition.dict.TryGetValue(name, out var definition))
                Log.Warning($"{skipped} because it doesn't exist anymore.");
            else if (definition is not TAllowed)
                Log.Warning($"{skipped} because it is no equipment.");
            else
                container.slots[i] = new(new(definition), Math.Clamp(amount, 0, definition.maxStack));
        }
    }
}
