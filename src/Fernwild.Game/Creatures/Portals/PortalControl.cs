using Fernwild.Engine.Core;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg;
using Fernwild.Game.Shell;
using Fernwild.Services.Building;

namespace Fernwild.Game.Creatures.Portals;

/// <summary>A trigger that takes the player straight to another scene.</summary>
public sealed class PortalControl : Component, ITriggerEnter
{
    private const float LeastStride = 1;
    private const float MostStride = 15;

    public required string SceneName { get; init; }

    /// <summary>Where the player comes back into this scene. They face away from the trigger, and are clear of it.</summary>
    public required IReadOnlyList<Node> SpawnPoints { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != Layers.Player || SceneLoader.IsLoading || Player.Instance is not { } player)
            return;
        BuildStorage.Instance?.AutoSaveDataFile();
        var spawn = Rng.Pick(SpawnPoints);
        float stride = Math.Clamp(player.PlayerCreature.withersSize, LeastStride, MostStride);
        SaveStore.SaveData(spawn.Position + spawn.Forward * stride, isDead: false, isPortal: true);
        SceneLoader.Load(SceneName);
    }
}
