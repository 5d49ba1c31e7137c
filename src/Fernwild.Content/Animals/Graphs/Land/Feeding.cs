using Fernwild.Content.Animals.Motions.Feeding;
using Fernwild.Content.Animals.Motions.Postures;
using Fernwild.Content.Sound;
using Fernwild.Game.Creatures;
using Fernwild.Game.Shell.Sound;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Content.Animals.Graphs.Land;

/// <summary>Eating and drinking, for as long as they are asked for.</summary>
internal sealed class Feeding : ILandActivity
{
    /// <summary>Feeding keeps the head down throughout, so the cross-fade is what lowers and raises it.</summary>
    private const float StoopSeconds = 0.4f;

    private readonly GraphDraft draft;
    private readonly Stances stances;
    private readonly Course[] courses;

    public Feeding(GraphDraft draft, Stances stances, Act[] meal, string? drinking)
    {
        (this.draft, this.stances) = (draft, stances);
        var stoop = new Shift(Posture.Standing, Posture.HeadDown);
        var eating = new Course(draft.Rules.Idles.Eat, stances.AddPace("ToEatA", stoop), [.. meal.Select(draft.Add)]);
        var toWater = stances.AddPace("ToEatC", stoop);

        // An animal that never drinks has two ways of stepping up to its food.
        courses = drinking is null
            ? [eating with { Odds = 0.5f }, eating with { Approach = toWater }]
            : [eating, new(draft.Rules.Idles.Drink, toWater, [draft.Add(drinking, _ => new Drink(), Splash)])];
    }

    public Urgency Urgency => Urgency.Need;

    /// <summary>The head of a long neck has much farther to go.</summary>
    private float Stoop => StoopSeconds / draft.NeckAgility;

    // Only the first stance paces up to its food. A meal ends in the other, so a nibbling animal does not creep on.
    public IEnumerable<Way> Entries(int? stance) =>
        courses.Select(course =>
            stance == 0 && course.Approach is { } approach
                ? new Way(approach, Idle.Is(course.Id), Move.Is(Pace.Stop)) { Odds = course.Odds }
                : new Way(course.States[0], Idle.Is(course.Id), Move.Is(Pace.Stop)) { Fade = Stoop }
        );

    public void Connect(Choices choices)
    {
        foreach (var (id, approach, states) in courses)
        {
            Way[] exits =
            [
                .. choices.Above(Urgency).Select(way => way with { Fade = Math.Max(way.Fade, Stoop / 2) }),
                new(stances.Standing[stances.Last], Idle.IsNot(id)) { Fade = Stoop },
            ];
            if (approach is not null)
            {
                draft.Offer(approach, exits);
                draft.Offer(approach, new Way(states[0]), after: 1);
            }
            foreach (var (index, state) in states.Index())
            {
                draft.Offer(state, exits);
                if (states.Length > 1)
                    draft.Offer(state, new Way(states[(index + 1) % states.Length]) { Fade = Stoop }, after: 1);
            }
        }
    }

    private sealed record Course(int Id, string? Approach, string[] States)
    {
        public float Odds { get; init; } = 1;
    }

    /// <summary>The mouth going into the water; the species' rules have no sound for drinking.</summary>
    private static SoundBehavior Splash() => new() { sounds = [Sounds.Get("Smallsplash")] };
}
