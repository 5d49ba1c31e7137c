using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;
using Fernwild.Engine.Widgets;
using Fernwild.Engine.Widgets.Pointing;
using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Control;
using Fernwild.Services.Building;
using Fernwild.Services.Cameras;

namespace Fernwild.Game.Home.Building;

/// <summary>
/// The player's place in build mode. While its node is active the animal waits, and the camera follows this node, which
/// a <see cref="HomeMove"/> drives over the plot. A drag on the world looks round, and a click works the builder.
/// </summary>
public sealed class BuildView : Component, IFrameUpdate
{
    /// <summary>In design units: a press that wanders less than this is a click.</summary>
    private const float ClickSlack = 8;

    /// <summary>Only what is right in front of the camera dissolves: the player is looking at the pieces.</summary>
    private const float ClearShare = 0.35f;

    private readonly CameraDrag drag = new();
    private Vector2? press;
    private float lastYaw;
    private float usualClearShare;

    public required Creature Animal { get; init; }

    private static OrbitCamera Orbit => OrbitCamera.Required;
    private static Camera Lens => Orbit.Node.Require<Camera>();

    public void FrameUpdate()
    {
        Orbit.Yaw += Scalar.AngleBetween(lastYaw, Node.Forward.Yaw());
        drag.Update(mayOrbit: true);
        Settle(Node.Position);
        HearClicks();
    }

    protected override void OnEnable()
    {
        SetAnimalWaiting(true);
        Node.Require<RigidBody>().Velocity = Vector3.Zero;
        Settle(Animal.Node.Position);
        Orbit.Target = Node;
        (usualClearShare, Lens.ClearShare) = (Lens.ClearShare, ClearShare);
    }

    protected override void OnDisable()
    {
        press = null;
        // The scene may be ending, with the animal and the camera gone before this.
        if (!Animal.Node.IsLive || OrbitCamera.Instance is null)
            return;
        SetAnimalWaiting(false);
        Orbit.Target = Animal.Node;
        Lens.ClearShare = usualClearShare;
    }

    private void SetAnimalWaiting(bool waits)
    {
        Animal.body.Velocity = Vector3.Zero;
        Animal.body.IsKinematic = waits;
        Animal.Enabled = !waits;
    }

    /// <summary>Keeps the node on the ground, within the plot, and facing the way that the camera does.</summary>
    private void Settle(Vector3 place)
    {
        var plot = Builder.Required.Plot;
        var offset = place.XZ() - plot.Centre;
        var spot = plot.Centre + offset * MathF.Min(1, plot.Radius / offset.Length());
        lastYaw = Orbit.Yaw;
        Node.SetLocal(Landscape.Required.Heights.PointAt(spot.X, spot.Y), Rotations.Euler(0, lastYaw, 0));
    }

    private void HearClicks()
    {
        var isOverWorld = !WidgetInput.Current.IsPointerOverWidget;
        if (Controls.WentDown(Key.MouseLeft))
            press = Controls.Pointer;
        if (press is not { } start)
            return;
        if (!isOverWorld || Vector2.Distance(start, Controls.Pointer) > ClickSlack * Canvas.PixelsPerUnit)
        {
            press = null;
        }
        else if (Controls.WentUp(Key.MouseLeft))
        {
            press = null;
            UIHomeScene.Required.UseCursor();
        }
    }
}
