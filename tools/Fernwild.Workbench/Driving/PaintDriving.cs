using Fernwild.Game.Rpg.Colouring;

namespace Fernwild.Workbench.Driving;

/// <summary>Works the open skin panel with the mouse.</summary>
public static class PaintDriving
{
    extension(GameDriver game)
    {
        /// <summary>Opens the picker on a zone and picks a colour; each number runs from 0 to 1.</summary>
        public void Paint(SkinZone zone, float hue, float saturation = 1, float value = 1)
        {
            game.Click($"SkinPanel/{zone}/Face");
            game.Click(game.PointOf("Hue", 0.5f, hue));
            game.Drag(game.PointOf("Saturation", 0.5f, 0.5f), game.PointOf("Saturation", saturation, value));
        }

        /// <summary>A pixel of the picker's "Hue" or "Saturation", in shares of it from its lower left.</summary>
        public Vector2 PointOf(string field, float across, float up)
        {
            var widget = game.Widget($"{field}/Field");
            return widget.ToScreen(widget.Extent * new Vector2(across, up));
        }
    }
}
