/*
 * Builds the big map window and the component that works it. The picture, the landmark icons, the
 * place names and the player's arrow all hang below one scaled sheet, so they share one set of map
 * units. The click component sits on the picture's node, and the zoom slider and the centring
 * button call it. The caller gets that component, not the window, which the HUD opens and closes
 * by `Name`.
 */
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Creatures.Map;

namespace Fernwild.Content.Screens.Hud;

/// <summary>The window with the map of the whole valley.</summary>
internal static class MapPanel
{
    public const string Name = "MiniMapPanel";

    private const float ViewSide = 520;

    public static TeleportMiniMapClickEvent AddTo(
        Widget parent,
        Texture picture,
        Vector3 terrainSize,
        bool swims,
        Action close
    )
    {
        const float Side = TeleportMiniMapClickEvent.Side;
        var window = parent.AddWindow(Name, "Map", ViewSide + 2 * Theme.Margin, 692, close);
        window.ClosedBy(WindowKeys.Map);

        var view = window.Body.Add("View", new Widget { ClipsChildren = true, ClipRadius = 14 });
        view.Sized(ViewSide).At(Anchor.Top);
        // The sheet is `Side` units square and is scaled to fill the 520 of the view, so what lies
        // on it is placed in map units, as `PlaceNames` does.
        var sheet = view.Add("Sheet", new Widget { Scale = new(ViewSide / Side) }).Sized(Side);
        var ground = sheet.Add("Map", new Picture { Texture = picture }).Sized(Side);
        var icons = ground.AddGroup("Icons");
        // The names are given the icons' group because they read the landmarks' positions from it
        // when they start, and stand clear of them.
        ground.AddGroup("Names").Node.Add(new PlaceNames(icons, terrainSize));
        var arrow = ground.AddImage("Player", HudArt.Arrow).Sized(42);
        view.AddImage("Edge", Surfaces.Outline).Tinted(Theme.Ink).Stretch(-1);
        view.AddOutlined("N", 22).Tinted(Theme.Accent).At(Anchor.Top, 0, -6);
        var guide = view.AddOutlined(
            swims ? "Click on water to teleport there" : "Click where you want to teleport",
            24
        );
        guide.Node.Name = "GuidePoint";
        // The hint starts hidden, and its node goes to the click component as `GuidePoint`.
        guide.Tinted(Theme.Accent).At(Anchor.Bottom, 0, 14).Node.Active = false;

        var map = ground.Node.Add(
            new TeleportMiniMapClickEvent
            {
                IconParent = icons,
                playerIcon = arrow,
                terrainWidth = terrainSize.X,
                terrainHight = terrainSize.Z,
                GuidePoint = guide.Node,
                IsWalk = !swims,
            }
        );

        var tools = window.Body.AddRow("Tools", 8).At(Anchor.Bottom).Sized(ViewSide, 52);
        tools.AddIcon(Symbols.Minus, 22).Tinted(Theme.FaintText);
        tools.AddSlider("Zoom", 0, 1, map.ValueChanged, 250);
        tools.AddIcon(Symbols.Plus, 22).Tinted(Theme.FaintText);
        tools.AddSpacer();
        tools.AddButton("Centre", "Find me", map.ResetCenter, icon: HudArt.Arrow, textSize: 20).Sized(160, 52);
        return map;
    }
}
