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
        // An emptied slot still names what it last held, so that the player sees what was lost.
        categoryText.Text = slot.item.name is "" ? "?" : slot.item.name;
        emptyOverlay.Active = slot.IsEmpty;
        ShowItems(slot);
    }
}
