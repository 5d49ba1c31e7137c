using System.Globalization;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Ads;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Map;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Rpg;
using Fernwild.Game.Screens.Tweens;
using Fernwild.Game.Shell;
using Fernwild.Game.Shell.Sound;
using Fernwild.Services.Quests;
using Fernwild.Services.Touch;

namespace Fernwild.Game.Screens;

/// <summary>
/// The game scene's HUD: the rules push values into it, and it opens panels and leads the player through death and
/// revival. Its panels are the children of its node, found by name; those with "Panel" in their name close at death.
/// </summary>
public sealed class UIMainScene : SceneSingleton<UIMainScene>, IStatsDisplay
{
    private const float AdDelay = 2;
    private const float MourningSeconds = 5;
    private const string QuestTracker = "Quest_HUD_Panel";

    private static readonly string[] NamedPanels =
    [
        "NoCoinPanel",
        "DinosPanel",
        "InventoryPanel",
        "RatePanel",
        "SkillPanel",
        "MiniMapPanel",
        "SettingPanel",
    ];

    private bool HaveQuest;

    /// <summary>The skills have changed, and whatever shows them should redraw.</summary>
    public event Action? SkillListChanged;

    public required Creature PlayerCreature { get; init; }

    /// <summary>Holds the flying icons.</summary>
    public required Node CanvasMain { get; init; }

    /// <summary>The bars, the menu, the stick and the buttons.</summary>
    public required Node CommmonPanel { get; init; }
    public required Node RadarPanel { get; init; }
    public required Node GameOverPanel { get; init; }
    public required TeleportMiniMapClickEvent miniMapClick { get; init; }
    public required Node WaterButton { get; init; }
    public required Node FoodButton { get; init; }
    public required Picture PlayerHealth { get; init; }
    public required Picture PlayerLevelExp { get; init; }
    public required Picture PlayerMana { get; init; }
    public required Label TextLevel { get; init; }
    public required Label GoldText { get; init; }
    public required Picture GlideImage { get; init; }

    /// <summary>Not gliding, then gliding.</summary>
    public required Sprite[] GlideSprites { get; init; }

    /// <summary>Each plays one pulse of its icon when it is enabled.</summary>
    public required XTweenScale GoldTween { get; init; }
    public XTweenScale? BagTween { get; set; }
    public XTweenScale? DinoTween { get; set; }

    /// <summary>The live view of the player that stands beside the inventory and the skills.</summary>
    public Node? PlayerRaw { get; set; }

    /// <summary>Shown while no quest is running.</summary>
    public Node? QuestPoint { get; set; }

    public QuestGiver? GiverSet { get; set; }

    public Node? QuestHudPanel => Node.Find(QuestTracker);

    public bool IsGliding
    {
        get;
        set
        {
            field = value;
            SetGlideState();
        }
    }

    public void ShowPanel(string PanelName) => SetPanel(PanelName, isShown: true);

    public void HidePanel(string PanelName) => SetPanel(PanelName, isShown: false);

    public void UpdateData(string dataName, float currentValue, float maxValue)
    {
        switch (dataName)
        {
            case "Level":
                TextLevel.Text = currentValue.ToString(CultureInfo.InvariantCulture);
                break;
            case "Health":
                PlayerHealth.Fill = currentValue / maxValue;
                break;
            case "LevelExp":
                PlayerLevelExp.Fill = currentValue / maxValue;
                break;
            case "Mana":
                PlayerMana.Fill = currentValue / maxValue;
                break;
        }
    }

    public void UpdateScripts(string valueName)
    {
        if (valueName == "UISkillList")
            SkillListChanged?.Invoke();
    }

    public void SetWaterState(bool state) => WaterButton.Active = state;

    public void SetFoodState(bool state) => FoodButton.Active = state;

    public void SetGlideState() => GlideImage.Sprite = GlideSprites[IsGliding ? 1 : 0];

    public void ChangeGlideState() => IsGliding = !IsGliding;

    public void SetCoin() => GoldText.Text = SaveStore.GameCoins.ToString(CultureInfo.InvariantCulture);

    public void SetQuestPoint(bool state) => QuestPoint?.Active = state;

    public void StartGiver() => GiverSet?.StartDialogue();

    /// <summary>Pulses the "Dino", "Coin" or "Item" icon.</summary>
    public void UIAnimation(string type) => TweenOf(type)?.Enabled = true;

    /// <summary>The icon to which a pick-up of that kind flies.</summary>
    public Widget CounterOf(string type) => (TweenOf(type) ?? BagTween ?? GoldTween).Node.Require<Widget>();

    public void InitData()
    {
        TouchControls.Current.IsEnabled = true;
        CommmonPanel.Active = true;
    }

    /// <summary>The player has died.</summary>
    public void GameOver()
    {
        TouchControls.Current.IsEnabled = false;
        foreach (var child in Node.Children)
        {
            if (child.Name.Contains("Panel") && child.Name != QuestTracker)
                child.Active = false;
        }
        ShowPreview(false);
        HaveQuest = QuestHudPanel?.Find("Back")?.Active == true;
        ShowQuestTracker(content: false, back: false);

        After(AdDelay, AdBreak.TakeAtPause);
        After(MourningSeconds, SaveStore.HaveUseRevival ? ContinueGame : GameOverCall);
        SaveStore.HaveUseRevival = false;
    }

    /// <summary>Brings the player back to life, and the HUD with them.</summary>
    public void ContinueGame()
    {
        GameOverPanel.Active = false;
        AudioManager.Instance?.PlaySound("Revival");
        PlayerCreature.RevivalPlayer();
        Feedback.SpawnEffect(PlayerCreature.Node.Position, "Effect/RevivalEffect");
        Manager.Instance?.IsPause = false;

        RadarPanel.Active = true;
        ShowQuestTracker(content: true, back: HaveQuest);
        HaveQuest = false;
        InitData();
    }

    /// <summary>Offers a video that pays coins.</summary>
    public void WatchAds() => AdBreak.WatchRewarded(this, PayForVideo);

    public void Exit() => Departure.ToHub();

    protected override void OnEnable() => SaveStore.OnCoinChanged += SetCoin;

    protected override void OnStart()
    {
        SetCoin();
        InitData();
    }

    protected override void OnDisable() => SaveStore.OnCoinChanged -= SetCoin;

    private void GameOverCall()
    {
        Manager.Instance?.IsPause = true;
        GameOverPanel.Active = true;
    }

    private void PayForVideo()
    {
        SaveStore.AddGameCoins(SaveStore.VideoCoins);
        Node.Find("NoCoinPanel")?.Active = false;
    }

    private XTweenScale? TweenOf(string type) =>
        type switch
        {
            "Dino" => DinoTween,
            "Coin" => GoldTween,
            "Item" => BagTween,
            _ => null,
        };

    private void SetPanel(string name, bool isShown)
    {
        AudioManager.Instance?.PlaySound(isShown ? "PanelShow" : "PanelHide");
        if (NamedPanels.Contains(name))
            Node.Find(name)?.Active = isShown;
        if (name is "InventoryPanel" or "SkillPanel")
            ShowPreview(isShown);
    }

    private void ShowPreview(bool isShown)
    {
        PlayerRaw?.Active = isShown;
        Atmosphere.Instance?.HasFog = !isShown;
    }

    private void ShowQuestTracker(bool content, bool back)
    {
        QuestHudPanel?.Find("Content Panel")?.Active = content;
        QuestHudPanel?.Find("Back")?.Active = back;
    }
}
