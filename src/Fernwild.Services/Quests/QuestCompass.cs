using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Services.Minimap;

namespace Fernwild.Services.Quests;

/// <summary>Holds a goal marker over the nearest thing that counts for the running quest.</summary>
public sealed class QuestCompass : Component, IAfterAnimation
{
    public required QuestJournal Journal { get; init; }
    public required Node Subject { get; init; }
    public required MapMarker Marker { get; init; }

    /// <summary>How far above a target's own place the marker hangs.</summary>
    public required Func<Node, float> HeightOver { get; init; }

    /// <summary>What the marker is over, if it shows.</summary>
    public Node? Target { get; private set; }

    public void AfterAnimation()
    {
        // A feat of the player's own has no place to go to.
        Target = Journal.NearestTarget(Subject.Position) is { } nearest && nearest != Subject ? nearest : null;
        Marker.Enabled = Target is not null;
        if (Target is null)
            return;
        Marker.Icon = Journal.Running?.Definition.Icon;
        Marker.Node.Position = Target.Position + Vectors.Up * HeightOver(Target);
    }
}
