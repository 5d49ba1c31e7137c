using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg;
using Fernwild.Game.Rpg.Containers;
using Fernwild.Game.Screens.Slots;

namespace Fernwild.Game.Screens.Panels;

/// <summary>The bag as a grid of slots.</summary>
public sealed class UIInventory : Component, IFrameUpdate
{
    /// <summary>A <see cref="UIInventorySlot"/>.</summary>
    public required Template slotPrefab { get; init; }
    public required Node content { get; init; }

    private static PlayerInventory? Inventory => Player.player?.Get<PlayerInventory>();

    public void FrameUpdate()
    {
        if (Inventory is not { } inventory)
            return;
        UIUtils.BalancePrefabs(slotPrefab, inventory.slots.Count, content);
        for (var i = 0; i < inventory.slots.Count; i++)
            content.Children[i].Require<UIInventorySlot>().Show(inventory, i);
    }

    protected override void OnDisable() => Inventory?.Save();
}
