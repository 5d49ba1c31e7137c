/*
 * Gives the graphic a two-colour gradient when enabled, and again after animation with the values
 * of any colour or alpha tween on the same node.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Screens.Tweens;

/// <summary>Paints the graphic beside it from one colour to another, following a colour or alpha tween there.</summary>
public sealed class XGradient : Component, IAfterAnimation
{
    public Colour topColor { get; set; } = Colour.White;
    public Colour bottomColor { get; set; } = Colour.Black;

    public void AfterAnimation()
    {
        if (Node.Get<XTweenColor>() is { } colour)
            topColor = colour.value;
        // Comes after the colour tween, whose value brings its own alpha into topColor; in the
        // other order that alpha would win at the top.
        if (Node.Get<XTweenAlpha>() is { } alpha)
            (topColor, bottomColor) = (topColor.WithAlpha(alpha.value), bottomColor.WithAlpha(alpha.value));
        Paint();
    }

    protected override void OnEnable() => Paint();

    protected override void OnDisable() => Node.Get<Graphic>()?.Gradient = null;

    private void Paint() => Node.Require<Graphic>().Gradient = new(topColor, bottomColor);
}
