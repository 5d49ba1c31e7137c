using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Rpg.Containers;

namespace Fernwild.Game.Screens.Slots;

/// <summary>A slot for something that is worn, with that thing's name beside it.</summary>
public sealed class UIEquipmentSlot : SlotView, IContainerSlot<PlayerEquipment>
{
    public required Node categoryOverlay { get; init; }
    public required Label categoryText { get; init; }

    /// <summary>Shows while nothing is worn here.</summary>
    public required Node emptyOverlay { get; init; }

    public void Show(PlayerEquipment equipment, int index)
    {
        var slot = equipment.slots[index];
        dragAndDropable.Index = index;
        categoryOverlay.Active = equipment.slotInfo[index].requiredCategory != "";
        // A slot emptied by a loss still names what it last held, so that the player sees what went. A slot that holds
        // no name, because it was never used or took the place of an empty bag slot, stays blank.
        categoryText.Text = slot.item.name;
        emptyOverlay.Active = slot.IsEmpty;
        ShowItems(slot);
    }
}
