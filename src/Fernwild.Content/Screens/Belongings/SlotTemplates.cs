/*
 * Makes the slot templates for bag, equipment, hot-key bar and skill list, and the parts that
 * slots have in common. Each private builder starts from a detached widget, adds a slot and passes
 * its icon, amount, tooltip and dragging to the component that runs it. The extension methods
 * AddDragging, AddCooldown and AddLock add one ability to a slot and return what that component
 * must hold; the skill cards use them too. A slot's tag and its dragee template are chosen
 * together in the call to AddDragging.
 */
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens.Slots;
using Fernwild.Game.Screens.Tweens;

namespace Fernwild.Content.Screens.Belongings;

/// <summary>The slots of the bag, the equipment, the hot-key bar and the HUD's list of skills.</summary>
internal static class SlotTemplates
{
    public const float BagSide = 92;
    public const float BarSide = 62;
    public const float ListSide = 42;

    /// <summary>
    /// Room for the slot of 84 and the name of 36 below it, with 4 between them.
    /// </summary>
    public static readonly Vector2 EquipmentCell = new(96, 124);

    public static readonly Template Bag = new("BagSlot", BuildBag);
    public static readonly Template Equipment = new("EquipmentSlot", BuildEquipment);
    public static readonly Template Bar = new("BarSlot", BuildBar);
    public static readonly Template List = new("ListSlot", BuildList);

    /// <summary>Makes a slot one that drags start from and end on.</summary>
    public static UIDragAndDropable AddDragging(this Slot slot, string tag, Template dragee)
    {
        // The tag says what kind of slot this is, and goes on the node that also carries the drag
        // component. That component is returned so that a caller can still change it, as the skill
        // slots do to refuse drops.
        slot.Node.Tag = tag;
        return slot.Node.Add(new UIDragAndDropable { drageePrefab = dragee, image = slot.Icon });
    }

    public static CooldownView AddCooldown(this Slot slot)
    {
        // The digits scale with the slot: a face 62 wide gives a size of about 26. They are hidden
        // at first, and the view gets both their node and the label, along with the slot's own
        // cooldown.
        var seconds = slot.Face.AddOutlined("", slot.Face.Size.X * 0.42f).Named("Seconds").Hidden();
        // A slot that is cooling down is dimmed, and its seconds must still be easy to read.
        seconds.Brightness = 1.8f;
        return new(seconds.Node, seconds, slot.Cooldown);
    }

    /// <summary>A padlock over a skill that is not learned yet.</summary>
    public static Node AddLock(this Slot slot) =>
        slot.Face.AddIcon(Icons.Lock, slot.Face.Size.X * 0.5f).Named("Lock").At(Anchor.BottomRight, 3, -3).Node;

    /// <summary>
    /// Slot and component share one node here, without a cell around them. OnClick(null) makes the
    /// face a button with no action of its own, for UIInventorySlot to hold.
    /// </summary>
    private static Node BuildBag()
    {
        var slot = LayoutKit.Detached().AddSlot("", BagSide);
        slot.Amount.FontSize = 20;
        return slot.Node.With(
            new UIInventorySlot
            {
                button = slot.Face.OnClick(null),
                tooltip = Popups.AddToolTip(slot.Face),
                dragAndDropable = slot.AddDragging(SlotTags.Inventory, Popups.Discardable),
                image = slot.Icon,
                amountOverlay = slot.Amount.Node,
                amountText = slot.Amount,
            }
        );
    }

    private static Node BuildEquipment()
    {
        const float Side = 84;
        // A cell holds the slot and, under it, the name, so that the name is no part of the slot.
        // The tooltip hangs on the slot's face, and the drag component on the slot's node.
        var cell = LayoutKit.Detached();
        var slot = cell.AddSlot("", Side).At(Anchor.Top);
        // One unit beyond the face on all sides, so the outline runs round it and not over it.
        slot.Face.AddImage("Rim", Surfaces.Outline).Tinted(Theme.Accent.WithAlpha(0.55f)).Stretch(-1);
        var name = cell.AddText("", 14, Anchor.Top).Named("Worn").At(Anchor.Bottom).Sized(EquipmentCell.X, 36);
        return cell.Node.With(
            new UIEquipmentSlot
            {
                tooltip = Popups.AddToolTip(slot.Face),
                dragAndDropable = slot.AddDragging(SlotTags.Equipment, Popups.Dragged),
                image = slot.Icon,
                amountOverlay = slot.Amount.Node,
                amountText = slot.Amount,
                categoryOverlay = name.Node,
                categoryText = name,
                emptyOverlay = slot.Face.AddIcon(Symbols.Plus, 34).Tinted(Theme.Raised).Node,
            }
        );
    }

    private static Node BuildBar()
    {
        var slot = LayoutKit.Detached().AddSlot("", BarSide);
        slot.Icon.Stretch(4);
        // Moved to the front of the face's children, ahead of the icon and the other parts that
        // AddSlot has made.
        slot.Face.AddImage("Rim", Surfaces.Outline).Tinted(Theme.Raised).Stretch(-1).Node.MoveToIndex(0);
        slot.Amount.FontSize = 18;
        return slot.Node.With(
            new UISkillbarSlot
            {
                button = slot.Face.OnClick(null),
                tooltip = Popups.AddToolTip(slot.Face),
                dragAndDropable = slot.AddDragging(SlotTags.Skillbar, Popups.Removable),
                image = slot.Icon,
                amountOverlay = slot.Amount.Node,
                amountText = slot.Amount,
                cooldown = slot.AddCooldown(),
                hotKeyText = slot.Face.AddKeyCap(Key.Digit1).CentredAt(Anchor.Bottom, 0, -2).Node.GetBelow<Label>(),
            }
        );
    }

    /// <summary>
    /// Uses the same UISkillbarSlot as the hot-key bar, but with a lock and an upgrade button in
    /// place of a key cap. Cell and slot have the same size, and the component sits on the cell,
    /// since the upgrade button lies outside the slot.
    /// </summary>
    private static Node BuildList()
    {
        var cell = LayoutKit.Detached().Sized(ListSide);
        var slot = cell.AddSlot("", ListSide);
        slot.Icon.Stretch(1);
        slot.Amount.At(Anchor.BottomRight, -2, -2).FontSize = 15;
        var dragging = slot.AddDragging(SlotTags.Skills, Popups.Dragged);
        // Skills can be dragged out of the list but not dropped into it.
        dragging.dropable = false;

        // Beside the slot and not on it, so that it stays bright while the slot is dimmed.
        var upgrade = cell.AddRoundButton("Upgrade", Symbols.Plus, null, 24, ButtonStyle.Accent);
        upgrade.CentredAt(Anchor.TopRight, -6, -6).Node.Add(Throbbing());
        return cell.Node.With(
            new UISkillbarSlot
            {
                button = slot.Face.OnClick(null),
                tooltip = Popups.AddToolTip(slot.Face),
                dragAndDropable = dragging,
                image = slot.Icon,
                amountOverlay = slot.Amount.Node,
                amountText = slot.Amount,
                cooldown = slot.AddCooldown(),
                unlernedOverlay = slot.AddLock(),
                upgradeButton = upgrade,
            }
        );
    }

    /// <summary>
    /// Makes a new tween on each call, as a component belongs to one node. It swings between the
    /// starting size and 1.15 times that, without end.
    /// </summary>
    private static XTweenScale Throbbing() =>
        new()
        {
            to = new(1.15f),
            duration = 0.5f,
            animationCurve = Curves.Smooth,
            playStyle = XTweener.Style.PingPong,
        };
}
