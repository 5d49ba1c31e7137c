/*
 * Builds named bars with an icon, and groups four of them under a UIHud that keeps them up to
 * date. AddBar also serves other panels, but a bar made that way stays still until its caller
 * feeds the Readout it returns, as StatsPanel does with PlayerFigure.
 */
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Content.Screens.Hud;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens.Panels;

namespace Fernwild.Content.Screens.Belongings;

/// <summary>Health, water, stamina and food, as four named bars in two rows.</summary>
internal static class VitalBars
{
    /// <summary>
    /// Kept free at the left for the icon of 42; bar and name begin after it.
    /// </summary>
    private const float IconRoom = 46;
    private const float Height = 54;

    public static void AddTo(Widget parent, float barWidth)
    {
        var grid = parent.AddGrid("Bars", 2, new(IconRoom + barWidth, Height));
        // The component sits on the parent, outside the grid that it is given as its panel.
        parent.Node.Add(
            new UIHud
            {
                panel = grid.Node,
                healthStatus = AddBar(grid, "Health", Icons.Heart, Theme.Health, barWidth),
                waterStatus = AddBar(grid, "Water", Icons.Drop, Colour.Hex(0x3CC4D0), barWidth),
                fatigueStatus = AddBar(grid, "Stamina", ActionIcons.Sleep, Colour.Hex(0x74BF4E), barWidth),
                foodStatus = AddBar(grid, "Food", Icons.Meat, Colour.Hex(0xE88A3C), barWidth),
            }
        );
    }

    public static Readout AddBar(Widget parent, string name, Sprite icon, Colour colour, float width)
    {
        // The bar is anchored at the right, so a cell of 46 + 208 = 254 starts it at exactly 46.
        var cell = parent.Add(name, new Widget()).Sized(IconRoom + width, Height);
        cell.AddIcon(icon, 42).At(Anchor.Left, 0, -3);
        var bar = cell.AddBar("Bar", colour, width, 26).At(Anchor.BottomRight, 0, 2);
        cell.AddHeading(name, 16).At(Anchor.TopLeft, IconRoom + 6, -2);
        return new Readout(bar.Caption, Readout.OutOf, bar.Filling);
    }
}
