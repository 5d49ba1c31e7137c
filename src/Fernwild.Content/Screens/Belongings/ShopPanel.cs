/*
 * Builds the shop window with its purse, two shelves, tabs and the player's bag. AddTo creates the
 * UIShop first, because the offer cards need it for their buy buttons. It then loads the items
 * under "Inventory" and sorts them by type into potions and gear; items of other types are not
 * offered. Both shelves are built at once in the same place, and the tabs merely switch which of
 * them is active.
 */
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Content.Sound;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Rpg.Containers;
using Fernwild.Game.Rpg.Items;
using Fernwild.Game.Screens.Panels;

namespace Fernwild.Content.Screens.Belongings;

/// <summary>The shop's window: a shelf of potions, a shelf of gear, and the bag that they go into.</summary>
internal static class ShopPanel
{
    public const string Name = "ShopPanel";

    private const float ShelfTop = -58;
    private const float ShelfWidth = 1176;
    private const float ShelfHeight = 420;
    private const float Gap = 10;
    private const int Tiers = 3;

    public static PanelWindow AddTo(Widget screen, Action close)
    {
        var window = screen.AddWindow(Name, "Shop", 1224, 668, close).ClosedBy(WindowKeys.Shop);
        var body = window.Body;
        var coins = body.AddCounter("Purse", Icons.Coin, 180, 44).At(Anchor.TopRight, 0, -1);
        var shop = window.Node.Add(new UIShop { CoinText = coins.Amount, BuyClip = Sounds.Get("Purchase") });

        var stock = Assets.LoadAll<ItemDefinition>("Inventory").ToList();
        // The order must match the tab names below, as ShowShelf compares a tab's number with a
        // shelf's place in this array. Gear starts hidden because the first tab is the one turned
        // on.
        Widget[] shelves =
        [
            AddPotions(body, shop, [.. stock.OfType<PotionItem>()]),
            AddGear(body, shop, [.. stock.OfType<EquipmentItem>()]).Hidden(),
        ];
        var tabs = body.AddRow("Tabs", 8).At(Anchor.TopLeft).AddChoices(["Potions", "Gear"], ShowShelf, 170, 48);
        tabs[0].IsOn = true;
        AddBag(body);
        return window;

        void ShowShelf(int chosen)
        {
            foreach (var (index, shelf) in shelves.Index())
                shelf.Node.Active = index == chosen;
        }
    }

    private static Widget AddPotions(Widget body, UIShop shop, List<PotionItem> potions)
    {
        var shelf = AddShelf(body, "PotionShelf", potions.Count, rows: 1);
        foreach (var potion in potions)
            OfferCards.AddTall(shelf, shop, potion);
        return shelf;
    }

    /// <summary>A column for each kind, from the cheapest piece down.</summary>
    private static Widget AddGear(Widget body, UIShop shop, List<EquipmentItem> gear)
    {
        // Chunk counts the columns, rounding up: 6 pieces in tiers of 3 need 2 columns, and 8 need
        // 3.
        var shelf = AddShelf(body, "GearShelf", gear.Chunk(Tiers).Count(), Tiers);
        // The grid fills row by row, so the pieces are reordered to read down the columns. Six
        // pieces go in as 0, 3, 1, 4, 2, 5, which puts 0, 1, 2 in the first column and 3, 4, 5 in
        // the second. OrderBy is stable, so pieces of a tier keep their load order; nothing here
        // compares prices.
        foreach (var (_, piece) in gear.Index().OrderBy(entry => entry.Index % Tiers))
            OfferCards.AddWide(shelf, shop, piece);
        return shelf;
    }

    private static Widget AddShelf(Widget body, string name, int columns, int rows)
    {
        // There is one gap fewer than there are cells, so a gap is added before dividing and taken
        // off after. Three rows get (420 + 10) / 3 - 10, about 133.3 each, and with two gaps fill
        // 420 again.
        var cell = new Vector2((ShelfWidth + Gap) / columns - Gap, (ShelfHeight + Gap) / rows - Gap);
        return body.AddGrid(name, columns, cell, Gap).At(Anchor.Top, 0, ShelfTop);
    }

    private static void AddBag(Widget body)
    {
        var row = body.AddRow("YourBag", 14).At(Anchor.Bottom, 0, -2);
        row.AddIcon(Icons.Bag, 52);
        row.AddHeading("Your bag", 21);
        // As many columns as slots, which keeps the bag in a single row.
        var grid = row.AddGrid("Bag", PlayerInventory.UsualSize, new(70), 8);
        for (var i = 0; i < PlayerInventory.UsualSize; i++)
            grid.Node.AddChild(SlotTemplates.Bag.Build());
        grid.Node.Add(new UIInventoryDrop { content = grid.Node });
    }
}
