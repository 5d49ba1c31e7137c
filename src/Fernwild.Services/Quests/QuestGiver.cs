using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;

namespace Fernwild.Services.Quests;

/// <summary>Offers the journal's next quest: when asked to, and when the player comes into its trigger.</summary>
public sealed class QuestGiver : Component, ITriggerEnter, ITriggerExit
{
    private readonly HashSet<Collider> inside = [];

    public required string Speaker { get; init; }
    public required QuestJournal Journal { get; init; }
    public required QuestDialogue Dialogue { get; init; }

    public void StartDialogue()
    {
        if (Journal.Next is { } quest)
            Dialogue.ShowOfferQuest(Speaker, quest, Journal.Begin, decline: null);
    }

    // A body has many colliders, and only the first to come in is greeted.
    public void OnTriggerEnter(Collider other)
    {
        if (inside.Add(other) && inside.Count == 1)
            StartDialogue();
    }

    public void OnTriggerExit(Collider other) => inside.Remove(other);
}
