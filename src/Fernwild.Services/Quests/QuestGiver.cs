using Fernwild.Engine.Core;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;

namespace Fernwild.Services.Quests;

/// <summary>Offers the journal's next quest: when asked to, and when the player comes into its trigger.</summary>
public sealed class QuestGiver : Component, ITriggerEnter, ITriggerExit
{
    /// <summary>
    /// Whoever has been out of reach for less than this is taken to be still here, so that a tail swaying on the edge of
    /// the reach does not bring the offer back each time it is declined.
    /// </summary>
    private const float AwaySeconds = 3;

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
        if (inside.Add(other) && inside.Count == 1 && Clock.Time - leftAt >= AwaySeconds)
            StartDialogue();
    }

    public void OnTriggerExit(Collider other)
    {
        if (inside.Remove(other) && inside.Count == 0)
            leftAt = Clock.Time;
    }
}
