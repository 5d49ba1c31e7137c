using Fernwild.Engine.Widgets;
using Fernwild.Game.Rpg.Containers;
using Fernwild.Game.Shell;

namespace Fernwild.Game.Screens.Slots;

/// <summary>A slot of the bag. A click uses what is in it.</summary>
public sealed class UIInventorySlot : SlotView, IContainerSlot<PlayerInventory>
{
    private PlayerInventory? shown;

    public required Button button { get; init; }

    public void Show(PlayerInventory inventory, int index)
    {
        (shown, dragAndDropable.Index) = (inventory, index);
        ShowItems(inventory.slots[index]);
    }

    protected override void OnCreate() => button.SetListener(() => shown?.UseItem(dragAndDropable.Index));
}
