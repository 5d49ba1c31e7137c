using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Terrain;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Spawning;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Bench;

/// <summary>Animals of every species in place of the valley's own, each in its element, and none of them ever at rest.</summary>
internal sealed class Crowd
{
    /// <summary>The room for each animal. It is the same for any size of crowd, so that larger ones are not denser.</summary>
    private const float Spacing = 30;

    private const float SwimmingDepth = 10;
    private const float GoldenAngle = 137.508f;

    /// <summary>Steps through the catalogue, which goes by families, so that any stretch of a crowd is a fair mix.</summary>
    private const int SpeciesStride = 13;

    private readonly List<(DinosState Rule, Vector3 Place, Creature Animal)> members = [];

    public Crowd(int count)
    {
        Staging.EmptyTheValley();

        // The game would pause if the player died.
        Pilot.Animal.Health = Pilot.Animal.MaxHealth = float.MaxValue;
        var ashore = new Queue<Vector3>(PlacesAshore().Take(count));
        var afloat = new Queue<Vector3>(PlacesAfloat().Take(count));
        for (int i = 0; i < count; i++)
        {
            var species = StatsCatalog.All[i * SpeciesStride % StatsCatalog.All.Count];
            var rule = new DinosState { DinoName = species.Name, rndSetting = true };
            var place = (species.Has(Traits.Swims) ? afloat : ashore).Dequeue();
            members.Add((rule, place, Release(rule, place)));
        }
    }

    public int SpeciesCount => members.DistinctBy(member => member.Rule.DinoName).Count();

    /// <summary>How many are alive, and are thinking, colliding and animating.</summary>
    public int ActiveCount => members.Count(member => IsActive(member.Animal));

    /// <summary>Puts a new animal in the place of each that has died, since a carcass costs next to nothing.</summary>
    public void Replenish()
    {
        foreach (var (index, (rule, place, animal)) in members.Index().ToList())
        {
            if (IsActive(animal))
                continue;
            if (animal.Node.IsLive)
                animal.RemovePlayer();
            members[index] = (rule, place, Release(rule, place));
        }
    }

    private static bool IsActive(Creature animal) => animal is { Node.IsLive: true, IsActive: true, Health: > 0 };

    private static Creature Release(DinosState rule, Vector3 place)
    {
        var animal = SpawnManager.Required.Spawn(rule, place);
        animal.IsAlwaysVisible = true;
        return animal;
    }

    private static IEnumerable<Vector3> PlacesAshore() =>
        Spiral(ValleyMap.SouthMeadow).Where(point => Landscape.Required.Footing.IsStandable(point.X, point.Z));

    private static IEnumerable<Vector3> PlacesAfloat() =>
        Spiral(ValleyMap.DeepSea)
            .Where(point => point.Y < ValleyMap.WaterLevel - 2 * SwimmingDepth && point.Z > 2 * ValleyMap.Margin)
            .Select(point => point.WithY(ValleyMap.WaterLevel - SwimmingDepth));

    /// <summary>Evenly spread points of the ground, from the middle of a region outwards.</summary>
    private static IEnumerable<Vector3> Spiral(Region region)
    {
        for (int turn = 0; ; turn++)
        {
            var way = Rotations.Euler(0, turn * GoldenAngle, 0).Turn(Vectors.Forward);
            var offset = way * Spacing * MathF.Sqrt(turn / MathF.PI);
            yield return region.GroundAt(offset.X, offset.Z);
        }
    }
}
