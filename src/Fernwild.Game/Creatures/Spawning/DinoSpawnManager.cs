using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Creatures.Spawning;

/// <summary>A species' home range: a trigger that opens the species the first time that the player comes in.</summary>
public sealed class DinoSpawnManager : Component, ITriggerEnter
{
    public required SpawnManager Manager { get; init; }

    /// <summary>The species' place in <see cref="SpawnManager.Dinos"/>.</summary>
    public required int SpawnIndex { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != Layers.Player)
            return;
        var rule = Manager.Dinos[SpawnIndex];
        if (!rule.IsPoolCreated)
        {
            rule.IsPoolCreated = true;
            Manager.RespawnEnter(SpawnIndex);
        }
        Node.Active = false;
    }
}
