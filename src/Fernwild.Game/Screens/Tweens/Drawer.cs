/*
 * Keeps a single openness from 0 to 1 and derives both opacity and height from it. The direction
 * lives in the widget's IgnoresPointer: UnFold clears it, Fold sets it, and FrameUpdate moves
 * openness accordingly.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Screens.Tweens;

/// <summary>Drops the widget beside it open from its pivot, and folds it away again. Folded, its node is off.</summary>
public sealed class Drawer : Component, IFrameUpdate
{
    private const float Seconds = 0.18f;
    private const float FoldedHeight = 0.6f;

    private float openness;

    private Widget Widget => field ??= Node.Require<Widget>();

    public void UnFold()
    {
        (Node.Active, Widget.IgnoresPointer) = (true, false);
        Show();
    }

    public void Fold() => Widget.IgnoresPointer = true;

    public void FrameUpdate()
    {
        // A tick of 0.018 seconds moves openness by 0.1; a change of direction midway goes on from
        // there.
        openness = Scalar.Approach(openness, Widget.IgnoresPointer ? 0 : 1, Clock.Step / Seconds);
        Show();
        Node.Active = openness > 0;
    }

    private void Show()
    {
        Widget.Opacity = Scalar.SmoothStep(0, 1, openness);
        // Openness 0.5 gives opacity 0.5 and height 0.8.
        Widget.Scale = new(1, Scalar.Lerp(FoldedHeight, 1, Widget.Opacity));
    }
}
