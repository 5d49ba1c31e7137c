namespace Fernwild.Game.Rpg.Items;

/// <summary>A stack of one item. An emptied slot keeps the item's name.</summary>
public record struct ItemSlot(Item item, int amount)
{
    public static ItemSlot Empty => new(new Item(""), 0);

    public readonly bool IsEmpty => amount <= 0;

    public readonly bool Holds(Item wanted) => !IsEmpty && item == wanted;

    /// <summary>Whether both slots hold the same item, so that one can be poured into the other.</summary>
    public readonly bool StacksWith(ItemSlot other) => !other.IsEmpty && Holds(other.item);

    /// <summary>Takes out as many as there are, up to that number, and says how many.</summary>
    public int DecreaseAmount(int reduceBy)
    {
        var taken = Math.Clamp(reduceBy, 0, amount);
        amount -= taken;
        return taken;
    }

    /// <summary>Puts in as many as fit, up to that number, and says how many.</summary>
    public int IncreaseAmount(int increaseBy)
    {
        var added = Math.Clamp(increaseBy, 0, item.maxStack - amount);
        amount += added;
        return added;
    }

    public readonly string ToolTip() => IsEmpty ? "" : item.ToolTip().Fill("{AMOUNT}", amount);
}
