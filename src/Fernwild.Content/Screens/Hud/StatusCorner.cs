/*
 * Lays out the player's status and keeps hold of the parts that change during play. The
 * constructor builds the gauges, the coin counter and the level medallion, and exposes their
 * pictures and labels as properties. `Readouts` then bundles these with two buttons of the touch
 * pad for the HUD's scene component, so this class itself updates nothing after it is built.
 */
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens;

namespace Fernwild.Content.Screens.Hud;

/// <summary>The top left of a HUD: the level in a ring of experience, health, mana and coins.</summary>
public sealed class StatusCorner
{
    public StatusCorner(Widget parent)
    {
        var corner = parent.Add("Status", new Widget()).Sized(340, 100).At(Anchor.TopLeft, 16, -14);
        corner.Node.Add(new KeepClear());
        // The rows stack without touching: health spans 10 to 34 from the top, mana 39 to 57, and
        // the coins 64 to 92.
        Health = AddGauge(corner, "Health", Theme.Health, Icons.Heart, width: 250, height: 24, top: 10);
        Mana = AddGauge(corner, "Mana", Theme.Mana, Icons.Bolt, width: 200, height: 18, top: 39);
        Coins = corner.AddCounter("Coins", Icons.Coin, 112, 28).At(Anchor.TopLeft, 100, -64);

        var medallion = corner.AddImage("Level", HudArt.Medallion).Sized(92).At(Anchor.TopLeft);
        // The ring has the same radius and width as the raised track drawn in the medallion, so it
        // covers that track exactly as it fills clockwise from empty.
        Experience = medallion.AddImage("Experience", HudArt.ExperienceRing).Stretch();
        (Experience.FillShape, Experience.Fill) = (FillShape.Clockwise, 0);
        Level = medallion.AddOutlined("1", 31).Named("Number").CentredAt(Anchor.Centre, 0, -6);
        medallion.AddHeading("LEVEL", 10).Tinted(Theme.FaintText).CentredAt(Anchor.Centre, 0, 17);
    }

    public Picture Health { get; }
    public Picture Mana { get; }
    public Picture Experience { get; }
    public Label Level { get; }
    public Counter Coins { get; }

    /// <summary>These and the drink and eat buttons of the pad, for the HUD's rules.</summary>
    public PlayerReadouts Readouts(TouchPad pad) =>
        new(
            Health,
            Experience,
            Mana,
            Level,
            Coins.Amount,
            GameHud.AddPulse(Coins.Icon),
            pad.WaterButton,
            pad.FoodButton
        );

    /// <summary>
    /// Returns the bar's filling and not the bar, since the filling is what shows the value.
    /// </summary>
    private static Picture AddGauge(
        Widget corner,
        string name,
        Colour colour,
        Sprite icon,
        float width,
        float height,
        float top
    )
    {
        var bar = corner.AddBar(name, colour, width, height).At(Anchor.TopLeft, 106, -top);
        bar.Node.Require<Widget>().AddIcon(icon, height + 9).CentredAt(Anchor.Left, 3);
        return bar.Filling;
    }
}
