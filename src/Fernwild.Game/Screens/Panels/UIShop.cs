/*
 * Sells one item per call: the price is checked against the saved coins, and coins are taken only
 * after the bag has accepted the item. The coin label follows the coin event while the panel is
 * enabled.
 */
using System.Globalization;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Rpg;
using Fernwild.Game.Rpg.Containers;
using Fernwild.Game.Rpg.Items;
using Fernwild.Game.Shell;
using Fernwild.Game.Shell.Menus;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Game.Screens.Panels;

/// <summary>Sells items for coins, one at a time, in the hub and in the valley.</summary>
public sealed class UIShop : Component
{
    private const string NoCoinPanel = "NoCoinPanel";

    public required Label CoinText { get; init; }
    public required AudioClip BuyClip { get; init; }

    public void BuyItems(ItemDefinition itemData)
    {
        var item = new Item(itemData);
        // A balance equal to the price is enough: 100 coins buy an item that costs 100 and leave
        // 0.
        if (SaveStore.GameCoins < item.buyPrice)
        {
            UIMainScene.Instance?.ShowPanel(NoCoinPanel);
            UIPreparScene.Instance?.ShowPanel(NoCoinPanel);
            return;
        }
        // With no player, or when the bag refuses the item, the sale ends here and no coins are
        // spent.
        if (Player.player?.Get<PlayerInventory>() is not { } inventory || !inventory.Add(item, 1))
            return;
        inventory.Save();
        SaveStore.AddGameCoins(-item.buyPrice);
        AudioManager.Instance?.PlaySound(BuyClip);
        Feedback.Instance?.SpawnUI("Purchase", "Purchase Success", $"{item.name} x1", "", "");
    }

    public void CoinChanged() => CoinText.Text = SaveStore.GameCoins.ToString(CultureInfo.InvariantCulture);

    protected override void OnEnable()
    {
        // The event reports only later changes, so the label is first filled in by hand.
        CoinChanged();
        SaveStore.OnCoinChanged += CoinChanged;
    }

    protected override void OnDisable() => SaveStore.OnCoinChanged -= CoinChanged;
}
