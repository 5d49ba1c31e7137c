using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Shell;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Game.Creatures.Family;

/// <summary>The trigger round the partner that waits in the wild. The player finds the partner by coming into it.</summary>
public sealed class Follower : Component, ITriggerEnter
{
    /// <summary>The name of the partner's child that carries this.</summary>
    public const string NodeName = "Collider";

    public required Creature CreatureSet { get; init; }
    public required Collider ColSet { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (!ColSet.Enabled || other.Body?.Node.Get<Creature>() is not { IsPlayer: true } player)
            return;
        ColSet.Enabled = false;
        AudioManager.Instance?.PlaySound("DropItemInteract");
        CreatureSet.Node.Find(Creature.MarkerName)?.Active = false;
        FamilySpawner.Adopt(CreatureSet, player);
        Feedback.Instance?.SpawnUI("", "Found the partner", "\n Now you can go home to breed baby dinosaurs", "", "");
        SaveStore.FoundPartner = true;
        Node.Active = false;
    }
}
