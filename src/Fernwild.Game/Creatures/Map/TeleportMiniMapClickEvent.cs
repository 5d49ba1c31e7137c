using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;
using Fernwild.Engine.Widgets;
using Fernwild.Engine.Widgets.Pointing;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Rpg;
using Fernwild.Game.Rpg.Effects;
using Fernwild.Game.Screens;

namespace Fernwild.Game.Creatures.Map;

/// <summary>
/// The big map of the whole terrain, on its picture. It can be dragged and zoomed, and while a teleport is pending a
/// click on it picks the destination.
/// </summary>
public sealed class TeleportMiniMapClickEvent : Component, IFrameUpdate, IDragTarget, IClickTarget
{
    /// <summary>The map's width and height in its own units.</summary>
    public const float Side = 720;

    private const float IconSize = 60;
    private const float ProbeHeight = 300;
    private const float ProbeLength = 400;
    private const float ArrivalDepth = 2;

    private Vector2 lastPointer;

    public required Widget IconParent { get; init; }
    public required Widget playerIcon { get; init; }

    /// <summary>The terrain's size along x and z.</summary>
    public required float terrainWidth { get; init; }
    public required float terrainHight { get; init; }

    /// <summary>The hint that shows while a teleport is pending.</summary>
    public required Node GuidePoint { get; init; }

    /// <summary>The limits of a destination's x and z.</summary>
    public float minPos { get; init; } = 100;
    public float maxPos { get; init; } = 1945;

    /// <summary>False for a swimmer, which can go only to water.</summary>
    public bool IsWalk { get; init; } = true;

    /// <summary>The teleport that waits for a destination. It goes on waiting when the map is closed.</summary>
    public Teleport? teleport
    {
        get;
        set
        {
            field = value;
            GuidePoint.Active = value is not null;
        }
    }

    private Widget Map => Node.Require<Widget>();

    public void AddIcon(MiniMapElement element)
    {
        var point = MapPoint(element.Node.Position);
        var icon = IconParent.Add(element.Node.Name, new Picture { Sprite = element.Icon });
        icon.Sized(IconSize).CentredAt(Anchor.Centre, point.X, point.Y).Node.MoveToIndex(0);
    }

    /// <summary>Zooms from the whole terrain at 0 to a third of it at 1, about the middle of the frame.</summary>
    public void ValueChanged(float value)
    {
        var middle = Map.Position / Map.Scale.X;
        Map.Scale = new(2 * value + 1);
        PanTo(middle * Map.Scale.X);
    }

    public void ResetCenter() => PanTo(-playerIcon.Position * Map.Scale.X);

    public void FrameUpdate()
    {
        if (Player.player is not { } player)
            return;
        (playerIcon.Position, playerIcon.Angle) = (MapPoint(player.Position), -player.Forward.Yaw());
        playerIcon.Scale = Vector2.One / Map.Scale;
    }

    public void DragBegan(Vector2 screenPoint) => lastPointer = screenPoint;

    public void DragMoved(Vector2 screenPoint)
    {
        PanTo(Map.Position + (Map.ToLocal(screenPoint) - Map.ToLocal(lastPointer)) * Map.Scale);
        lastPointer = screenPoint;
    }

    void IClickTarget.Click() => MapClicked();

    public void MapClicked()
    {
        if (teleport is not { } pending)
            return;
        if (Destination(Map.ToLocal(Controls.Pointer)) is not { } destination)
        {
            Feedback.Instance?.SpawnUI("", "Wrong Location", "Please click on the water", "", "");
            return;
        }
        pending.targetPostion = destination;
        pending.TeleportStart();
        teleport = null;
        UIMainScene.Instance?.HidePanel("MiniMapPanel");
    }

    /// <summary>For a point from the bottom left corner of the map; none when a swimmer has picked dry land.</summary>
    private Vector3? Destination(Vector2 mapPoint)
    {
        var place = mapPoint / Side * new Vector2(terrainWidth, terrainHight);
        place = Vector2.Clamp(place, new(minPos), new(maxPos));
        var ground = new Vector3(place.X, Landscape.Instance?.Heights.HeightAt(place.X, place.Y) ?? 0, place.Y);
        var surfaces = Layers.Mask(Layers.Walk, Layers.Water);
        var above = ground.WithY(ProbeHeight);
        bool isWater =
            PhysicsWorld.Current.CastRay(above, Vectors.Down, ProbeLength, out var hit, surfaces, hitTriggers: true)
            && hit.Collider.Node.Layer == Layers.Water;

        // Whoever picks water arrives at its surface: on the sea bed, a walker would drown.
        if (isWater)
            return ground.WithY(MathF.Max(ground.Y, hit.Point.Y - ArrivalDepth));
        return IsWalk ? ground : null;
    }

    private Vector2 MapPoint(Vector3 world) =>
        (world.XZ() / new Vector2(terrainWidth, terrainHight) - new Vector2(0.5f)) * Side;

    private void PanTo(Vector2 position)
    {
        var slack = (Map.Scale - Vector2.One) * Side / 2;
        Map.Position = Vector2.Clamp(position, -slack, slack);
    }
}
