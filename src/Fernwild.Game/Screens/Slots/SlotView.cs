using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Rpg.Items;

namespace Fernwild.Game.Screens.Slots;

/// <summary>The parts of a slot that can show a stack of items. Its panel fills them in every tick.</summary>
public abstract class SlotView : Component
{
    /// <summary>What the tooltip was last written for: a name, and an amount or a level.</summary>
    private (string, int) described;

    public required UIShowToolTip tooltip { get; init; }
    public required UIDragAndDropable dragAndDropable { get; init; }
    public required Picture image { get; init; }
    public required Node amountOverlay { get; init; }
    public required Label amountText { get; init; }

    public void ShowItems(ItemSlot slot)
    {
        ShowIcon(slot.IsEmpty ? null : slot.item.image, isFilled: !slot.IsEmpty);
        ShowAmount(slot.amount, isShown: slot.amount > 1);
        if (IsNews(slot.item.name, slot.amount))
            tooltip.text = slot.ToolTip();
    }

    protected void ShowIcon(Sprite? icon, bool isFilled)
    {
        (image.Sprite, image.Colour) = (icon, isFilled ? Colour.White : Colour.Clear);
        tooltip.Enabled = dragAndDropable.dragable = isFilled;
    }

    protected void ShowAmount(int amount, bool isShown) =>
        (amountOverlay.Active, amountText.Text) = (isShown, CountText.Of(amount));

    /// <summary>Whether the slot's content differs from when this was last asked.</summary>
    protected bool IsNews(string name, int number)
    {
        var before = described;
        described = (name, number);
        return before != described;
    }
}
