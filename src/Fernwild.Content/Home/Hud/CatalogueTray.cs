/*
 * Builds the bottom tray in one pass: a row of category tabs, a tally of placed pieces and a
 * scrolling list. The constructor hands the site's catalogue, the tally text and a slot factory to
 * an ItemPanel, which asks for piece slots as it needs them. Tabs and Items are then passed on by
 * BuildScreen, so the tray itself holds no state that changes.
 */
using Fernwild.Content.Home.Building;
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets;
using Fernwild.Engine.Widgets.Layouts;
using Fernwild.Game.Home.Building;
using Fernwild.Game.Home.Catalogue;
using Fernwild.Game.Screens.Tweens;

namespace Fernwild.Content.Home.Hud;

/// <summary>The tray along the bottom edge in build mode: the categories, and under them the pieces of the open one.</summary>
internal sealed class CatalogueTray
{
    /// <summary>
    /// Less the padding, 860 - 2 × 14 = 832 is left for the list. That is just eight slots of 98,
    /// seven gaps of 6 and the row's own padding of 3 at both ends, so a change to one of these
    /// cuts a slot at the edge.
    /// </summary>
    public const float Width = 860;
    /// <summary>
    /// Tabs and padding take 60 at the top and the list keeps 2 free below, which leaves 120 for
    /// slots 100 high.
    /// </summary>
    public const float Height = 182;

    private const float Padding = 14;
    private const float TabHeight = 46;
    private const float SlotGap = 6;
    private static readonly Vector2 SlotSize = new(98, 100);

    /// <summary>Pale, because most pieces are green and would be lost against the tray.</summary>
    private static readonly Colour Backing = Colour.Hex(0xA9CBC4);

    public CatalogueTray(Widget parent, BuildingSite site)
    {
        // Blocks the pointer, so a click between the slots does not reach the ground behind the
        // tray.
        var tray = parent.Add("Tray", new Picture { Sprite = Surfaces.Window, BlocksPointer = true });
        tray.Sized(Width, Height).At(Anchor.Bottom, 0, 10);
        var tabs = tray.AddRow("Categories", 8).At(Anchor.TopLeft, Padding + 2, -Padding);
        // Shortcuts follow the order of the groups: the third group, at index 2, gets Digit3. This
        // relies on the digit keys being consecutive in Key.
        Tabs = [.. site.Groups.Select((group, index) => AddTab(tabs, group, Key.Digit1 + index))];

        // Centred at -14 - 23 = -37, the middle of the row of tabs.
        var tally = tray.AddColumn("Tally", -2).CentredAt(Anchor.TopRight, -66, -Padding - TabHeight / 2);
        var count = tally.AddHeading("", 20).Named("Count");
        tally.AddNote("placed", 13);

        var list = tray.Add("Panel_Item", new Widget()).Stretch(Padding, Padding + TabHeight, Padding, 2);
        var row = list.AddScroll("Pieces", new Row { Spacing = SlotGap, Padding = new(3, 0) }).Content;
        // The panel gets a function and not a fixed set of slots, because the number of pieces
        // differs between categories.
        Items = list.Node.Add(
            new ItemPanel
            {
                buildManager = site.Catalog,
                AddSlot = () => AddPieceSlot(row),
                Tally = count,
            }
        );
    }

    /// <summary>
    /// In the order of the site's groups, as the number keys are.
    /// </summary>
    public IReadOnlyList<UISlot> Tabs { get; }
    public ItemPanel Items { get; }

    private static CategorySlot AddTab(Widget row, GroupData group, Key key)
    {
        var face = row.AddImage(group.group_id, ButtonStyle.Plain.Face).Sized(134, TabHeight);
        var highlight = AddHighlight(face);
        // The disc of 36 at 10 and the icon of 40 at 8 share a centre at 28, and the title at 54
        // starts clear of both.
        face.AddImage("Backing", Surfaces.Disc).Tinted(Backing).Sized(36).At(Anchor.Left, 10, 2);
        var icon = face.AddTexture("Icon", null).Sized(40).At(Anchor.Left, 8, 2);
        face.AddHeading(group.title, 18).At(Anchor.Left, 54, 2);
        face.OnClick(null).WithKey(key);
        return face.Node.Add(
            new CategorySlot
            {
                group = group,
                icon = icon,
                highlight = highlight,
            }
        );
    }

    private static ItemSlot AddPieceSlot(Widget row)
    {
        // A new slot is hidden, so an empty card does not show before it has a piece.
        var face = row.AddCard("Piece").Sized(SlotSize.X, SlotSize.Y).Hidden();
        face.AddImage("Backing", Surfaces.Rounded(12)).Tinted(Backing).Stretch(3);
        var icon = face.AddTexture("Icon", null).Stretch(6);
        var highlight = AddHighlight(face);
        var title = face.AddOutlined("", 13).Named("Title").Sized(SlotSize.X - 10, 18).At(Anchor.Bottom, 0, 4);
        var stock = face.AddOutlined("", 18).Named("Stock").At(Anchor.TopRight, -8, -3);

        // Covers nearly the whole card with a veil and starts hidden. The price on it is the same
        // for each piece.
        var price = face.AddImage("Price", Surfaces.Rounded(14)).Tinted(Theme.Veil).Stretch(2).Hidden();
        var tag = price.AddRow("Tag", 3).At(Anchor.Bottom, 0, 8);
        tag.AddIcon(Icons.Coin, 26);
        tag.AddOutlined($"{PieceStock.Price}", 19).Tinted(Theme.Accent);
        // The veil was added after the stock figure and would cover it, so the figure is moved to
        // the end of its siblings to be drawn on top.
        stock.Node.MoveToIndex(int.MaxValue);

        face.OnClick(null);
        // The pulse is attached to the icon's node, so the picture scales while the card, title
        // and stock stay still.
        return face.Node.Add(
            new ItemSlot
            {
                icon = icon,
                highlight = highlight,
                value = stock,
                title = title,
                PriceTag = price,
                animator = icon.Node.Add(XTweenScale.Pulse()),
            }
        );
    }

    private static Picture AddHighlight(Widget face) =>
        face.AddImage("Highlight", Surfaces.Outline).Tinted(Theme.Accent).Stretch();
}
