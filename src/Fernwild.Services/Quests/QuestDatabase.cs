namespace Fernwild.Services.Quests;

/// <summary>All quests, in the order in which they are offered.</summary>
public sealed record QuestDatabase(IReadOnlyList<QuestDefinition> Quests);
