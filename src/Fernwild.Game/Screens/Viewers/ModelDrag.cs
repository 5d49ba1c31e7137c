using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Screens.Viewers;

/// <summary>The turn that all model viewers share: one degree for each pixel that the held pointer moves sideways.</summary>
internal static class ModelDrag
{
    public static void Turn(Node? model)
    {
        // The way that the pointer came to the place of a press is no part of the drag.
        if (Controls.IsHeld(Key.MouseLeft) && !Controls.WentDown(Key.MouseLeft))
            model?.LocalRotation *= Rotations.Euler(0, -Controls.PointerDelta.X, 0);
    }
}
