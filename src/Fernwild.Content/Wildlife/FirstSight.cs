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
    private const int Tries = 6;
    private const float HalfField = 35;
    private const float LevelEnough = 0.9f;

    protected override void OnStart()
    {
        var spawner = Node.Require<SpawnManager>();
        var player = Player.Required.PlayerCreature;
        foreach (
            var rule in spawner.Dinos.Where(rule => rule is { SpawnerPoints.Count: 0, DinoMoveType: MoveType.Walk })
        )
        {
            for (int count = 0; count < Math.Min(MostOfAKind, rule.MinNumber); count++)
            {
                if (FindPlace(player, BodyCatalog.Get(rule.DinoName).Rig.Length * CreatureObject.Scale) is { } place)
                    spawner.Spawn(rule, place).Node.Rotation = Rotations.Euler(0, Rng.Float(0, 360), 0);
            }
        }
    }

    /// <summary>Dry, level ground ahead, the farther off the longer the animal is.</summary>
    private static Vector3? FindPlace(Creature player, float length)
    {
        var ground = Landscape.Required.Heights;
        for (int i = 0; i < Tries; i++)
        {
            float distance = player.boxscale.Z + (12 + 2 * length) * Rng.Float(1, 1.8f);
            var way = Rotations.Euler(0, Rng.Float(-HalfField, HalfField), 0).Turn(player.Node.Forward);
            var point = player.Node.Position + way * distance;
            point.Y = ground.HeightAt(point);
            if (point.Y > player.main.WaterAlt && ground.NormalAt(point).Y > LevelEnough)
                return point;
        }
        return null;
    }
}
