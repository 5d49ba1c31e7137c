namespace Fernwild.Content.Animals.Graphs.Land;

/// <summary>Everything that an animal may do next, most urgent first.</summary>
internal sealed class Choices(Stances stances, IReadOnlyList<ILandActivity> activities)
{
    public IEnumerable<Way> FromStance(int stance) => activities.SelectMany(activity => activity.Entries(stance));

    /// <summary>What may break into an activity of some urgency.</summary>
    public IEnumerable<Way> Above(Urgency urgency) =>
        activities.Where(activity => activity.Urgency > urgency).SelectMany(activity => activity.Entries(null));

    public IEnumerable<Way> Of(Urgency urgency) =>
        activities.Where(activity => activity.Urgency == urgency).SelectMany(activity => activity.Entries(null));

    /// <summary>What follows a state that has played out: whatever is asked for, or else standing.</summary>
    public IEnumerable<Way> Afterward(int? stance = null) =>
        [.. Above(Urgency.Need), .. stance is { } one ? [new Way(stances.Standing[one])] : stances.Either()];
}
