using Fernwild.Content.Animals.Motions.Gaits;
using Fernwild.Content.Animals.Motions.Idles;
using Fernwild.Game.Creatures;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Content.Animals.Graphs.Land;

/// <summary>
/// Walking, running, backing away and turning on the spot, with a growl thrown in when one is asked for.
/// </summary>
internal sealed class Travel : ILandActivity
{
    private const float Fade = 0.16f;

    /// <summary>The point of the first pace at which a walk takes over.</summary>
    private const float UnderWay = 0.35f;

    private readonly GraphDraft draft;
    private readonly Stances stances;
    private readonly string[] firstPaces;
    private readonly GaitStates[] gaits;

    public Travel(GraphDraft draft, Stances stances, Func<Cues, Gait>? run = null)
    {
        (this.draft, this.stances) = (draft, stances);
        firstPaces = [.. draft.WithRows("Step1", "Step1+", "Step2", "Step2+").Select(state => stances.AddPace(state)!)];
        var sideSteps = draft.WithRows("Strafe-", "Strafe+", "Strafe1-", "Strafe1+", "Strafe2-", "Strafe2+");
        gaits =
        [
            AddGait(Pace.Walk, ["Walk"], "WalkGrowl", cues => cues.Walk),
            AddGait(Pace.Run, ["Run"], "RunGrowl", run ?? (cues => cues.Run)),
            AddGait(Pace.Back, draft.WithRows("Walk-", "Step1-", "Step2-"), "WalkGrowl-", cues => cues.Walk),
            AddGait(Pace.TurnLeft, [.. sideSteps.Where(state => HeadingOf(state).X < 0)], null, cues => cues.Walk),
            AddGait(Pace.TurnRight, [.. sideSteps.Where(state => HeadingOf(state).X > 0)], null, cues => cues.Walk),
        ];
    }

    public Urgency Urgency => Urgency.Travel;

    public IEnumerable<Way> Entries(int? stance) =>
        gaits.Select(gait =>
        {
            var states =
                gait.Pace == Pace.Walk && stance is not null && firstPaces.Length > 0 ? firstPaces : gait.States;
            return new Way(Stances.For(stance, states), Move.Is(gait.Pace)) { Fade = Fade, AtOnce = true };
        });

    public void Connect(Choices choices)
    {
        foreach (var (stance, pace) in firstPaces.Index())
        {
            draft.Offer(pace, [.. choices.Above(Urgency), .. Changes(Pace.Walk), .. choices.Of(Urgency.Need)]);
            draft.Offer(pace, new Way("Walk", Move.Is(Pace.Walk)), after: UnderWay);
            draft.Offer(pace, new Way(stances.Standing[stances.Last - stance], Move.Is(Pace.Stop)), after: UnderWay);
        }

        foreach (var gait in gaits)
        {
            Way[] exits = [.. choices.Above(Urgency), .. Changes(gait.Pace), .. stances.Either(Move.Is(Pace.Stop))];
            foreach (var state in gait.States)
                draft.Offer(state, exits);
            if (gait.Growl is { } growl)
                ConnectGrowl(gait.States[0], growl, exits);

            // Backing pushes only at points of its state's first pass, so every stride enters a state anew.
            if (gait.Pace != Pace.Back)
                continue;
            foreach (var (index, state) in gait.States.Index())
                draft.Offer(
                    state,
                    new Way(gait.States[(index + 1) % gait.States.Length]) { InStep = true, Fade = 0 },
                    after: 1
                );
        }
    }

    private void ConnectGrowl(string plain, string growl, Way[] exits)
    {
        // A roar that the player asks for comes at once; a mere growl waits for the stride to end.
        draft.Offer(plain, new Way(growl, Idle.Is(draft.Rules.RoarId)) { Fade = Fade });
        draft.Offer(plain, new Way(growl, Idle.Is(draft.Rules.Idles.Idle1)) { InStep = true, Fade = 0 }, after: 1);
        draft.Offer(growl, exits);
        draft.Offer(growl, new Way(plain) { InStep = true, Fade = 0 }, after: 1);
    }

    /// <summary>The ways from one gait into each of the others.</summary>
    private IEnumerable<Way> Changes(int pace) =>
        gaits
            .Where(gait => gait.Pace != pace)
            .Select(gait => new Way(gait.States[0], Move.Is(gait.Pace)) { InStep = pace > 0 && gait.Pace > 0 });

    private GaitStates AddGait(int pace, string[] states, string? growl, Func<Cues, Gait> gait) =>
        new(
            pace,
            [.. states.Select(state => draft.Add(state, gait))],
            growl is not null && draft.HasRow(growl)
                ? draft.Add(growl, cues => gait(cues).With(new Roar(cues.Cry) { Strength = 0.6f }))
                : null
        );

    private Vector3 HeadingOf(string state) => new Cues(draft.Rules, state).Heading;

    /// <summary>
    /// The states of one value of "Move": one for each stance that has its own, and the growling one.
    /// </summary>
    private sealed record GaitStates(int Pace, string[] States, string? Growl);
}
