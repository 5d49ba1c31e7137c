namespace Fernwild.Content.Animals.Graphs.Land;

/// <summary>
/// The graph of a family that lives on foot. It lists only the acts that are the family's own: standing, walking,
/// jumping, resting, rearing and dying follow from the states for which a species' rules have rows.
/// </summary>
internal sealed record LandFamily : IGraphFamily
{
    /// <summary>
    /// The idle variants, in the order of the species' idle ids. Where one has two acts, each stance has its own.
    /// </summary>
    public required Act[][] Idles { get; init; }

    /// <summary>The acts of a meal, which follow each other round and round.</summary>
    public required Act[] Meal { get; init; }

    /// <summary>None for an animal that never drinks.</summary>
    public required string? Drinking { get; init; }

    /// <summary>Deaths in another element, which has its own states. While there are any, it dies on foot only on the ground.</summary>
    public string[] OtherDeaths { get; init; } = [];

    public IArmament? Armament { get; init; }

    public void Draw(GraphDraft draft)
    {
        var stances = new Stances(draft);
        var travel = new Travel(draft, stances);
        ILandActivity[] all =
        [
            new Jumping(draft),
            .. Armament is null ? [] : new[] { Armament.Add(draft) },
            travel,
            new Feeding(draft, stances, Meal, Drinking),
            .. draft.Rules.Idles.Sleep == 0 ? [] : new[] { new Resting(draft, stances) },
            new Rearing(draft, stances),
            new Idling(draft, stances, Idles),
            new Dying(draft, stances, OtherDeaths),
        ];

        var choices = new Choices(stances, all);
        foreach (var (stance, standing) in stances.Standing.Index())
            draft.Offer(standing, choices.FromStance(stance));
        foreach (var activity in all)
            activity.Connect(choices);
    }
}
