namespace Fernwild.Content.Quests;

/// <summary>One row of the <see cref="QuestTable"/>.</summary>
/// <param name="For">The editions that are offered it.</param>
/// <param name="Deed">What it counts.</param>
/// <param name="Count">How many times that must be done.</param>
/// <param name="Subjects">
/// What it is done to: a species, a potion or a prop. A hunt has several, mostly from the strongest down, and each
/// edition gets the first that it can catch and beat.
/// </param>
/// <param name="Title">Its name.</param>
/// <param name="Story">What the giver says; "{0}" is the subject's name.</param>
internal sealed record QuestRow(Lifestyle For, Deed Deed, int Count, string[] Subjects, string Title, string Story)
{
    /// <summary>Its pickups hang in the air.</summary>
    public bool IsAloft { get; init; }

    /// <summary>What the giver says instead, of a quarry that is slower than the player, if the story boasts of speed.</summary>
    public string? StoryOfSlowerQuarry { get; init; }
}
