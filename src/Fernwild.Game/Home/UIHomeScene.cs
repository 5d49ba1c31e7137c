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
using Fernwild.Services.Touch;

namespace Fernwild.Game.Home;

/// <summary>The home scene's HUD. Its panels are the children of its node, found by name.</summary>
public sealed class UIHomeScene : SceneSingleton<UIHomeScene>, IStatsDisplay
{
    /// <summary>The scene uses fog, which the skin panel switches off.</summary>
    public bool HaveFog { get; init; }

    /// <summary>The HUD outside build mode.</summary>
    public required Node Panel_Common { get; init; }

    public required Creature PlayerCreature { get; init; }

    /// <summary>The partner, once it has been found and has come home.</summary>
    public Creature? PartnerCreature { get; set; }

    /// <summary>The live view of the player that stands beside the inventory and the skin panel.</summary>
    public Node? PlayerRaw { get; set; }

    public required Node WaterButton { get; init; }
    public required Node FoodButton { get; init; }
    public required Picture PlayerHealth { get; init; }
    public required Picture PlayerLevelExp { get; init; }
    public required Picture PlayerMana { get; init; }
    public required Label TextLevel { get; init; }
    public required Label GoldText { get; init; }

    /// <summary>Each plays one pulse of its icon when it is enabled.</summary>
    public required XTweenScale GoldTween { get; init; }
    public XTweenScale? BagTween { get; set; }

    public void InitData()
    {
        TouchControls.Current.IsEnabled = true;
        Panel_Common.Active = true;
    }

    public void SetCoin() => GoldText.Text = SaveStore.GameCoins.ToString(CultureInfo.InvariantCulture);

    public void UpdateData(string dataName, float currentValue, float maxValue)
    {
        if (dataName == "Level")
            TextLevel.Text = currentValue.ToString(CultureInfo.InvariantCulture);
        else
            BarOf(dataName)?.Fill = currentValue / maxValue;
    }

    /// <summary>Pulses the "Coin" or "Item" icon.</summary>
    public void UIAnimation(string type)
    {
        if (type == "Coin")
            GoldTween.Enabled = true;
        else if (type == "Item")
            BagTween?.Enabled = true;
    }

    public void SetWaterState(bool state) => WaterButton.Active = state;

    public void SetFoodState(bool state) => FoodButton.Active = state;

    public void ShowPanel(string PanelName) => SetPanel(PanelName, isShown: true);

    public void HidePanel(string PanelName) => SetPanel(PanelName, isShown: false);

    /// <summary>Gives the screen back to the normal view, whatever the player was building.</summary>
    public void ExitBuildState() => Panel_Common.Active = true;

    /// <summary>Offers a video that pays coins.</summary>
    public void WatchAds() => AdBreak.WatchRewarded(this, PayForVideo);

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
        Node.Find("NoCoinPanel")?.Active = false;
    }

    private void SetPanel(string name, bool isShown)
    {
        AudioManager.Instance?.PlaySound(isShown ? "PanelShow" : "PanelHide");
        bool hasPreview = name is "InventoryPanel" or "SkinPanel";
        if (hasPreview || name is "SettingPanel" or "NoCoinPanel" || (name == "BuyPiecePanel" && !isShown))
            Node.Find(name)?.Active = isShown;
        if (!hasPreview)
            return;
        PlayerRaw?.Active = isShown;
        if (HaveFog || name == "InventoryPanel")
            Atmosphere.Instance?.HasFog = !isShown;
    }
}
