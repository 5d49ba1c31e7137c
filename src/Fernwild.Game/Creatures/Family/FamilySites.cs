using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Terrain;

namespace Fernwild.Game.Creatures.Family;

/// <summary>Picks places round the player that suit the player's kind, so that nobody begins stranded or drowning.</summary>
internal sealed class FamilySites(SpawnManager spawner, Creature leader)
{
    private const int Tries = 40;

    /// <summary>The side of the cells by which the way to the wild partner is traced.</summary>
    private const float Cell = 8;

    /// <summary>The wild partner waits at least this share of its range away, where there is room.</summary>
    private const float FarShare = 0.5f;

    /// <summary>Degrees from the player's heading beyond which one would stand between it and the camera.</summary>
    private const float AsternFrom = 140;

    private static readonly Vector3[] Steps = [new(Cell, 0, 0), new(-Cell, 0, 0), new(0, 0, Cell), new(0, 0, -Cell)];

    private readonly Element element = new(leader, Landscape.Required);

    /// <summary>A place within a range of the player, clear of its body and of the camera's view of it.</summary>
    public Vector3 Beside(float range)
    {
        float clearance = MathF.Min(leader.boxscale.Z, range * 0.7f);
        for (int i = 0; i < Tries; i++)
        {
            var place = spawner.GetSpawnPos(leader.Position, range).WithY(leader.Position.Y);
            var offset = place - leader.Position;
            bool isAstern = MathF.Abs(Scalar.AngleBetween(leader.Node.Forward.Yaw(), offset.Yaw())) > AsternFrom;
            if (element.CanStay(place) && offset.Length() > clearance && !isAstern)
                return element.Settle(place);
        }
        return leader.Position - leader.Node.Right * (2 * leader.boxscale.X + 1);
    }

    /// <summary>A distant place within a range of the player, to which the player can make its own way.</summary>
    public Vector3 FarFrom(float range)
    {
        var places = Reachable(range).Where(element.IsHome).ToList();
        if (places.Count == 0)
            return Beside(range);
        float least = MathF.Min(range * FarShare, places.Max(DistanceTo));
        return element.Settle(Rng.Pick(places.FindAll(place => DistanceTo(place) >= least)));
    }

    private float DistanceTo(Vector3 place) => Vector3.Distance(place, leader.Position);

    private IEnumerable<Vector3> Reachable(float range)
    {
        // Whole numbers add up exactly, so that each cell is known again. The player may stand on a cliff or in the
        // shallows, and the flood therefore begins all round it.
        var start = Vector3.Round(leader.Position);
        HashSet<Vector3> met = [.. Steps.SelectMany(step => Steps.Select(next => start + step + 2 * next))];
        var front = new Queue<Vector3>(met);
        while (front.TryDequeue(out var place))
        {
            if (!IsWithin(place, range) || !element.CanPass(place))
                continue;
            yield return place;
            foreach (var step in Steps)
            {
                if (element.CanPass(place + step / 2) && met.Add(place + step))
                    front.Enqueue(place + step);
            }
        }
    }

    private bool IsWithin(Vector3 place, float range) =>
        DistanceTo(place) <= range
        && MathF.Min(place.X, place.Z) >= spawner.MinPos
        && MathF.Max(place.X, place.Z) <= spawner.MaxPos;
}
