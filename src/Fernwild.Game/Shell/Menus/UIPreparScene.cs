/*
 * ShowPanel and HidePanel both go through Switch, which looks up the panel's traits to decide what
 * changes along with it: the live view of the animal and the fog. The banner and the ad on closing
 * are handled by the two callers. Closing ends in DelayHide, either directly or as the callback of
 * an ad break, with the panel's name kept in HidePanelName meanwhile. Coins, level and name are
 * filled in on creation, and coins then follow the store's event.
 */
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Ads;
using Fernwild.Game.Rpg;
using Fernwild.Game.Screens.Tweens;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Game.Shell.Menus;

/// <summary>The hub. It opens and closes the panels, which are the children of its node, by name.</summary>
public sealed class UIPreparScene : SceneSingleton<UIPreparScene>, IStatsDisplay
{
    private const string NoCoinPanel = "NoCoinPanel";
    private const string ShopPanel = "ShopPanel";

    /// <summary>
    /// Switch shows and hides only the names listed here, so a new panel needs an entry even if it
    /// has no traits.
    /// </summary>
    private static readonly Dictionary<string, Traits> Panels = new()
    {
        [NoCoinPanel] = Traits.None,
        ["MorePanel"] = Traits.None,
        ["DinosPanel"] = Traits.NoFog,
        ["InventoryPanel"] = Traits.Preview | Traits.NoFog | Traits.Banner | Traits.AdOnClosing,
        ["RatePanel"] = Traits.Banner,
        ["PlayerPanel"] = Traits.Preview | Traits.NoFog,
        ["SkillPanel"] = Traits.Preview | Traits.NoFog | Traits.AdOnClosing,
        ["QuestPanel"] = Traits.None,
        ["SkinPanel"] = Traits.Preview | Traits.NoFog | Traits.Banner | Traits.AdOnClosing,
        [ShopPanel] = Traits.None,
        ["SettingPanel"] = Traits.None,
        ["MailPanel"] = Traits.None,
    };

    /// <summary>The panel whose closing waits for an ad.</summary>
    private string HidePanelName = "";

    /// <summary>
    /// Each trait is its own bit, so they combine: SkillPanel is 1 + 8 + 4 = 13, and 13 &amp; 2 is
    /// 0, so it shows no banner.
    /// </summary>
    [Flags]
    private enum Traits
    {
        None = 0,
        Preview = 1,
        Banner = 2,
        AdOnClosing = 4,
        NoFog = 8,
    }

    /// <summary>The scene has fog, which is lifted while a panel shows a model.</summary>
    public bool HaveFog { get; init; }

    /// <summary>The main buttons, which make way for a panel.</summary>
    public required Fader CommmonPanel { get; init; }

    /// <summary>The live view of the player's animal that some panels show.</summary>
    public required Node PlayerRaw { get; init; }
    public required Label GoldText { get; init; }
    public required XTweenScale GoldTween { get; init; }
    public required Label LevelText { get; init; }
    public required TextField NameInput { get; init; }

    public void ShowPanel(string PanelName)
    {
        AudioManager.Instance?.PlaySound("PanelShow");
        Switch(PanelName, isShown: true);
        CommmonPanel.Hide();
        if (Has(PanelName, Traits.Banner))
            MobileAdsManager.Instance?.ShowBannerAds(Anchor.Bottom);
    }

    public void HidePanel(string PanelName)
    {
        AudioManager.Instance?.PlaySound("PanelHide");
        MobileAdsManager.Instance?.HideBannerAds();
        // DelayHide takes no argument, so the name must be in place before either branch can call
        // it.
        HidePanelName = PanelName;
        if (Has(PanelName, Traits.AdOnClosing))
            AdBreak.Take(this, DelayHide);
        else
            DelayHide();
    }

    public void Rate() => UIRate.OpenStorePage();

    public void StartGame() => Leave(SceneNames.LoadingGame);

    public void EnterHome() => Leave(SceneNames.LoadingHome);

    /// <summary>
    /// The callback closes NoCoinPanel through HidePanel, and as that panel lacks AdOnClosing, no
    /// second ad comes between.
    /// </summary>
    public void WatchAds() => AdBreak.WatchRewarded(this, () =>
        {
            SaveStore.AddGameCoins(SaveStore.VideoCoins);
            GoldAnimation();
            HidePanel(NoCoinPanel);
        });

    public void GoldAnimation() => GoldTween.Enabled = true;

    public void SetCoin() => GoldText.Text = $"{SaveStore.GameCoins}";

    /// <summary>Of the player's stats the hub shows only the level, which a potion can raise here.</summary>
    public void UpdateData(string dataName, float currentValue, float maxValue)
    {
        // The cast drops any fraction, so 7.9 shows as 7.
        if (dataName == "Level")
            LevelText.Text = $"{(int)currentValue}";
    }

    protected override void OnEnable() => SaveStore.OnCoinChanged += SetCoin;

    /// <summary>
    /// The event belongs to the type SaveStore, so without this removal it would go on holding and
    /// calling a disabled hub.
    /// </summary>
    protected override void OnDisable() => SaveStore.OnCoinChanged -= SetCoin;

    protected override void OnCreate()
    {
        SetCoin();
        NameInput.Text = SaveStore.PlayerName;
        NameInput.Changed = UILogin.OnNameInput;
        // A field left empty shows the name that still stands.
        NameInput.Finished = _ => NameInput.Text = SaveStore.PlayerName;
        LevelText.Text = $"{Player.SavedLevel}";
    }

    /// <summary>
    /// A name that is not in the table yields None, the zero value, and so has no trait.
    /// </summary>
    private static bool Has(string panelName, Traits trait) => (Panels.GetValueOrDefault(panelName) & trait) != 0;

    private static void Leave(string loadingScene)
    {
        AudioManager.Instance?.PlaySound("ClickButton");
        SceneLoader.Load(loadingScene);
    }

    private void DelayHide()
    {
        Switch(HidePanelName, isShown: false);
        // NoCoinPanel can lie over an open ShopPanel. Closing it then leaves the main buttons
        // hidden, and they return when the shop itself closes.
        if (HidePanelName != NoCoinPanel || Node.Find(ShopPanel)?.Active != true)
            CommmonPanel.Show();
    }

    private void Switch(string panelName, bool isShown)
    {
        if (Panels.ContainsKey(panelName))
            Node.Find(panelName)?.Active = isShown;
        // The preview panels share this one node, so it follows whichever of them was switched
        // last.
        if (Has(panelName, Traits.Preview))
            PlayerRaw.Active = isShown;
        // Fog runs opposite to the panel: off while it is shown, on again when it closes. A scene
        // without fog is left alone, or closing a panel would give it some.
        if (HaveFog && Has(panelName, Traits.NoFog))
            Atmosphere.Instance?.HasFog = !isShown;
    }
}
