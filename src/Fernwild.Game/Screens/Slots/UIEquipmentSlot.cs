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
        // An empty slot may carry the name of anything that it was swapped with, even a potion's.
        categoryText.Text = slot.IsEmpty ? "" : slot.item.name;
        emptyOverlay.Active = slot.IsEmpty;
        ShowItems(slot);
    }
}
