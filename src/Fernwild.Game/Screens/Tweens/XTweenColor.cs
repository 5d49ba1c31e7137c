/*
 * Blends whole colours through the base tween, then swaps in the graphic's present alpha on
 * writing.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Screens.Tweens;

/// <summary>Changes a graphic's colour, but not its opacity.</summary>
public sealed class XTweenColor() : XTween<Colour>(Colour.White, Colour.White)
{
    public bool includeChildren { get; set; }

    protected override Colour Shown
    {
        get => Node.Get<Graphic>()?.Colour ?? Colour.White;
        // The alpha is read from this node's graphic, and with includeChildren the graphics below
        // receive it too.
        set =>
            Graphics.Change(Node, includeChildren, value.WithAlpha(Shown.A), static (it, colour) => it.Colour = colour);
    }

    protected override Colour Blend(Colour a, Colour b, float factor) => Colour.Lerp(a, b, factor);
}
