using Fernwild.Content.Interface;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Creatures.Map;

namespace Fernwild.Content.Screens.Hud;

/// <summary>
/// Names the regions on the big map, for the book of species and the quests send the player to them by name. Each name
/// stands as near its region as the landmarks and the other names allow.
/// </summary>
internal sealed class PlaceNames(Widget landmarks, Vector3 terrainSize) : Component
{
    private const int TextSize = 14;
    private const float Step = 6;
    private const int MostSteps = 10;

    /// <summary>The least distance, across and up, from the middle of a name to that of a landmark or another name.</summary>
    private static readonly Vector2 Room = new(50, 38);

    /// <summary>The ways in which a name may stand aside, from the shortest.</summary>
    private static readonly Vector2[] Shifts =
    [
        .. from across in Enumerable.Range(-MostSteps, 2 * MostSteps + 1)
        from up in Enumerable.Range(-MostSteps, 2 * MostSteps + 1)
        let shift = new Vector2(across, up) * Step
        orderby shift.Length()
        select shift,
    ];

    /// <summary>It starts when the map is first opened, by which time the landmarks have put themselves on it.</summary>
    protected override void OnStart()
    {
        var map = Node.Require<Widget>();
        List<Vector2> taken = [.. landmarks.Node.AllBelow<Picture>().Select(icon => icon.Position)];

        // There is no room for the starting meadow's name among the portal, the quest giver and their neighbours.
        foreach (var region in ValleyMap.LandRegions.Concat(ValleyMap.WaterRegions).Except([ValleyMap.StartMeadow]))
        {
            var centre = (region.Ground.XZ() / terrainSize.XZ() - new Vector2(0.5f)) * TeleportMiniMapClickEvent.Side;
            var point = centre + Shifts.FirstOrDefault(shift => taken.All(other => AreApart(centre + shift, other)));
            map.AddOutlined(region.Name.Replace(' ', '\n'), TextSize).CentredAt(Anchor.Centre, point.X, point.Y);
            taken.Add(point);
        }
    }

    private static bool AreApart(Vector2 one, Vector2 other) =>
        MathF.Abs(one.X - other.X) >= Room.X || MathF.Abs(one.Y - other.Y) >= Room.Y;
}
