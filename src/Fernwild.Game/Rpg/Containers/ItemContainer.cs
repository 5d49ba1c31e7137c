using System.Runtime.InteropServices;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg.Items;

namespace Fernwild.Game.Rpg.Containers;

/// <summary>A row of item slots.</summary>
public abstract class ItemContainer : Component
{
    public List<ItemSlot> slots { get; } = [];

    /// <summary>The first slot that holds the item, or -1.</summary>
    public int GetItemIndexByName(string itemName)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].Holds(new(itemName)))
                return i;
        }
        return -1;
    }

    internal bool HasSlot(int index) => index >= 0 && index < slots.Count;

    /// <summary>The slot itself, to change in place.</summary>
    internal ref ItemSlot Slot(int index) => ref CollectionsMarshal.AsSpan(slots)[index];

    /// <summary>Moves as much as fits from one stack to another; false, and nothing moves, unless they are alike.</summary>
    private protected static bool Pour(ref ItemSlot from, ref ItemSlot to)
    {
        if (!from.StacksWith(to))
            return false;
        from.DecreaseAmount(to.IncreaseAmount(from.amount));
        return true;
    }

    private protected static void Swap(ref ItemSlot a, ref ItemSlot b) => (a, b) = (b, a);
}
