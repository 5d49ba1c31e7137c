using Fernwild.Content.Bodies;
using Fernwild.Content.Creatures;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Spawning;
using Fernwild.Game.Rpg;

namespace Fernwild.Content.Wildlife;

/// <summary>
/// Sets a few harmless animals in front of the player as the scene opens. The spawner would bring them anyway, but one by
/// one and mostly out of sight.
/// </summary>
internal sealed class FirstSight : Component
{
    private const int MostOfAKind = 2;
private const int MostOfAKindAtSea = 3;

/// <summary>Swimmers are set at least this far from the surface and from the sea bed.</summary>
private const float SeaRoom = 4;

    private const int Tries = 6;
    private const float HalfField = 35;
    private const float LevelEnough = 0.9f;

    protected override void OnStart()
    {
        var spawner = Node.Require<SpawnManager>();
        var player = Player.Required.PlayerCreature;
        bool isAtSea = player.CanSwim && player.Node.Position.Y < player.main.WaterAlt;
        foreach (var rule in spawner.Dinos.Where(rule => isAtSea ? rule is { IsRandomPoint: true, DinoMoveType: not MoveType.Walk } : rule is { SpawnerPoints.Count: 0, DinoMoveType: MoveType.Walk }))
        {
            for (int count = 0; count < Math.Min(isAtSea ? MostOfAKindAtSea : MostOfAKind, rule.MinNumber); count++)
            {
                if (FindPlace(player, BodyCatalog.Get(rule.DinoName).Rig.Length * CreatureObject.Scale, isAtSea) is { } place)
                    spawner.Spawn(rule, place).Node.Rotation = Rotations.Euler(0, Rng.Float(0, 360), 0);
            }
        }
    }

    /// <summary>Dry, level ground or open water ahead, the farther off the longer the animal is.</summary>
    private static Vector3? FindPlace(Creature player, float length, bool isAtSea)
    {
        var ground = Landscape.Required.Heights;
        for (int i = 0; i < Tries; i++)
        {
            float distance = player.boxscale.Z + (12 + (isAtSea ? 1 : 2) * length) * Rng.Float(1, 1.8f);
            var way = Rotations.Euler(0, Rng.Float(-HalfField, HalfField), 0).Turn(player.Node.Forward);
            var point = player.Node.Position + way * distance;
            point.Y = ground.HeightAt(point);
            if (isAtSea && point.Y + 2 * SeaRoom < player.main.WaterAlt)
return point.WithY(Rng.Float(point.Y + SeaRoom, player.main.WaterAlt - SeaRoom));
if (!isAtSea && point.Y > player.main.WaterAlt && ground.NormalAt(point).Y > LevelEnough)
                return point;
        }
        return null;
    }
}
