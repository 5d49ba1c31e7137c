using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Engine.Widgets.Pointing;
using Fernwild.Game.Rpg;

namespace Fernwild.Game.Creatures.Map;

/// <summary>The big map of the whole terrain, on its picture. It can be dragged and zoomed.</summary>
public sealed class TeleportMiniMapClickEvent : Component, IFrameUpdate, IDragTarget
{
    /// <summary>The map's width and height in its own units.</summary>
    public const float Side = 720;

    private const float IconSize = 60;

    private Vector2 lastPointer;

    public required Widget IconParent { get; init; }
    public required Widget playerIcon { get; init; }

    /// <summary>The terrain's size along x and z.</summary>
    public required float terrainWidth { get; init; }
    public required float terrainHight { get; init; }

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

    private Vector2 MapPoint(Vector3 world) =>
        (world.XZ() / new Vector2(terrainWidth, terrainHight) - new Vector2(0.5f)) * Side;

    private void PanTo(Vector2 position)
    {
        var slack = (Map.Scale - Vector2.One) * Side / 2;
        Map.Position = Vector2.Clamp(position, -slack, slack);
    }
}
