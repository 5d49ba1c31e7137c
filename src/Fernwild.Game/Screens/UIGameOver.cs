/*
 * Offers two ways back to life, coins or a rewarded video, which both end in Continue. While
 * enabled, it listens to SaveStore to keep the coin label current.
 */
using System.Globalization;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Ads;
using Fernwild.Game.Shell;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Game.Screens;

/// <summary>The game-over panel: come back to life for coins or for a video, or leave.</summary>
public sealed class UIGameOver : Component
{
    public required Label GoldText { get; init; }

    public void Revival()
    {
        // Having exactly the price is enough. With less, nothing is charged and the player stays
        // dead.
        if (SaveStore.GameCoins < SaveStore.RevivalGolds)
        {
            UIMainScene.Required.ShowPanel("NoCoinPanel");
            return;
        }
        SaveStore.AddGameCoins(-SaveStore.RevivalGolds);
        Continue();
    }

    /// <summary>
    /// Continue is handed over as a callback, so no coins are taken on this path.
    /// </summary>
    public void WatchAds() => AdBreak.WatchRewarded(this, Continue);

    public void Exit()
    {
        AudioManager.Instance?.PlaySound("ClickButton");
        UIMainScene.Required.Exit();
    }

    public void ChangedCoins() => GoldText.Text = SaveStore.GameCoins.ToString(CultureInfo.InvariantCulture);

    protected override void OnEnable()
    {
        // Changes made while the panel was off were not heard, so the label is refreshed first.
        ChangedCoins();
        SaveStore.OnCoinChanged += ChangedCoins;
    }

    protected override void OnDisable() => SaveStore.OnCoinChanged -= ChangedCoins;

    private static void Continue()
    {
        AudioManager.Instance?.PlaySound("ClickButton");
        UIMainScene.Required.ContinueGame();
    }
}
