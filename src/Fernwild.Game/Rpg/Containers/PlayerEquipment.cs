/*
 * Handles worn items, whose slots line up by index with slotInfo. Drags arrive in Receive, which
 * tries to merge two stacks and otherwise swaps them; a held mouse button arrives in FrameUpdate,
 * which passes the right hand's item through TryUseItem to UseItem. Items move directly between
 * these slots and those of the PlayerInventory that must sit on the same node. Merges, swaps,
 * uses, drops and respawns end in Changed, which saves and refreshes the player.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg.Items;
using Fernwild.Game.Shell;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Game.Rpg.Containers;

/// <summary>
/// What the player wears. Every change is saved and reaches the player's bonuses at once. A click on the world uses
/// what the right hand holds.
/// </summary>
public sealed class PlayerEquipment : Equipment, ISlotMessageReceiver, IFrameUpdate
{
    private const string LeftHand = "LeftHand";
    private const string RightHand = "RightHand";

    public IReadOnlyList<EquipmentInfo> slotInfo { get; init; } = WithHands(null, null);

    /// <summary>The clock time until which the last item used cools down.</summary>
    public float usageEndTime { get; private set; }

    public PlayerInventory inventory => Node.Require<PlayerInventory>();

    public Node? leftHandLocation => LocationOf(LeftHand);
    public Node? rightHandLocation => LocationOf(RightHand);

    /// <summary>The usual five slots, with the hands where they are on the body.</summary>
    public static IReadOnlyList<EquipmentInfo> WithHands(Node? left, Node? right) =>
        [new(LeftHand, location: left), new("Head"), new("Chest"), new(RightHand, location: right), new("Feet")];

    /// <summary>
    /// The result also serves as an index into slots, because FillWithDefaults makes one slot for
    /// each entry in the same order. With the usual five, RightHand gives 3; an unknown category
    /// gives -1.
    /// </summary>
    public int GetEquipmentTypeIndex(string category) =>
        slotInfo.Select(info => info.requiredCategory).ToList().IndexOf(category);

    /// <summary>Exchanges two slots, unless that would put something that is no equipment on.</summary>
    public void SwapInventoryEquip(int inventoryIndex, int equipmentIndex)
    {
        if (!AreSlots(inventoryIndex, equipmentIndex))
            return;
        // This refers to the slot inside the bag's list, so the swap below changes the bag itself.
        // Neither list may grow or shrink while such a reference is in use.
        ref var inBag = ref inventory.Slot(inventoryIndex);
        // An empty bag slot passes, which is how a piece is taken off. Only the bag's side needs
        // the check, since its content is what would be put on.
        if (!inBag.IsEmpty && inBag.item.data is not EquipmentItem)
            return;
        Swap(ref inBag, ref Slot(equipmentIndex));
        AudioManager.Instance?.PlaySound("DropEquip");
        Changed();
    }

    /// <summary>False unless the two slots hold the same item.</summary>
    public bool MergeInventoryEquip(int inventoryIndex, int equipmentIndex) =>
        AreSlots(inventoryIndex, equipmentIndex) && Merge(ref inventory.Slot(inventoryIndex), ref Slot(equipmentIndex));

    /// <inheritdoc cref="MergeInventoryEquip"/>
    public bool MergeEquipInventory(int equipmentIndex, int inventoryIndex) =>
        AreSlots(inventoryIndex, equipmentIndex) && Merge(ref Slot(equipmentIndex), ref inventory.Slot(inventoryIndex));

    /// <summary>What a slot holds, if it is something to be used.</summary>
    public UsableItem? GetUsableItemOrHands(int index) =>
        HasSlot(index) && !slots[index].IsEmpty ? slots[index].item.data as UsableItem : null;

    public UsableItem? GetCurrentUsableItemOrHands() => GetUsableItemOrHands(GetEquipmentTypeIndex(RightHand));

    public void FrameUpdate()
    {
        if (!Controls.IsHeld(Key.MouseLeft) || SaveStore.IsPointerOverUI)
            return;
        // A slotInfo without a RightHand entry gives -1, and clicks then do nothing.
        if (GetEquipmentTypeIndex(RightHand) is var hand and not -1)
            TryUseItem(GetCurrentUsableItemOrHands(), hand);
    }

    /// <summary>Uses an item once for each press of the button, or on every frame of it if the item says so.</summary>
    public void TryUseItem(UsableItem? itemData, int slotIndex)
    {
        if (itemData is null || !(itemData.keepUsingWhileButtonDown || Controls.WentDown(Key.MouseLeft)))
            return;
        // Asking here first keeps an unusable item away from UseItem, which would log a warning,
        // possibly on every frame while the button is held.
        if (itemData.CanUse(this, slotIndex) == Usability.Usable)
            UseItem(slotIndex);
    }

    public void UseItem(int index)
    {
        if (!HasSlot(index) || slots[index].IsEmpty || slots[index].item.data is not UsableItem usable)
            return;
        if (usable.CanUse(this, index) != Usability.Usable)
        {
            Log.Warning(
                FormattableString.Invariant($"UseItem rejected for: {Node.Name} item={usable.name}@{Clock.Time}")
            );
            return;
        }
        usable.Use(this, index);
        // One end time is shared by all slots, and each use overwrites it: a use at clock time 40
        // with a cooldown of 0.5 sets 40.5. The definition was fetched before Use, so the cooldown
        // can be read whatever Use does to the slot.
        usageEndTime = Clock.Time + usable.cooldown;
        Changed();
    }

    public void DropItemAndClearSlot(int index)
    {
        // Spawns one pickup per unit for an item that has a drop, without touching the bag. The
        // amount must be read before it is cleared below. An amount of 0 spawns nothing, so
        // OnDeath can pass over empty slots this way.
        inventory.DropItem(slots[index].item, slots[index].amount);
        Slot(index).amount = 0;
        Changed();
    }

    public void OnDeath()
    {
        for (var i = 0; i < slots.Count; i++)
            DropItemAndClearSlot(i);
    }

    public void OnRespawn()
    {
        FillWithDefaults();
        Changed();
    }

    public void Receive(string message, int from, int to)
    {
        // The merge runs inside the condition, so a successful one skips the swap, and the second
        // test then fails on its message. For a drag out of the equipment, from is the worn slot,
        // hence the reversed arguments to the swap.
        if (message == "OnDragAndDrop_InventorySlot_EquipmentSlot" && !MergeInventoryEquip(from, to))
            SwapInventoryEquip(from, to);
        else if (message == "OnDragAndDrop_EquipmentSlot_InventorySlot" && !MergeEquipInventory(from, to))
            SwapInventoryEquip(to, from);
    }

    protected override void OnCreate()
    {
        foreach (var (hand, location) in new[] { ("left", leftHandLocation), ("right", rightHandLocation) })
        {
            if (location?.Children.Length > 0)
                Log.Warning(
                    $"{Node.Name} PlayerEquipment.{hand}HandLocation should have no children, otherwise they will be destroyed."
                );
        }
        // Defaults go in first, so LoadEquipment receives a list that already has a slot for each
        // slotInfo entry.
        FillWithDefaults();
        SaveStore.LoadEquipment(this);
    }

    protected override void OnStart() => Player.Instance?.RefreshEquip();

    private void FillWithDefaults()
    {
        slots.Clear();
        slots.AddRange(slotInfo.Select(info => info.defaultItem.ToSlot()));
    }

    /// <summary>
    /// With no matching entry, FirstOrDefault returns a default struct whose location is null, so a
    /// missing hand gives null and no exception.
    /// </summary>
    private Node? LocationOf(string slot) => slotInfo.FirstOrDefault(info => info.requiredCategory == slot).location;

    /// <summary>
    /// Checked before a slot is fetched by reference, because Slot throws on an index outside the
    /// list.
    /// </summary>
    private bool AreSlots(int inventoryIndex, int equipmentIndex) =>
        inventory.HasSlot(inventoryIndex) && HasSlot(equipmentIndex);

    private bool Merge(ref ItemSlot from, ref ItemSlot to)
    {
        if (!Pour(ref from, ref to))
            return false;
        Changed();
        return true;
    }

    private void Changed()
    {
        // Writes the equipment as well as the bag, so both sides of a move are saved by this one
        // call.
        inventory.Save();
        Player.Instance?.RefreshEquip();
    }
}
