/*
 * Makes a canvas with the dawn valley at its bottom, and hands the picture to an adapter that fits
 * it when the viewport changes, so that a screen need only add its own widgets on top.
 */
using Fernwild.Content.Interface;
using Fernwild.Content.Screens.Shell.Art;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens.Fitting;

namespace Fernwild.Content.Screens.Shell;

/// <summary>The painted ground of the screens that have no world behind them.</summary>
internal static class Backdrop
{
    public static Canvas NewCanvas()
    {
        var canvas = LayoutKit.NewCanvas();
        var picture = canvas.AddImage("Backdrop", Vista.Dawn).At(Anchor.Bottom);
        canvas.Node.Add(
            new SpriteAdapter
            {
                TickType = SpriteAdapter.EUpdateType.UpdateOnViewportChanged,
                Members = [new(picture, SpriteAdapter.EFillModel.Full)],
            }
        );
        return canvas;
    }
}
