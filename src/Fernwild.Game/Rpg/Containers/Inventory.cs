using Fernwild.Game.Rpg.Items;

namespace Fernwild.Game.Rpg.Containers;

/// <summary>Slots that items stack in: open stacks are topped up before the lowest free slot is taken.</summary>
public class Inventory : ItemContainer
{
    public int SlotsFree() => slots.Count(slot => slot.IsEmpty);

    public int Count(Item item) => slots.Where(slot => slot.Holds(item)).Sum(slot => slot.amount);

    /// <summary>Takes from the item's slots in order. When there are too few, those are gone all the same.</summary>
    public bool Remove(Item item, int amount)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].Holds(item) && (amount -= Slot(i).DecreaseAmount(amount)) == 0)
                return true;
        }
        return false;
    }

    public bool CanAdd(Item item, int amount)
    {
        foreach (var slot in slots)
        {
            if (slot.IsEmpty || slot.item == item)
                amount -= item.maxStack - Math.Max(0, slot.amount);
        }
        return slots.Count > 0 && amount <= 0;
    }

    /// <summary>Adds all of the amount, or nothing.</summary>
    public bool Add(Item item, int amount)
    {
        if (!CanAdd(item, amount))
            return false;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].Holds(item))
                amount -= Slot(i).IncreaseAmount(amount);
        }
        for (var i = 0; i < slots.Count && amount > 0; i++)
        {
            if (!slots[i].IsEmpty)
                continue;
            slots[i] = new(item, 0);
            amount -= Slot(i).IncreaseAmount(amount);
        }
        return true;
    }
}
