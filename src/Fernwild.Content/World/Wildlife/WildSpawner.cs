using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Home.Family;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Spawning;

namespace Fernwild.Content.World.Wildlife;

/// <summary>Makes the valley's spawner and its zones from the <see cref="ValleyFauna"/>.</summary>
public static class WildSpawner
{
    /// <summary>A species opens this far from its home, so that it is there by the time that the player is.</summary>
    private const float ZoneRadius = 330;

    /// <summary>Roamers appear within this of the player, which is about as far as they can be made out.</summary>
    private const float RoamingRange = 190;
    private const float HomeSize = 100;

    /// <summary>
    /// The least blow takes a tenth of any player's health, so a hunter that the player outweighs by this much comes fed.
    /// Hungry, it would bring down a giant.
    /// </summary>
    private const float Outweighing = 3;

    public static Node Build(SpeciesStats player)
    {
        var ranges = ValleyFauna.Ranges;
        var spawner = new SpawnManager
        {
            Dinos = [.. ranges.Select(range => RuleOf(range, player))],
            RandomSize = RoamingRange,
            SpawnSize = HomeSize,
            PartnerDinos = FamilyCatalog.Partner,
            YoungDinos = FamilyCatalog.Children,
        };
        var node = new Node("SpawnManager").With(spawner, new FirstSight(), new Truce());
        foreach (var (index, range) in ranges.Index())
        {
            if (range.Homes.Length == 0)
                AddZone(node, spawner, index, ValleyMap.Start, ValleyMap.Side);
            foreach (var home in range.Homes)
                AddZone(node, spawner, index, home.Ground, ZoneRadius);
        }
        return node;
    }

    private static DinosState RuleOf(HomeRange range, SpeciesStats player)
    {
        var stats = StatsCatalog.Get(range.Species);
        bool isOutweighed = !stats.Has(Traits.EatsPlants) && stats.Mass * Outweighing < player.Mass;
        return new DinosState
        {
            DinoName = range.Species,
            MinNumber = range.Count,
            DinoMoveType =
                !stats.Has(Traits.Swims) ? MoveType.Walk
                : stats.Has(Traits.Walks) ? MoveType.Both
                : MoveType.Swim,
            IsRandomPoint = range.Roams,
            IsAutoHide = range.Roams,
            SpawnerPoints = [.. range.Homes.Select(home => home.Ground)],
            // Needs wear down over hours, so an animal that began sated would never be seen to drink, hunt or rest.
            rndSetting = !range.IsFed && !isOutweighed,
            IsUnhurt = true,
        };
    }

    private static void AddZone(Node parent, SpawnManager spawner, int index, Vector3 centre, float radius) =>
        parent
            .AddChild(
                new Node(spawner.Dinos[index].DinoName + " zone")
                {
                    Layer = Layers.PlayerSensor,
                    LocalPosition = centre,
                }
            )
            .With(
                new Collider { Shape = Shape.Sphere(radius), IsTrigger = true },
                new DinoSpawnManager { Manager = spawner, SpawnIndex = index }
            );
}
