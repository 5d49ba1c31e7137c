/*
 * Builds two hidden trays at the bottom of the screen, one with a tile for each weather and one
 * with time bands, a slider and a landscape picture, and hands their parts to one UIWeather
 * component that runs them. The HUD overload of AddTo calls the general one first, then adds the
 * two round buttons that open the trays. The controls find the component through the root node
 * when they are used, because it is added only after they are built.
 */
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Content.World.Sky;
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens;

namespace Fernwild.Content.Screens.Hud.Weather;

/// <summary>The weather and time pickers: low trays that leave the sky in view while it changes.</summary>
public static class WeatherPickers
{
    private const float TileSize = 96;
    private const float TileGap = 8;
    private const float HeaderHeight = 62;
    private const float BandWidth = 132;
    private const float ButtonSize = 48;

    /// <summary>
    /// A band is passed on as its index here, and WeatherIcons.Scenes is in the same order, so the
    /// two must be changed together.
    /// </summary>
    private static readonly string[] Bands = ["Morning", "Noon", "Afternoon", "Night"];

    /// <summary>
    /// Listed in the order of the tiles, which is not that of the ids. Apart from Automatic and
    /// Cloudy, an id must be a valid key of WeatherPresets.All, and none may be greater than
    /// Automatic, because AddWeatherTiles sizes its array by it.
    /// </summary>
    private static readonly (int Id, Sprite Icon)[] Choices =
    [
        (UIWeather.Automatic, WeatherIcons.Automatic),
        (0, Icons.Sun),
        (UIWeather.Cloudy, WeatherIcons.Cloudy),
        (5, WeatherIcons.Mist),
        (6, WeatherIcons.Drizzle),
        (7, WeatherIcons.Rain),
        (10, WeatherIcons.Storm),
        (8, WeatherIcons.Snow),
        (9, WeatherIcons.Blizzard),
    ];

    /// <summary>Adds the pickers to the game's HUD, and their buttons below its radar.</summary>
    public static void AddTo(GameHud hud)
    {
        // The buttons below are put under Common, the same node that is passed here as the one to
        // hide, so they vanish with it while a picker is open.
        var pickers = AddTo(hud.Panels, hud.Common.Node, hud.Scene.RadarPanel);
        var buttons = hud
            .Common.AddColumn("SkyButtons", TileGap)
            .At(Anchor.TopRight, -RadarPanel.Inset, -RadarPanel.Size - 2 * RadarPanel.Inset);
        buttons
            .AddRoundButton("WeatherButton", WeatherIcons.Cloudy, pickers.ShowWeather, ButtonSize)
            .WithKey(WindowKeys.Weather);
        buttons.AddRoundButton("TimeButton", WeatherIcons.Time, pickers.ShowTime, ButtonSize).WithKey(WindowKeys.Time);
        buttons.Node.Add(new KeepClear());
    }

    /// <summary>Adds both pickers, closed. While one is open, the HUD's buttons and minimap are hidden.</summary>
    public static UIWeather AddTo(Widget root, Node buttons, Node? miniMap)
    {
        // Looks the component up on each call. It does not exist until the end of this method, so
        // the callbacks must not run while the trays are being built.
        UIWeather Pickers() => root.Node.Require<UIWeather>();

        // Nine tiles of 96 with eight gaps of 8 between them make 928; the last gap is taken off
        // again.
        float tilesWidth = Choices.Length * (TileSize + TileGap) - TileGap;
        var (weather, weatherBody) = AddTray(
            root,
            "Weather",
            WindowKeys.Weather,
            new Vector2(tilesWidth, TileSize),
            () => Pickers().Hide()
        );
        var weatherToggles = AddWeatherTiles(weatherBody, Pickers);

        float bandsWidth = Bands.Length * (BandWidth + TileGap) - TileGap;
        var timeSize = new Vector2(WeatherIcons.SceneWidth + Theme.Margin + bandsWidth, WeatherIcons.SceneHeight);
        var (time, timeBody) = AddTray(root, "Time", WindowKeys.Time, timeSize, () => Pickers().Hide());
        // Has no sprite of its own yet; the component receives it as ImageBack together with the
        // set of scenes.
        var scene = timeBody.AddImage("Scene", null).At(Anchor.Left).Sized(WeatherIcons.SceneWidth, timeSize.Y);
        var bands = timeBody
            .AddRow("Bands", TileGap)
            .At(Anchor.TopRight)
            .AddChoices(Bands, band => Pickers().ChangeTimeClick(band), BandWidth, 56);
        foreach (var band in bands)
            band.Repeats = true;
        // The value from the callback is dropped, since the component holds the slider itself. It
        // is as wide as the row of bands, 552, so both line up.
        var slider = timeBody.AddSlider("Hour", 0, 1, _ => Pickers().ChangeTimeSlider(), bandsWidth);

        // Must go on the same root that Pickers searches, or no control would find it.
        return root.Node.Add(
            new UIWeather
            {
                Panel_Common = buttons,
                MiniMap = miniMap,
                Panel_Weather = weather,
                Panel_Time = time,
                WeatherToggles = weatherToggles,
                TimeToggles = bands,
                sliderTime = slider.At(Anchor.BottomRight, 0, 6),
                ImageBack = scene,
                ImagerSet = WeatherIcons.Scenes,
            }
        );
    }

    private static (Node Tray, Widget Body) AddTray(Widget parent, string title, Key key, Vector2 content, Action close)
    {
        // The tray is the content plus the margins and header that the body's Stretch takes off
        // again, so the body comes out at exactly the content's size.
        var tray = parent
            .Add($"{title}Panel", new Picture { Sprite = Surfaces.Window, BlocksPointer = true })
            .At(Anchor.Bottom, 0, Theme.Margin)
            .Sized(content.X + 2 * Theme.Margin, content.Y + HeaderHeight + Theme.Margin)
            .Hidden();
        tray.Node.Add(new EscapeAction(close));
        tray.AddHeading(title).At(Anchor.TopLeft, Theme.Margin + 2, -15);
        // The key that opens the picker from the HUD is also the shortcut of its close button.
        tray.AddRoundButton("Close", Symbols.Close, close, 42).At(Anchor.TopRight, -Theme.Margin + 4, -11).Shortcut =
            key;
        return (
            tray.Node,
            tray.Add("Body", new Widget()).Stretch(Theme.Margin, HeaderHeight, Theme.Margin, Theme.Margin)
        );
    }

    private static Toggle?[] AddWeatherTiles(Widget body, Func<UIWeather> pickers)
    {
        var row = body.AddRow("Tiles", TileGap);
        // Indexed by weather id, so it is longer than the list of tiles, and ids that have no tile
        // stay null.
        var byId = new Toggle?[UIWeather.Automatic + 1];
        var group = new List<Toggle>();
        foreach (var (id, icon) in Choices)
        {
            string caption = id switch
            {
                UIWeather.Automatic => "Auto",
                UIWeather.Cloudy => "Clouds",
                _ => WeatherPresets.All[id].Name,
            };
            var tile = AddTile(row, caption, caption, icon, ButtonStyle.Plain).Sized(TileSize);
            // All toggles are given the same list before it is full, and each is added to it
            // afterwards. This relies on Group keeping the list itself and not a copy.
            var toggle = new Toggle
            {
                Mark = AddTile(tile, "Chosen", caption, icon, ButtonStyle.Accent).Stretch().Hidden(),
                Group = group,
                Changed = id == UIWeather.Automatic ? _ => pickers().AutoWeather() : _ => pickers().SetWeatherID(id),
            };
            group.Add(byId[id] = tile.Node.Add(toggle));
        }
        return byId;
    }

    /// <summary>
    /// Draws both the plain tile and the accented one laid over it as its mark, so icon and caption
    /// coincide when a tile is chosen.
    /// </summary>
    private static Picture AddTile(Widget parent, string name, string caption, Sprite icon, ButtonStyle style)
    {
        var face = parent.AddImage(name, style.Face);
        face.AddIcon(icon, 56).At(Anchor.Top, 0, -7);
        face.AddHeading(caption, Theme.SmallSize).Tinted(style.Caption).At(Anchor.Bottom, 0, Surfaces.Lip + 5);
        return face;
    }
}
