using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;
using Fernwild.Game.Rpg;
using Fernwild.Services.Pooling;

namespace Fernwild.Game.Creatures.Signals;

/// <summary>What a beaten dinosaur leaves in front of the player.</summary>
public static class Loot
{
    public const string Coin = "ItemDrop/Coin";

    /// <summary>A victim draws from this many neighbouring rows of <see cref="Drops"/>.</summary>
    private const int Rows = 7;
    private const float SmallVictimHealth = 100;
    private const float ProbeHeight = 10;
    private const float ProbeLength = 50;
    private const float Hover = 2;

    private static readonly string[] Drops =
    [
        Coin,
        Coin,
        Coin,
        Coin,
        "ItemDrop/InventoryBlood",
        "ItemDrop/InventoryBlood",
        "ItemDrop/InventoryMana",
        "ItemDrop/InventoryRevival",
        "ItemDrop/InventoryLevelExperience",
        "ItemDrop/InventorySkillExperience",
    ];

    /// <summary>Drops one thing. A victim with more <paramref name="health"/> draws from the better end of the table.</summary>
    public static void SpawnInventoryItems(float health)
    {
        var first = health <= SmallVictimHealth ? 0 : Drops.Length - Rows;
        var path = Drops[Rng.Int(first, first + Rows - 1)];
        if (Player.Instance is not { } player)
            return;
        var drop = Assets.Load<Template>(path);

        if (path == Coin)
            ObjectPool.Named(ObjectPool.Effects).Take(drop, PlaceBefore(player, player.SpawnForwardLength));
        else
            drop.Spawn(PlaceBefore(player, player.SpawnForwardLength));
    }

    /// <summary>Just above the ground or the water that far in front of the player; level with one who is under water.</summary>
    internal static Vector3 PlaceBefore(Player player, float distance)
    {
        var ahead = player.Node.Position + player.Node.Forward * distance;

        // Facing a steep slope or the sea bed, the place ahead lies inside the ground.
        if (Landscape.Instance?.Heights.HeightAt(ahead) is { } ground)
            ahead.Y = MathF.Max(ahead.Y, ground + Hover);
        var surfaces = Layers.Mask(Layers.Walk, Layers.Water);
        var above = ahead + Vectors.Up * ProbeHeight;
        return
            !player.PlayerCreature.IsInWater
            && PhysicsWorld.Current.CastRay(above, Vectors.Down, ProbeLength, out var hit, surfaces, hitTriggers: true)
            ? hit.Point + Vectors.Up * Hover
            : ahead;
    }
}
