using Fernwild.Engine.Core;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;

namespace Fernwild.Services.Quests;

/// <summary>Offers the journal's next quest: when asked to, and when the player comes into its trigger.</summary>
public sealed class QuestGiver : Component, ITriggerEnter, ITriggerExit
{
    /// <summary>
    /// A big animal that turns down an offer often bumps against the giver, out of the trigger and back in. Only one
    /// that has kept away this long is greeted again.
    /// </summary>
    private const float AbsenceBeforeGreeting = 3;

    private readonly HashSet<Collider> inside = [];
    private float leftAt = float.NegativeInfinity;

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
        if (inside.Add(other) && inside.Count == 1 && Clock.Time - leftAt > AbsenceBeforeGreeting)
            StartDialogue();
    }

    public void OnTriggerExit(Collider other)
    {
        if (inside.Remove(other) && inside.Count == 0)
            leftAt = Clock.Time;
    }
}
