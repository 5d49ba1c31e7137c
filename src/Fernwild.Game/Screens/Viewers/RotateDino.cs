/*
 * A press decides once whether the pointer is on the model, and CanRotate carries that answer
 * through the following ticks until the release, so a drag goes on even when the pointer leaves
 * the model. The turn itself is left to ModelDrag. SetRotate sets the same flag, and the facing,
 * from outside.
 */
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Engine.Widgets.Pointing;

namespace Fernwild.Game.Screens.Viewers;

/// <summary>Turns the model that is the first child of its node, by a drag that starts on that model.</summary>
public sealed class RotateDino : Component, IFrameUpdate
{
    public const string DefaultRotateName = "PlayerDino";

    private const float Reach = 2000;

    public required Camera UICamera { get; init; }

    /// <summary>The widget that shows what the camera sees.</summary>
    public required Widget View { get; init; }

    /// <summary>The name of the model's collider.</summary>
    public string RotateName { get; init; } = DefaultRotateName;
    public bool CanRotate { get; private set; }

    private Node? PlayerTrans => Node.Children is [var first, ..] ? first : null;

    public void SetRotate(bool isRotate, float angle)
    {
        CanRotate = isRotate;
        PlayerTrans?.Rotation = Rotations.Euler(0, angle, 0);
    }

    public void FrameUpdate()
    {
        if (Controls.WentDown(Key.MouseLeft))
            CanRotate = IsPointerOnModel();
        else if (Controls.WentUp(Key.MouseLeft))
            CanRotate = false;
        else if (CanRotate)
            RotateMobile();
    }

    public void RotateMobile() => ModelDrag.Turn(PlayerTrans);

    /// <summary>
    /// Ends the drag, so that enabling the component again with the button still held does not
    /// resume it.
    /// </summary>
    protected override void OnDisable() => CanRotate = false;

    private bool IsPointerOnModel()
    {
        if (WidgetInput.Current.Under != View)
            return false;
        // The place in the widget becomes a fraction of its extent and then a camera pixel: 100
        // across a view 400 wide, for a camera 800 pixels wide, gives pixel 200.
        var (origin, direction) = UICamera.RayThrough(
            View.ToLocal(Controls.Pointer) / View.Extent * UICamera.PixelSize
        );
        return PhysicsWorld.Current.CastRay(
                origin,
                direction,
                Reach,
                out var hit,
                UICamera.LayerMask,
                hitTriggers: true
            )
            && hit.Collider.Node.Name == RotateName;
    }
}
