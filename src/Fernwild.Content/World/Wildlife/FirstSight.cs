using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Animals.Creatures;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Spawning;
using Fernwild.Game.Rpg;

namespace Fernwild.Content.World.Wildlife;

/// <summary>
/// Sets small herds of harmless animals in front of the player as the scene opens. The spawner would bring them anyway,
/// but one by one and mostly out of sight.
/// </summary>
internal sealed class FirstSight : Component
{
    private const int Tries = 12;
    private const float HalfField = 50;

    /// <summary>Herds stand at least this far apart, so that each can be made out and there is a way between them.</summary>
    private const float HerdGap = 24;
    private const float LevelEnough = 0.9f;

    /// <summary>Swimmers are set at least this far from the surface and from the sea bed.</summary>
    private const float SeaRoom = 4;

    /// <summary>Where the members of a herd stand about its leader, in body lengths.</summary>
    private static readonly Vector3[] Stations = [Vector3.Zero, new(0.7f, 0, -0.6f), new(-0.6f, 0, -0.9f)];

    private readonly List<Vector3> leaders = [];

    protected override void OnStart()
    {
        var spawner = Node.Require<SpawnManager>();
        var player = Player.Required.PlayerCreature;
        bool isAtSea = player.CanSwim && player.Node.Position.Y < player.main.WaterAlt;
        foreach (
            var rule in spawner.Dinos.Where(rule =>
                isAtSea
                    ? rule is { IsRandomPoint: true, DinoMoveType: not MoveType.Walk }
                    : rule is { SpawnerPoints.Count: 0, DinoMoveType: MoveType.Walk }
            )
        )
        {
            float length = BodyCatalog.Get(rule.DinoName).Rig.Length * CreatureObject.Scale;
            if (FindPlace(player, length, isAtSea) is not { } lead)
                continue;
            leaders.Add(lead);
            var heading = Rotations.Euler(0, Rng.Float(0, 360), 0);
            foreach (var station in Stations.Take(rule.MinNumber))
            {
                if (Settled(player, lead + heading.Turn(station * length), isAtSea) is { } place)
                    spawner.Spawn(rule, place).Node.Rotation = heading;
            }
        }
    }

    /// <summary>A place ahead, the farther off the longer the animal is.</summary>
    private Vector3? FindPlace(Creature player, float length, bool isAtSea)
    {
        for (int i = 0; i < Tries; i++)
        {
            // Small animals are soon lost in the haze of the sea.
            float gap = isAtSea ? (10 + length) * Rng.Float(1, 1.6f) : (12 + 2 * length) * Rng.Float(1, 2.2f);
            var way = Rotations.Euler(0, Rng.Float(-HalfField, HalfField), 0).Turn(player.Node.Forward);
            if (
                Settled(player, player.Node.Position + way * (player.boxscale.Z + gap), isAtSea) is { } point
                && IsApart(point, isAtSea ? HerdGap / 2 : HerdGap)
            )
                return point;
        }
        return null;
    }

    private bool IsApart(Vector3 point, float gap) => leaders.All(leader => Vector3.Distance(leader, point) > gap);

    /// <summary>The dry, level ground at a point of the map, or the open water near the player's depth, if any.</summary>
    private static Vector3? Settled(Creature player, Vector3 point, bool isAtSea)
    {
        var (ground, water) = (Landscape.Required.Heights, player.main.WaterAlt);
        point.Y = ground.HeightAt(point);
        if (isAtSea)
        {
            float depth = player.Node.Position.Y + Rng.Float(-SeaRoom, SeaRoom);
            return point.Y + 2 * SeaRoom < water
                ? point.WithY(Math.Clamp(depth, point.Y + SeaRoom, water - SeaRoom))
                : null;
        }
        return point.Y > water && ground.NormalAt(point).Y > LevelEnough ? point : null;
    }
}
