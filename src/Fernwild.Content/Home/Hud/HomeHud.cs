using Fernwild.Content.Animals.Showing;
using Fernwild.Content.Home.Building;
using Fernwild.Content.Interface;
using Fernwild.Content.Screens.Hud;
using Fernwild.Content.Screens.Hud.Weather;
using Fernwild.Content.Screens.Shell;
using Fernwild.Engine.Input;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Creatures;
using Fernwild.Game.Home;

namespace Fernwild.Content.Home.Hud;

/// <summary>
/// The home's HUD: status at the top left, the menu at the top right, stick and buttons below. The left side is for
/// the family, and the bottom edge for building.
/// </summary>
public sealed class HomeHud
{
    private const float Inset = 16;

    private readonly Node player;

    internal HomeHud(HomeScene home, BuildingSite site)
    {
        player = home.Dinosaur.Node;
        Panels = LayoutKit.NewCanvas("HUD");
        Overlay = Panels.AddGroup("Overlay");
        var pad = new TouchPad(Overlay, home.Dinosaur);
        // Gliding is switched by the valley's HUD, and the glade is too small for it.
        pad.GlideImage.Node.Parent?.Active = false;
        Common = Overlay.AddGroup("Panel_Common");
        var status = new StatusCorner(Common);
        Menu = new(Common, Inset, Inset, Opening(SettingsPanel.Name));
        Common
            .AddButton(
                "BuildButton",
                "Build",
                () => UIHomeScene.Required.EnterBuildState(),
                ButtonStyle.Accent,
                BuildIcons.Hammer,
                28
            )
            .Sized(210, 68)
            .At(Anchor.BottomLeft, 200, 30)
            .WithKey(Key.B);
        Preview = new PlayerPreview(Panels, home.Edition.Species);
        Scene = Panels.Node.Add(
            new UIHomeScene
            {
                HaveFog = true,
                Panel_Common = Common.Node,
                Building = BuildScreen.AddTo(Panels, site),
                Button_Controls = [pad.Buttons.Node],
                BuildWorld = site.View,
                FreeCamValue = site.CameraPresets,
                Rend = [.. player.AllBelow<SkinnedMeshView>()],
                Groups = site.Groups,
                PlayerCreature = home.Dinosaur,
                PlayerRaw = Preview.Node,
                Readouts = status.Readouts(pad),
            }
        );

        var pickers = WeatherPickers.AddTo(Panels, Common.Node, miniMap: null);
        Menu.Add("WeatherButton", WeatherIcons.Cloudy, WindowKeys.Weather, pickers.ShowWeather);
        Menu.Add("TimeButton", WeatherIcons.Time, WindowKeys.Time, pickers.ShowTime);
    }

    public UIHomeScene Scene { get; }
    public PlayerPreview Preview { get; }
    public HudMenu Menu { get; }

    /// <summary>The parent of windows, which the HUD opens by their names.</summary>
    public Canvas Panels { get; }

    /// <summary>The stick, the buttons and <see cref="Common"/>: all that makes way for a staged scene.</summary>
    public Widget Overlay { get; }

    /// <summary>The parent of what is on show outside build mode.</summary>
    public Widget Common { get; }

    /// <summary>What a button does to open one of the HUD's named panels.</summary>
    public Action Opening(string panel) => () => Scene.ShowPanel(panel);

    public Action Closing(string panel) => () => Scene.HidePanel(panel);

    /// <summary>Adds the windows that open over any other, and gives the HUD as a root for the scene.</summary>
    internal Node Finish()
    {
        SettingsPanel.AddTo(Panels, player.Require<Creature>());
        OfferPanels.AddVideoOffer(Panels, Scene.WatchAds, Closing("NoCoinPanel"));
        var root = FeedbackLayer.Build(player);
        root.AddChild(Panels.Node);
        return root;
    }
}
