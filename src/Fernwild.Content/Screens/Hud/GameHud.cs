using Fernwild.Content.Animals;
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Animals.Showing;
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Content.Quests;
using Fernwild.Content.Screens.Belongings;
using Fernwild.Content.Screens.Catalogue;
using Fernwild.Content.Screens.Hud.Weather;
using Fernwild.Content.Screens.Shell;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Creatures;
using Fernwild.Game.Screens;
using Fernwild.Game.Screens.Tweens;
using Fernwild.Game.Species;
using Fernwild.Services.Minimap;

namespace Fernwild.Content.Screens.Hud;

/// <summary>
/// The game scene's HUD. It keeps to the four corners: status at the top left, menu and radar at the top right, stick
/// and buttons below. The left side is for the quest tracker, and the middle of the bottom edge for the skill bar.
/// </summary>
public sealed class GameHud
{
    /// <summary>Each adds its own windows to <see cref="Panels"/> and its buttons to the menu, from right to left.</summary>
    private static readonly Action<GameHud>[] Features =
    [
        WeatherPickers.AddTo,
        ValleyQuests.AddTo,
        CataloguePanel.AddTo,
        BelongingsPanels.AddTo,
    ];

    private static readonly Lazy<Texture> ValleyPicture = new(PaintValley);

    private GameHud(SpeciesCreature dinosaur)
    {
        Dinosaur = dinosaur;
        Root = FeedbackLayer.Build(dinosaur.Node);
        Panels = LayoutKit.NewCanvas("HUD");
        var radar = RadarPanel.AddTo(
            Panels,
            dinosaur.Node,
            ValleyPicture.Value,
            Opening(MapPanel.Name),
            MouthOf(dinosaur)
        );
        Common = Panels.AddGroup("CommmonPanel");
        var status = new StatusCorner(Common);
        var pad = new TouchPad(Common, dinosaur);
        Menu = new(Common, RadarPanel.Size + 2 * RadarPanel.Inset, RadarPanel.Inset, Opening(SettingsPanel.Name));

        // Icons fly to the HUD's counters over the HUD, and under every window.
        var flights = Panels.AddGroup("CanvasMain");
        var map = MapPanel.AddTo(
            Panels,
            ValleyPicture.Value,
            ValleyLand.Land.Heights.Size,
            dinosaur.CanSwim,
            Closing(MapPanel.Name)
        );
        Preview = new PlayerPreview(Panels, dinosaur.CreatureName);

        Scene = Panels.Node.Add(
            new UIMainScene
            {
                PlayerCreature = dinosaur,
                CanvasMain = flights.Node,
                CommmonPanel = Common.Node,
                RadarPanel = radar,
                GameOverPanel = GameOverPanel.AddTo(Panels),
                Readouts = status.Readouts(pad),
                GlideImage = pad.GlideImage,
                GlideSprites = ActionIcons.Glide,
                miniMapClick = map,
                PlayerRaw = Preview.Node,
            }
        );
    }

    public SpeciesCreature Dinosaur { get; }

    /// <summary>The parent of whatever a feature has in the world.</summary>
    public Node Root { get; }
    public UIMainScene Scene { get; }
    public PlayerPreview Preview { get; }
    public HudMenu Menu { get; }

    /// <summary>The parent of windows. The HUD opens one by its name, and closes all with "Panel" in it at death.</summary>
    public Canvas Panels { get; }

    /// <summary>The parent of what is always on show while the player lives.</summary>
    public Widget Common { get; }

    /// <summary>Paints the map. It belongs among the scene's background jobs.</summary>
    public static void Prepare() => _ = ValleyPicture.Value;

    /// <summary>A root for the game scene, with the layer of banners and floating bars.</summary>
    public static Node Build(SpeciesCreature dinosaur)
    {
        var hud = new GameHud(dinosaur);
        hud.Menu.Add("MapButton", Icons.Map, WindowKeys.Map, hud.Opening(MapPanel.Name));
        foreach (var addTo in Features)
            addTo(hud);

        // These open over any other window.
        SettingsPanel.AddTo(hud.Panels, hud.Dinosaur);
        OfferPanels.AddRate(hud.Panels, hud.Dinosaur.CreatureName);
        OfferPanels.AddVideoOffer(hud.Panels, hud.Scene.WatchAds, hud.Closing("NoCoinPanel"));

        hud.Root.AddChild(hud.Panels.Node);
        return hud.Root;
    }

    /// <summary>A tween that pulses an icon once each time that it is enabled.</summary>
    public static XTweenScale AddPulse(Widget icon) => icon.Node.Add(XTweenScale.Pulse());

    /// <summary>What a button does to open one of the HUD's named panels.</summary>
    public Action Opening(string panel) => () => Scene.ShowPanel(panel);

    public Action Closing(string panel) => () => Scene.HidePanel(panel);

    /// <summary>
    /// A swimmer that hunts meets its prey above, below and beside it, and strikes with its head, and a flyer pecks with
    /// its beak, whose box is as wide as its spread wings; so their signs measure an animal from the mouth. On land the
    /// box round the body does: a tall hunter bites what stands at its feet.
    /// </summary>
    private static Func<Node, Vector3?>? MouthOf(SpeciesCreature dinosaur)
    {
        var stats = SpeciesCatalog.Entry(dinosaur.Rules.Name).Stats;
        bool strikesWithItsHead = stats.Has(Traits.Swims) || stats.Has(Traits.Flies);
        if (!strikesWithItsHead || !(stats.Has(Traits.Bites) || stats.Has(Traits.Butts)))
            return null;
        return goal => goal.Get<Creature>() is not null ? dinosaur.HeadPos : null;
    }

    private static Texture PaintValley()
    {
        var land = ValleyLand.Land;
        var trees =
            from stand in land.Stands
            where stand.Kind.Obstacle?.Layer == Layers.Tree
            from tree in stand.Plants
            select (tree.Position, stand.Kind.Levels[0].Bounds.HalfSize.X * tree.Scale * 0.8f);
        return MapPicture.Paint(new Landscape(land.Heights, land.Colours, waterLevel: ValleyMap.WaterLevel), trees);
    }
}
