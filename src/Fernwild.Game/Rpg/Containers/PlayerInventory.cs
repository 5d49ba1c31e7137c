using Fernwild.Engine.Input;
using Fernwild.Engine.Physics;
using Fernwild.Game.Rpg.Items;
using Fernwild.Game.Shell;

namespace Fernwild.Game.Rpg.Containers;

/// <summary>The player's bag: it collects pickups, uses items and answers the panels' drags.</summary>
public sealed class PlayerInventory : Inventory, ISlotMessageReceiver, ITriggerEnter
{
    public const int UsualSize = 10;

    public int size { get; init; } = UsualSize;
    public IReadOnlyList<ItemDefinitionAndAmount> defaultItems { get; init; } = [];
    public IReadOnlyList<Key> splitKeys { get; init; } = [Key.LeftShift, Key.RightShift];
    public float dropRadius { get; init; } = 1;
    public int dropSolverAttempts { get; init; } = 3;

    /// <summary>Saves the bag and the equipment together, so that a move between them never doubles an item.</summary>
    public void Save()
    {
        SaveStore.SaveInventory(this);
        SaveStore.SaveEquipment(Node.Require<PlayerEquipment>());
    }

    public void UseItem(int index)
    {
        if (!HasSlot(index) || slots[index].IsEmpty || slots[index].item.data is not UsableItem usable)
            return;
        if (usable.CanUse(this, index) != Usability.Usable)
            return;
        usable.Use(this, index);
        Save();
    }

    public void SwapInventoryInventory(int fromIndex, int toIndex)
    {
        if (AreTwoSlots(fromIndex, toIndex))
            Swap(ref Slot(fromIndex), ref Slot(toIndex));
    }

    /// <summary>Moves the smaller half of a stack into an empty slot.</summary>
    public void InventorySplit(int fromIndex, int toIndex)
    {
        if (AreTwoSlots(fromIndex, toIndex) && slots[fromIndex].amount > 1 && slots[toIndex].IsEmpty)
            slots[toIndex] = new(slots[fromIndex].item, Slot(fromIndex).DecreaseAmount(slots[fromIndex].amount / 2));
    }

    /// <summary>False unless the two slots hold the same item.</summary>
    public bool InventoryMerge(int fromIndex, int toIndex) =>
        AreTwoSlots(fromIndex, toIndex) && Pour(ref Slot(fromIndex), ref Slot(toIndex));

    /// <summary>Throws a stack away.</summary>
    public void DropItem(int index)
    {
        if (HasSlot(index))
            Slot(index).amount = 0;
    }

    /// <summary>Leaves pickups of an item on the ground nearby.</summary>
    public void DropItem(Item item, int amount)
    {
        for (var i = 0; i < amount; i++)
            item.data.drop?.Spawn(
                NavigationPoints.ReachableRandomUnitCircleOnNavMesh(Node.Position, dropRadius, dropSolverAttempts)
            );
    }

    public void DropItemAndClearSlot(int index)
    {
        DropItem(slots[index].item, slots[index].amount);
        DropItem(index);
        Save();
    }

    public void OnDeath()
    {
        for (var i = 0; i < slots.Count; i++)
            DropItemAndClearSlot(i);
    }

    public void OnRespawn()
    {
        for (var i = 0; i < slots.Count; i++)
            slots[i] = defaultItems.ElementAtOrDefault(i).ToSlot();
        Save();
    }

    public void Receive(string message, int from, int to)
    {
        if (message == "OnDragAndClear_InventorySlot")
            DropItem(from);
        else if (message == "OnDragAndDrop_InventorySlot_InventorySlot")
            Rearrange(from, to);
        else
            return;
        Save();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != "DropItem" || !other.Enabled)
            return;
        // Several parts of the body may touch a pickup in one step. One that does not fit switches itself on again.
        other.Enabled = false;
        other.Node.Get<Interactable>()?.OnInteract(Node);
    }

    protected override void OnCreate()
    {
        slots.AddRange(Enumerable.Repeat(ItemSlot.Empty, size));
        SaveStore.LoadInventory(this);
    }

    private void Rearrange(int from, int to)
    {
        if (InventoryMerge(from, to))
            return;
        if (KeyChecks.AnyKeyPressed(splitKeys))
            InventorySplit(from, to);
        else
            SwapInventoryInventory(from, to);
    }

    private bool AreTwoSlots(int a, int b) => a != b && HasSlot(a) && HasSlot(b);
}
