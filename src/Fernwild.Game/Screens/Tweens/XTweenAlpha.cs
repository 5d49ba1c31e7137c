using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Screens.Tweens;

/// <summary>Fades a graphic, and by default those below it.</summary>
public sealed class XTweenAlpha() : NumberTween(1)
{
    public bool includeChildren { get; set; } = true;

    protected override float Shown
    {
        get => Node.Get<Graphic>()?.Colour.A ?? 1;
        set =>
            Graphics.Change(Node, includeChildren, value, static (it, alpha) => it.Colour = it.Colour.WithAlpha(alpha));
    }
}
