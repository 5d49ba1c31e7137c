using Fernwild.Content.Animals.Showing;
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Content.Quests.Screens;
using Fernwild.Content.Screens.Belongings;
using Fernwild.Content.Screens.Catalogue;
using Fernwild.Content.Screens.Painting;
using Fernwild.Content.Screens.Shell;
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens.Fitting;
using Fernwild.Game.Screens.Tweens;
using Fernwild.Game.Shell.Menus;

namespace Fernwild.Content.Screens.Hub;

/// <summary>
/// The hub's interface: the player at the top left, coins at the top right, a column of panels down each side, and the
/// ways out at the bottom.
/// </summary>
public sealed class HubScreen
{
    private const float Edge = Theme.Margin;

    /// <summary>Each adds windows with <see cref="AddWindow"/>; later ones open over earlier ones.</summary>
    private static readonly Action<HubScreen>[] Features =
    [
        hub => OptionsLayout.AddWindow(hub.Panels, "SettingPanel", hub.Closing("SettingPanel")),
        hub => MorePanel.AddTo(hub.Panels, hub.Edition, hub.Closing("MorePanel")),
        hub => OfferPanels.AddRate(hub.Panels, hub.Edition.Species, hub.Closing("RatePanel"), hub.Scene.Rate),
        CataloguePanel.AddTo,
        BelongingsPanels.AddTo,
        SkinPanel.AddTo,
        MailPanel.AddTo,
        HubQuestPanel.AddTo,
    ];

    private readonly Dictionary<string, Button> buttons = [];

    private HubScreen(Edition edition, DisplayModel player)
    {
        (Edition, Player) = (edition, player);
        Panels = LayoutKit.NewCanvas("Hub");
        var common = Panels.AddGroup("CommmonPanel");
        var profile = new ProfileCard(common, edition);
        var coins = AddTopBar(common);
        AddSides(common);
        AddWaysOut(common);
        Preview = new PlayerPreview(Panels, edition.Species);
        Scene = Panels.Node.Add(
            new UIPreparScene
            {
                HaveFog = true,
                CommmonPanel = common.Node.Add(new Fader()),
                GoldText = coins.Amount,
                GoldTween = coins.Icon.Node.Add(XTweenScale.Pulse()),
                LevelText = profile.Level,
                NameInput = profile.Name,
                PlayerRaw = Preview.Node,
            }
        );
    }

    public Edition Edition { get; }
    public UIPreparScene Scene { get; }

    /// <summary>The player's animal on the lookout.</summary>
    public DisplayModel Player { get; }
    public PlayerPreview Preview { get; }

    /// <summary>The parent of windows. The hub opens each by the name of its node.</summary>
    public Canvas Panels { get; }

    public static Node Build(Edition edition, DisplayModel player)
    {
        var hub = new HubScreen(edition, player);
        foreach (var addTo in Features)
            addTo(hub);
        // The offer of coins opens over the shop.
        OfferPanels.AddVideoOffer(hub.Panels, hub.Scene.WatchAds, hub.Closing("NoCoinPanel"));
        return hub.Panels.Node;
    }

    /// <summary>A window for one of the hub's named panels, such as "ShopPanel", that closes through the hub.</summary>
    public PanelWindow AddWindow(string panel, string title, float width, float height) =>
        Panels.AddWindow(panel, title, width, height, Closing(panel));

    /// <summary>The button that opens a panel, for putting an alert on.</summary>
    public Button ButtonOf(string panel) => buttons[panel];

    public Action Closing(string panel) => () => Scene.HidePanel(panel);

    /// <summary>Puts a group at a corner or side of the screen, clear of anything that covers its edge.</summary>
    private static Widget Pinned(Widget group, Anchor anchor, float x, float y)
    {
        group
            .At(anchor, x, y)
            .Node.Add(
                new UIPosition
                {
                    CurrentUIType = UIPosition.UIType.Anchored,
                    AnchoredContainer = group,
                    Offset = new(x, y),
                }
            );
        return group;
    }

    private Counter AddTopBar(Widget common)
    {
        var row = Pinned(common.AddRow("TopBar", 16), Anchor.TopRight, -Edge, -Edge);
        var coins = row.AddCounter("Coins", Icons.Coin, 200, 48);
        coins.Amount.Stretch(48, 0, 48, 0);
        Opens(
                "NoCoinPanel",
                coins.Node.Require<Widget>().AddRoundButton("", Symbols.Plus, null, 42, ButtonStyle.Accent)
            )
            .At(Anchor.Right, -3);
        Opens("SettingPanel", row.AddRoundButton("", Icons.Gear, null, 60))
            .Node.Add(new EscapeAction(() => Scene.ShowPanel("SettingPanel")));
        return coins;
    }

    private void AddSides(Widget common)
    {
        var left = Pinned(common.AddColumn("Left"), Anchor.Left, Edge, 0);
        AddTile(left, "PlayerPanel", "Stats", Icons.Dinosaur, WindowKeys.Stats);
        AddTile(left, "InventoryPanel", "Bag", Icons.Bag, WindowKeys.Bag);
        AddTile(left, "SkillPanel", "Skills", Icons.Bolt, WindowKeys.Skills);
        AddTile(left, "SkinPanel", "Colours", Icons.Palette, WindowKeys.Colours);

        var right = Pinned(common.AddColumn("Right"), Anchor.Right, -Edge, 0);
        AddTile(right, "ShopPanel", "Shop", Icons.Shop, WindowKeys.Shop);
        AddTile(right, "MailPanel", "Mail", Icons.Mail, WindowKeys.Mail);
        AddTile(right, "QuestPanel", "Quests", Icons.Scroll, WindowKeys.Quests);
        AddTile(right, "DinosPanel", "Species", Icons.Book, WindowKeys.Species);
    }

    private void AddWaysOut(Widget common)
    {
        var extras = Pinned(common.AddRow("Extras"), Anchor.BottomLeft, Edge, Edge);
        Opens("MorePanel", extras.AddRoundButton("", Icons.Apps, null));
        Opens("RatePanel", extras.AddRoundButton("", Icons.Star, null));

        var ways = Pinned(common.AddRow("WaysOut", 16, Anchor.Bottom), Anchor.BottomRight, -Edge, Edge);
        ways.AddButton("HomeButton", "Home", () => Scene.EnterHome(), icon: Icons.Nest, textSize: 28)
            .Sized(200, 80)
            .WithKey(Key.H);
        ways.AddButton("PlayButton", "Explore", () => Scene.StartGame(), ButtonStyle.Accent, Icons.Footprint, 34)
            .Sized(290, 80)
            .WithKey(Key.Enter);
    }

    private void AddTile(Widget column, string panel, string caption, Sprite icon, Key key) =>
        Opens(panel, column.AddTile("", caption, icon, null).WithKey(key));

    /// <summary>Makes a button open a panel, and names it after it: "ShopButton" for "ShopPanel".</summary>
    private Button Opens(string panel, Button button)
    {
        button.Clicked = () => Scene.ShowPanel(panel);
        return buttons[panel] = button.Named(panel.Replace("Panel", "Button"));
    }
}
