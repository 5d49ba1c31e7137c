using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Rpg.Colouring;

namespace Fernwild.Content.Screens.Painting;

/// <summary>A disc of paint. White is no paint, so a white disc is covered with the colour that the hide then has.</summary>
internal sealed class Swatch(Picture paint, Picture cover, Func<Colour> natural) : Component, IAfterAnimation
{
    /// <summary>Returns the picture whose tint is the paint.</summary>
    public static Picture AddTo(Widget parent, float size, Func<Colour> natural)
    {
        var paint = parent.AddImage("Swatch", Surfaces.Disc).Sized(size);
        paint.Node.Add(new Swatch(paint, paint.AddImage("Natural", Surfaces.Disc).Stretch(), natural));
        return paint;
    }

    public void AfterAnimation()
    {
        cover.Enabled = PaintedSkin.IsUnpainted(paint.Colour);
        paint.Enabled = !cover.Enabled;
        cover.Colour = natural();
    }
}
