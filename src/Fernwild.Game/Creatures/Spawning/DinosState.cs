namespace Fernwild.Game.Creatures.Spawning;

/// <summary>How one species is kept alive in a scene, and how it is doing.</summary>
public sealed class DinosState
{
    public required string DinoName { get; init; }

    /// <summary>How many of them the spawner keeps about.</summary>
    public int MinNumber { get; init; } = 1;

    /// <summary>The scale of the spawned bodies, if it is above 0.</summary>
    public float SpawnSize { get; init; } = -1;
    public MoveType DinoMoveType { get; init; }

    /// <summary>Whether they appear around the player, or else around the <see cref="SpawnerPoints"/>.</summary>
    public bool IsRandomPoint { get; init; } = true;
    public IReadOnlyList<Vector3> SpawnerPoints { get; init; } = [];
    public bool rndSkin { get; init; } = true;

    /// <summary>Whether they appear hurt, hungry, thirsty and tired, each by chance.</summary>
    public bool rndSetting { get; init; }

    /// <summary>Keeps <see cref="rndSetting"/> off their health, since a healing animal shows its health bar.</summary>
    public bool IsUnhurt { get; init; }
    public bool IsAutoHide { get; init; }

    /// <summary>The species is open: the player has been to its zone, or a quest has asked for it.</summary>
    public bool IsPoolCreated { get; set; }

    /// <summary>Spawned and not yet taken away; carcasses count.</summary>
    public int CurrentNumber { get; set; }
}
