using Fernwild.Services.Quests;

namespace Fernwild.Content.Quests;

/// <summary>A quest of one edition's chain, with what the world needs to know of it.</summary>
/// <param name="Quest">The quest as the journal runs it.</param>
/// <param name="Deed">What it counts.</param>
/// <param name="Subject">The species, potion or prop.</param>
public sealed record Errand(QuestDefinition Quest, Deed Deed, string Subject)
{
    public bool IsAboutAnimals => Deed is Deed.Defeat or Deed.Meet;
}
