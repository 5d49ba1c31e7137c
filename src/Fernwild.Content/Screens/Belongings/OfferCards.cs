/*
 * Fills the shop's shelves with one card per item, tall for AddTall and wide for AddWide. Both lay
 * out a picture, the item's words and a buy button, and get these from the same three helpers, so
 * a change to the helpers shows on both kinds of card. Pressing the button hands the item
 * definition to UIShop.BuyItems. From then on the card looks after itself: a PriceTag on the
 * button compares coins and bag space on every frame and redraws caption, colours and icon.
 */
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Rpg;
using Fernwild.Game.Rpg.Containers;
using Fernwild.Game.Rpg.Items;
using Fernwild.Game.Screens.Panels;
using Fernwild.Game.Shell;

namespace Fernwild.Content.Screens.Belongings;

/// <summary>The cards on the shop's shelves. Their words are the items' own tooltips, with the price on the button.</summary>
internal static class OfferCards
{
    public static void AddTall(Widget shelf, UIShop shop, ItemDefinition item)
    {
        var card = shelf.AddCard(item.name);
        AddPicture(card, item, 140).At(Anchor.Top, 0, -14).Sized(0, 176).Wide(14);
        var (title, lines) = Words(item);
        card.AddHeading(title, 22).At(Anchor.Top, 0, -200);
        card.AddText(lines, 17, Anchor.Top).Stretch(14, 236, 14, 80);
        AddBuyButton(card, shop, item, 22).At(Anchor.Bottom, 0, 14).Sized(0, Theme.ButtonHeight).Wide(14);
    }

    public static void AddWide(Widget shelf, UIShop shop, ItemDefinition item)
    {
        const float Side = 104;
        var card = shelf.AddCard(item.name);
        AddPicture(card, item, 68).At(Anchor.TopLeft, 8, -9).Sized(Side, 74);
        var (title, lines) = Words(item);
        // The heading gets a line of its own, 25 high, so that it can stretch to the line's height
        // and sit centred at its left. It starts at 104 + 20 = 124, clear of the picture, which
        // runs from 8 to 112.
        var titleLine = card.Add("Title", new Widget()).At(Anchor.Top, 0, -8).Sized(0, 25).Wide();
        titleLine.AddHeading(title, 18, Anchor.Left).Stretch(Side + 20, 0, 6, 0);
        card.AddText(lines, 15, Anchor.TopLeft).Stretch(Side + 20, 35, 6, 8);
        // From 7 to 113, so it stands under the picture and is one unit wider on either side.
        AddBuyButton(card, shop, item, 17).At(Anchor.BottomLeft, 7, 6).Sized(Side + 2, 42);
    }

    private static Widget AddPicture(Widget card, ItemDefinition item, float size)
    {
        var well = card.AddWell("Picture");
        well.AddImage("Light", Surfaces.Glow).Tinted(Theme.Text.WithAlpha(0.16f)).Stretch();
        well.AddIcon(item.image, size);
        return well;
    }

    /// <summary>
    /// The first line of the tooltip becomes the title, and the rest the text, without lines that
    /// contain "Price:", as the button shows the price. "Cap\nWarm\nPrice: 5" gives "Cap" and
    /// "Warm". Split returns at least one entry, so an empty tooltip gives an empty title and does
    /// not throw.
    /// </summary>
    private static (string Title, string Lines) Words(ItemDefinition item)
    {
        var lines = item.ToolTip().Split('\n');
        return (lines[0], string.Join('\n', lines.Skip(1).Where(line => !line.Contains("Price:"))));
    }

    private static Button AddBuyButton(Widget card, UIShop shop, ItemDefinition item, float textSize)
    {
        // The caption starts empty because PriceTag writes it on every frame.
        var buy = card.AddButton("Buy", "", () => shop.BuyItems(item), ButtonStyle.Accent, Icons.Coin, textSize);
        buy.Widget.Layout?.Spacing = 4;
        // It must sit on the button's own node, since it looks there for the Picture whose sprite
        // it swaps. CanAdd is asked about an Item, so the definition is wrapped in one once, here.
        buy.Node.Add(new PriceTag(buy, new Item(item)));
        return buy;
    }

    /// <summary>Lights the button of what the player can pay for, and says so when the bag has no room for it.</summary>
    private sealed class PriceTag(Button button, Item item) : Component, IFrameUpdate
    {
        private readonly string price = $"{item.buyPrice}";

        public void FrameUpdate()
        {
            var canPay = SaveStore.GameCoins >= item.buyPrice;
            // Room is looked at only when the coins suffice, so a poor player sees the price and
            // not "Bag is full". A missing player or inventory gives null, which is not true and
            // so counts as no room.
            var lacksRoom = canPay && Player.player?.Get<PlayerInventory>()?.CanAdd(item, 1) != true;
            // Too few coins only makes the button plain. It stays interactable, and a press still
            // reaches BuyItems.
            var style = canPay && !lacksRoom ? ButtonStyle.Accent : ButtonStyle.Plain;
            Node.Require<Picture>().Sprite = style.Face;
            (button.Caption.Text, button.Caption.Colour) = (lacksRoom ? "Bag is full" : price, style.Caption);
            (button.Icon.Node.Active, button.Interactable) = (!lacksRoom, !lacksRoom);
        }
    }
}
