using Fernwild.Engine.Scenes;
using Fernwild.Services.Messages;
using Fernwild.Services.Minimap;

namespace Fernwild.Services.Quests;

/// <summary>
/// Holds the goal marker on one thing that counts for the running quest: the nearest, until it is counted or goes out
/// of reach, so that the sign does not leap from one animal of a kind to another. Every other thing that counts and is
/// near enough carries a small marker, and nothing else does.
/// </summary>
public sealed class QuestCompass : Component, IAfterAnimation
{
    private readonly List<MapMarker> likes = [];
    private QuestDefinition? captioned;

    public required QuestJournal Journal { get; init; }
    public required Node Subject { get; init; }
    public required MapMarker Marker { get; init; }

    /// <summary>What the marker calls the things that count for a quest, if its icon does not say.</summary>
    public required Func<QuestDefinition, string> CaptionOf { get; init; }

    /// <summary>Farther than this, in world units, the target gives way to a nearer one: as far as the radar sees.</summary>
    public float Reach { get; init; } = 200;

    /// <summary>How far off, in world units, another thing that counts carries a small marker.</summary>
    public float LikesRange { get; init; } = 160;

    /// <summary>What the marker is on, if it shows.</summary>
    public Node? Target { get; private set; }

    public void AfterAnimation()
    {
        // A feat of the player's own has no place to go to.
        Target =
            Keeps(Target) ? Target
            : Journal.NearestTarget(Subject.Position) is { } nearest && nearest != Subject ? nearest
            : null;
        Marker.Enabled = Target is not null;
        MarkLikes();
        if (Target is null)
            return;
        if (Marker.Body?.Thing != Target)
            Marker.Body = Outline.Of(Target);
        var quest = Journal.Running!.Definition;
        if (quest != captioned)
            (Marker.Icon, Marker.Caption, captioned) = (quest.Icon, CaptionOf(quest), quest);
        Marker.Node.Position = Target.Position;
    }

    private bool Keeps(Node? target) =>
        target is { IsLive: true }
        && Journal.Running is { } quest
        && target.Get<MessageSender>()?.Promises(quest.Definition.Counted) == true
        && Vector3.DistanceSquared(target.Position, Subject.Position) <= Reach * Reach;

    private void MarkLikes()
    {
        var marked = 0;
        if (Journal.Running is { } quest && Target is not null)
        {
            var senders = Stage.All<MessageSender>();
            for (var i = 0; i < senders.Count; i++)
            {
                var thing = senders[i].Node;
                if (
                    thing == Target
                    || !senders[i].Promises(quest.Definition.Counted)
                    || Vector3.DistanceSquared(thing.Position, Subject.Position) > LikesRange * LikesRange
                )
                    continue;
                var like = Like(marked++);
                if (like.Body?.Thing != thing)
                    like.Body = Outline.Of(thing);
                (like.Icon, like.Node.Position) = (quest.Definition.Icon, thing.Position);
            }
        }
        for (var i = 0; i < likes.Count; i++)
            likes[i].Enabled = i < marked;
    }

    private MapMarker Like(int index)
    {
        if (index == likes.Count)
            likes.Add(Node.AddChild("Like").Add(new MapMarker { Size = Marker.Size * 0.6f, IsLikeGoal = true }));
        return likes[index];
    }
}
