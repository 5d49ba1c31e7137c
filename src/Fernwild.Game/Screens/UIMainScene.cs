using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Map;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Screens.Tweens;
using Fernwild.Game.Shell;
using Fernwild.Services.Quests;
using Fernwild.Services.Touch;

namespace Fernwild.Game.Screens;

/// <summary>
/// The game scene's HUD: the rules push values into it, and it opens panels and leads the player through death and
/// revival. Those of its children with "Panel" in their name close at death.
/// </summary>
public sealed class UIMainScene : PlayHud<UIMainScene>
{
    private const float AdDelay = 2;
    private const float MourningSeconds = 5;
    private const string QuestTracker = "Quest_HUD_Panel";

    private static readonly string[] NamedPanels =
    [
        NoCoinPanel,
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

    /// <summary>Holds the flying icons.</summary>
    public required Node CanvasMain { get; init; }

    /// <summary>The bars, the menu, the stick and the buttons.</summary>
    public required Node CommmonPanel { get; init; }
    public required Node RadarPanel { get; init; }
    public required Node GameOverPanel { get; init; }
    public required TeleportMiniMapClickEvent miniMapClick { get; init; }
    public required Picture GlideImage { get; init; }

    /// <summary>Not gliding, then gliding.</summary>
    public required Sprite[] GlideSprites { get; init; }

    public XTweenScale? DinoTween { get; set; }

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

    public void UpdateScripts(string valueName)
    {
        if (valueName == "UISkillList")
            SkillListChanged?.Invoke();
    }

    public void SetGlideState() => GlideImage.Sprite = GlideSprites[IsGliding ? 1 : 0];

    public void ChangeGlideState() => IsGliding = !IsGliding;

    public void SetQuestPoint(bool state) => QuestPoint?.Active = state;

    public void StartGiver() => GiverSet?.StartDialogue();

    /// <summary>The icon to which a pick-up of that kind flies.</summary>
    public Widget CounterOf(string type) => (TweenOf(type) ?? BagTween ?? GoldTween).Node.Require<Widget>();

    public override void InitData()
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

        After(AdDelay, ShowAds);
        After(MourningSeconds, SaveStore.HaveUseRevival ? ContinueGame : GameOverCall);
        SaveStore.HaveUseRevival = false;
    }

    /// <summary>Brings the player back to life, and the HUD with them.</summary>
    public void ContinueGame()
    {
        GameOverPanel.Active = false;
        PlaySound("Revival");
        PlayerCreature.RevivalPlayer();
        Feedback.SpawnEffect(PlayerCreature.Node.Position, "Effect/RevivalEffect");
        Manager.Instance?.Resume(this);

        RadarPanel.Active = true;
        ShowQuestTracker(content: true, back: HaveQuest);
        HaveQuest = false;
        InitData();
    }

    public void Exit() => Departure.ToHub();

    protected override XTweenScale? TweenOf(string type) => type == "Dino" ? DinoTween : base.TweenOf(type);

    protected override void SetPanel(string name, bool isShown)
    {
        if (NamedPanels.Contains(name))
            Node.Find(name)?.Active = isShown;
        if (name is "InventoryPanel" or "SkillPanel")
            ShowPreview(isShown);
    }

    private void GameOverCall()
    {
        Manager.Instance?.Pause(this);
        GameOverPanel.Active = true;
    }

    private void ShowQuestTracker(bool content, bool back)
    {
        QuestHudPanel?.Find("Content Panel")?.Active = content;
        QuestHudPanel?.Find("Back")?.Active = back;
    }
}
