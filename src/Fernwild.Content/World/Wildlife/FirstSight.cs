using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Animals.Creatures;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Rendering;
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
    private const int Tries = 30;
    private const float HalfField = 55;

    /// <summary>Herds stand at least this far apart, so that each can be made out and there is a way between them.</summary>
    private const float HerdGap = 16;
    private const float LevelEnough = 0.9f;

    /// <summary>Swimmers are set at least this far from the surface and from the sea bed.</summary>
    private const float SeaRoom = 4;

    /// <summary>In body lengths.</summary>
    private const float KneeHeight = 0.1f;

    private static readonly int Obstacles = Layers.Mask(Layers.Walk, Layers.Tree, Layers.Default);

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

    /// <summary>A place ahead, the farther off the longer the animal is, and if possible not behind a rise.</summary>
    private Vector3? FindPlace(Creature player, float length, bool isAtSea)
    {
        Vector3? hidden = null;
        for (int i = 0; i < Tries; i++)
        {
            // Small animals are soon lost in the haze of the sea.
            float gap = isAtSea ? (10 + length) * Rng.Float(1, 1.6f) : (12 + 2 * length) * Rng.Float(0.6f, 2);
            var way = Rotations.Euler(0, Rng.Float(-HalfField, HalfField), 0).Turn(player.Node.Forward);
            var ahead = player.Node.Position + way * (player.boxscale.Z + gap);
            if (Settled(player, ahead, isAtSea) is not { } point || !IsApart(point, isAtSea ? HerdGap / 2 : HerdGap))
                continue;
            if (IsInPlainView(point + Vectors.Up * length * KneeHeight))
                return point;
            hidden ??= point;
        }
        return hidden;
    }

    private static bool IsInPlainView(Vector3 point)
    {
        if (Camera.Main?.Node.Position is not { } eye)
            return true;
        var line = point - eye;
        return !PhysicsWorld.Current.CastRay(eye, line.Unit(), line.Length(), out _, Obstacles);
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
