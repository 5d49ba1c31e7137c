using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Rpg;
using Fernwild.Services.Messages;
using Fernwild.Services.Quests;

namespace Fernwild.Content.Quests;

/// <summary>
/// Lets an armed player meet an animal when a quest asks for it, so that even the smallest hunter is sent to the giants.
/// It earns nothing by itself; an unarmed player's approach, which does, sends the same message.
/// </summary>
internal sealed class Encounter : Component, IFrameUpdate
{
    /// <summary>Between the two bodies.</summary>
    private const float Gap = 9;

    public void FrameUpdate()
    {
        if (
            QuestJournal.Required.Running?.Definition.Counted is not { Name: nameof(Deed.Meet) } wanted
            || Player.Instance?.PlayerCreature is not { CanAttack: true, Health: > 0 } player
        )
            return;
        foreach (var animal in player.main.creaturesList)
        {
            float range = Gap + (animal.boxscale.Z + player.boxscale.Z) / 2;
            if (
                Vector3.Distance(animal.Node.Position, player.Node.Position) < range
                && animal.Node.Get<MessageSender>() is { } sender
                && sender.Promises(wanted)
            )
                sender.Send(Creature.ApproachMessage);
        }
    }
}
