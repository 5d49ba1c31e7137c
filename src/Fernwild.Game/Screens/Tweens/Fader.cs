using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Screens.Tweens;

/// <summary>Fades the widget beside it in and out. It lets the pointer through from the moment it is told to hide.</summary>
public sealed class Fader : Component, IFrameUpdate
{
    public float Seconds { get; init; } = 0.2f;
    public bool IsShown => !Widget.IgnoresPointer;

    private Widget Widget => field ??= Node.Require<Widget>();

    public void Show() => Widget.IgnoresPointer = false;

    public void Hide() => Widget.IgnoresPointer = true;

    public void FrameUpdate() =>
        Widget.Opacity = Scalar.Approach(Widget.Opacity, IsShown ? 1 : 0, Clock.Step / Seconds);
}
