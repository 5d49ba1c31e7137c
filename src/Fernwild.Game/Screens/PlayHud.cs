using System.Globalization;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Ads;
using Fernwild.Game.Creatures;
using Fernwild.Game.Rpg;
using Fernwild.Game.Screens.Tweens;
using Fernwild.Game.Shell;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Game.Screens;

/// <summary>
/// What the HUDs of the valley and the home have in common: the player's bars and coins, and windows that are the
/// children of the HUD's node, found by name.
/// </summary>
public abstract class PlayHud<TSelf> : SceneSingleton<TSelf>, IStatsDisplay
    where TSelf : PlayHud<TSelf>
{
    protected const string NoCoinPanel = "NoCoinPanel";

    public required Creature PlayerCreature { get; init; }

    /// <summary>The live view of the player that stands beside some windows.</summary>
    public required Node PlayerRaw { get; init; }

    /// <summary>The widgets that both HUDs show the player's state with.</summary>
    public required PlayerReadouts Readouts { get; init; }

    public Node WaterButton => Readouts.WaterButton;
    public Node FoodButton => Readouts.FoodButton;
    public Picture PlayerHealth => Readouts.PlayerHealth;
    public Picture PlayerLevelExp => Readouts.PlayerLevelExp;
    public Picture PlayerMana => Readouts.PlayerMana;
    public Label TextLevel => Readouts.TextLevel;
    public Label GoldText => Readouts.GoldText;

    /// <summary>Each plays one pulse of its icon when it is enabled.</summary>
    public XTweenScale GoldTween => Readouts.GoldTween;
    public XTweenScale? BagTween { get; set; }

    /// <summary>Gives the player the controls and the HUD's buttons.</summary>
    public abstract void InitData();

    public void ShowPanel(string PanelName)
    {
        PlaySound("PanelShow");
        SetPanel(PanelName, isShown: true);
    }

    public void HidePanel(string PanelName)
    {
        PlaySound("PanelHide");
        SetPanel(PanelName, isShown: false);
    }

    public void UpdateData(string dataName, float currentValue, float maxValue)
    {
        if (dataName == "Level")
            TextLevel.Text = currentValue.ToString(CultureInfo.InvariantCulture);
        else
            BarOf(dataName)?.Fill = currentValue / maxValue;
    }

    public void SetCoin() => GoldText.Text = SaveStore.GameCoins.ToString(CultureInfo.InvariantCulture);

    public void SetWaterState(bool state) => WaterButton.Active = state;

    public void SetFoodState(bool state) => FoodButton.Active = state;

    /// <summary>Pulses the icon for a kind of pick-up, if this HUD has one.</summary>
    public void UIAnimation(string type) => TweenOf(type)?.Enabled = true;

    /// <summary>An occasion for a paced ad.</summary>
    public void ShowAds() => AdBreak.TakeAtPause();

    /// <summary>Offers a video that pays coins.</summary>
    public void WatchAds() => AdBreak.WatchRewarded(this, PayForVideo);

    protected static void PlaySound(string name) => AudioManager.Instance?.PlaySound(name);

    /// <summary>Opens or closes the window of that name, if it is one that this HUD knows.</summary>
    protected abstract void SetPanel(string name, bool isShown);

    protected virtual XTweenScale? TweenOf(string type) =>
        type switch
        {
            "Coin" => GoldTween,
            "Item" => BagTween,
            _ => null,
        };

    protected void ShowPreview(bool isShown, bool liftsFog = true)
    {
        PlayerRaw.Active = isShown;
        if (liftsFog)
            Atmosphere.Instance?.HasFog = !isShown;
    }

    protected override void OnEnable() => SaveStore.OnCoinChanged += SetCoin;

    protected override void OnStart()
    {
        SetCoin();
        InitData();
    }

    protected override void OnDisable() => SaveStore.OnCoinChanged -= SetCoin;

    private Picture? BarOf(string dataName) =>
        dataName switch
        {
            "Health" => PlayerHealth,
            "LevelExp" => PlayerLevelExp,
            "Mana" => PlayerMana,
            _ => null,
        };

    private void PayForVideo()
    {
        SaveStore.AddGameCoins(SaveStore.VideoCoins);
        Node.Find(NoCoinPanel)?.Active = false;
    }
}
