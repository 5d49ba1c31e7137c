using Fernwild.Engine.Widgets;
using Fernwild.Services.Messages;

namespace Fernwild.Services.Quests;

/// <summary>A quest as it is written: it counts one kind of message, and succeeds when it has heard enough of them.</summary>
public sealed record QuestDefinition
{
    public required string Id { get; init; }
    public required string Title { get; init; }
    public required IReadOnlyList<OfferItem> Offer { get; init; }

    /// <summary>What there is to do, in a few words.</summary>
    public required string Task { get; init; }

    /// <summary>How it is done.</summary>
    public required string Hint { get; init; }
    public required Sprite Icon { get; init; }
    public required Message Counted { get; init; }
    public required int Needed { get; init; }

    /// <summary>Asks the world for things to count: at the start, and again whenever none is left.</summary>
    public Message? Supply { get; init; }

    /// <summary>Sent once the quest is successful.</summary>
    public required Message Reward { get; init; }
}
