/*
 * Lays out the bag's window in two columns and attaches the components that run its slots. The
 * grids only provide the space: UIEquipment and UIInventory each receive a slot template and the
 * grid's node as content. AddTo returns the window so that a scene with a hot key bar can go on to
 * adapt it.
 */
using Fernwild.Content.Animals.Showing;
using Fernwild.Content.Interface;
using Fernwild.Engine.Input;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens.Panels;
using Fernwild.Game.Screens.Slots;

namespace Fernwild.Content.Screens.Belongings;

/// <summary>The bag's window: the animal and what it wears on the left, what it carries and its vitals on the right.</summary>
internal static class BagPanel
{
    /// <summary>
    /// BelongingsPanels uses the same name for the actions that open and close the window, so they
    /// depend on it.
    /// </summary>
    public const string Name = "InventoryPanel";

    /// <summary>
    /// Together the columns take 1028 of the window's 1100, which leaves 72 for the margins and the
    /// gap between them.
    /// </summary>
    private const float WornWidth = 528;
    private const float CarriedWidth = 500;
    private const float HeadingHeight = 34;

    public static PanelWindow AddTo(Widget screen, PlayerPreview preview, Action close)
    {
        var window = screen.AddWindow(Name, "Bag", 1100, 576, close).ClosedBy(WindowKeys.Bag);
        window.Node.Tag = SlotTags.EmptyScreen;
        window.Frame.BlocksPointer = true;
        AddWorn(window.Body.Add("Left", new Widget()).At(Anchor.Left).Sized(WornWidth, 0).Tall(), preview);
        AddCarried(window.Body.Add("Right", new Widget()).At(Anchor.Right).Sized(CarriedWidth, 0).Tall());
        return window;
    }

    private static void AddWorn(Widget side, PlayerPreview preview)
    {
        AddHeading(side, "Wearing", "Drag gear here. Any piece fits any slot.");
        var row = side.AddGrid("Equipment", 5, SlotTemplates.EquipmentCell).At(Anchor.Top, 0, -HeadingHeight);
        row.Node.Add(new UIEquipment { slotPrefab = SlotTemplates.Equipment, content = row.Node });

        // The stage is raised by 62 to clear the row of cards below it, which are 54 high, with a
        // gap of 8.
        var stage = PreviewStage.AddTo(side, preview, WornWidth, 244).At(Anchor.Bottom, 0, 62);
        // Four cards share the stage's width with three gaps between them: a width of 528 gives
        // (528 - 24) / 4 = 126. The 8 here must match the row's spacing.
        FigureCards.AddBonuses(side.AddRow("Bonuses", 8).At(Anchor.Bottom), (stage.Size.X - 3 * 8) / 4);
    }

    private static void AddCarried(Widget side)
    {
        AddHeading(side, "Carrying", "Click a potion to drink it.");
        var grid = side.AddGrid("Bag", 5, new(SlotTemplates.BagSide), 10).At(Anchor.Top, 0, -HeadingHeight);
        grid.Node.Add(new UIInventory { slotPrefab = SlotTemplates.Bag, content = grid.Node });

        var hints = side.AddColumn("Hints", 5, Anchor.Left).At(Anchor.TopLeft, 4, -242);
        var split = hints.AddRow("Split", 6);
        split.AddNote("Hold");
        split.AddKeyCap(Key.LeftShift);
        split.AddNote("and drag to an empty slot to split a stack.");
        hints.AddNote("Drag something out of this window to throw it away.");

        var vitals = side.AddCard("Vitals").At(Anchor.Bottom).Sized(CarriedWidth, 160);
        VitalBars.AddTo(vitals, barWidth: 186);
    }

    /// <summary>
    /// Heading and hint share one line from opposite corners, so long texts would meet in the
    /// middle. The grids start HeadingHeight lower to clear them.
    /// </summary>
    private static void AddHeading(Widget side, string heading, string hint)
    {
        side.AddHeading(heading, 21).At(Anchor.TopLeft, 4, 2);
        side.AddNote(hint).At(Anchor.TopRight, -4, -2);
    }
}
