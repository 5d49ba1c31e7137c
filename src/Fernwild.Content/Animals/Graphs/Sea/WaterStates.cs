/*
 * Adds the water states in the constructor and joins them in Connect, so a caller can offer ways
 * of its own in between that must come first. While adding states, the constructor also collects
 * the ways into gaits, bites and pastimes, and Connect combines these lists into the exits of each
 * state. Hovering is the centre to which feeding, pastimes and bites return. Gaits lead to one
 * another and come to a stop through a glide where the species has one.
 */
using Fernwild.Content.Animals.Motions;
using Fernwild.Content.Animals.Motions.Swimming;
using Fernwild.Engine.Animation;
using Fernwild.Game.Creatures;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Content.Animals.Graphs.Sea;

/// <summary>
/// Everything that a living swimmer does under water: hovering, swimming, biting, showing off and feeding. Which of these
/// a species has follows from the rows of its rules.
/// </summary>
internal sealed class WaterStates
{
    private const float Fade = 0.35f;
    private const float BiteSeconds = 1.25f;

    /// <summary>The point by which every bite has shut, and the animal may move on.</summary>
    private const float Struck = 0.8f;

    private readonly GraphDraft draft;
    private readonly SwimStyle style;
    /// <summary>
    /// Names added so far, which lets several paces share a state without adding it twice.
    /// </summary>
    private readonly List<string> all = [];
    /// <summary>
    /// One entry for each pace, so the same target can occur more than once.
    /// </summary>
    private readonly List<(Way Way, int Pace)> gaits = [];
    private readonly List<Way> bites = [];
    private readonly List<Way> pastimes = [];

    /// <param name="hovering">The name of the state in which it hangs still, which is added first.</param>
    /// <param name="eating">The name of the state in which it feeds.</param>
    public WaterStates(GraphDraft draft, SwimStyle style, string hovering, string eating)
    {
        (this.draft, this.style) = (draft, style);
        Hovering = Add(hovering, _ => Hover);
        AddGaits();
        AddBites();
        // A species whose rules give no bite frames for feeding bites at 3 and 9 instead.
        Eating = Add(eating, cues =>
            (Hover with { Seconds = 1.6f }).With(
                new Lunge(cues.Frames("Bite") is [_, ..] frames ? frames : [3, 9]) { Surge = 0.02f }
            )
        );
        AddPastimes();
    }

    public string Hovering { get; }

    /// <summary>Whatever breaks into a rest: a bite, or going anywhere.</summary>
    public IEnumerable<Way> Urgent => [.. bites, .. gaits.Select(gait => gait.Way)];

    private string Eating { get; }

    private Swim Hover => new(style, Swim.Hovering);

    private IdleIds Ids => draft.Rules.Idles;

    /// <summary>Offers the ways between the states. Any that must come before them have to be offered first.</summary>
    public void Connect()
    {
        var rest = new Way(Hovering) { Fade = Fade };
        // Bites and gaits come before feeding and pastimes, so an animal that is told to move does
        // not stop to eat.
        draft.Offer(Hovering, [.. Urgent, new Way(Eating, Idle.Is(Ids.Eat)) { Fade = Fade }, .. pastimes]);
        draft.Offer(Eating, [.. Urgent, rest.And(Idle.IsNot(Ids.Eat))]);
        foreach (var pastime in pastimes.Select(way => way.Target).Distinct())
        {
            draft.Offer(pastime, Urgent);
            draft.Offer(pastime, rest, after: 0.95f);
        }

        foreach (var bite in bites.Select(way => way.Target).Distinct())
        {
            // From 0.8 of the bite, about 1 of its 1.25 seconds, the animal may swim on if the
            // attack has been let go. While it is held, the animal waits for 0.95, where another
            // bite is offered first.
            draft.Offer(bite, gaits.Select(gait => gait.Way.And(Attack.IsOff)), after: Struck);
            draft.Offer(bite, [.. Urgent, rest], after: 0.95f);
        }

        ConnectGaits(rest.And(Move.Is(Pace.Stop)));
    }

    private string Add(string state, Func<Cues, Motion> motion)
    {
        all.Add(draft.Add(state, motion));
        return state;
    }

    private void AddGaits()
    {
        void AddGait(int pace, string state, Motion motion)
        {
            // Without strafe rows both turns fall back on Swim. That state exists by then, so it
            // keeps the walking stroke and only gains another way in.
            if (!all.Contains(state))
                Add(state, _ => motion);
            gaits.Add((new Way(state, Move.Is(pace)) { Fade = Fade }, pace));
        }

        AddGait(Pace.Walk, "Swim", new Swim(style));
        AddGait(Pace.Run, "SwimFast", new Swim(style, Swim.Racing));
        AddGait(Pace.Back, "Swim-", new Swim(style, Swim.Gliding) { Backwards = true });
        foreach (var (pace, sidling) in new[] { (Pace.TurnLeft, "SwimStrafe+"), (Pace.TurnRight, "SwimStrafe-") })
            AddGait(pace, draft.HasRow(sidling) ? sidling : "Swim", new Swim(style, Swim.Gliding));
    }

    private void AddBites()
    {
        // The order goes from the narrowest to the widest condition. With all three rows, a
        // running animal gets SwimFastAtk, one that moves otherwise SwimAtk, and one at rest Atk.
        // With SwimAtk alone, that bite has no condition on pace and serves for all of them.
        foreach (var state in draft.WithRows("SwimFastAtk", "SwimAtk", "Atk"))
        {
            var isFast = state == "SwimFastAtk";
            var stroke = new Swim(style, isFast ? Swim.Racing : 1) { Strokes = isFast ? 2 : 1, Seconds = BiteSeconds };
            Add(state, cues => new Once(stroke.With(new Lunge(cues.Frames("Bite") is [_, ..] frames ? frames : [7]))));
            Condition[] when =
                isFast ? [Move.Is(Pace.Run)]
                : state == "SwimAtk" && draft.HasRow("Atk") ? [Move.IsNot(Pace.Stop)]
                : [];
            bites.Add(new Way(state, [Attack.IsOn, .. when]) { Fade = 0.15f });
        }
    }

    /// <summary>The roar is whichever idle has a sound; the other is a look about.</summary>
    private void AddPastimes()
    {
        // IdleB is the roar unless IdleC is the only one of the two with a row. Both states are
        // added either way.
        var (roar, look) = draft.HasRow("IdleC") && !draft.HasRow("IdleB") ? ("IdleC", "IdleB") : ("IdleB", "IdleC");
        Add(roar, cues => new Once(
            (Hover with { Seconds = 2.4f }).With(
                cues.Frames("Bite") is [_, ..] frames
                    ? new Lunge(frames) { Surge = 0 }
                    : new Threat(cues.FirstSound ?? 2)
            )
        ));
        Add(look, _ => new Once((Hover with { Strokes = 2, Seconds = 4.5f }).With(new Peer())));
        pastimes.Add(new Way(roar, Idle.Is(draft.Rules.RoarId)));
        pastimes.Add(new Way(look, Idle.Is(Ids.Idle1)) { Fade = Fade });
    }

    private void ConnectGaits(Way stop)
    {
        // It coasts for a stroke before it hangs still.
        if (draft.HasRow("SwimGlide"))
        {
            var glide = Add("SwimGlide", _ => new Swim(style, Swim.Gliding));
            // This has to use the stop that leads to hovering, before it is turned toward the
            // glide below. Any idle request ends the glide early; otherwise it lasts its full
            // stroke.
            draft.Offer(glide, [.. Urgent, stop.And(Idle.IsNot(0))]);
            draft.Offer(glide, stop, after: 1);
            stop = stop with { Target = glide, InStep = true };
        }

        // Paces that share a state are handled as one group. If both turns use Swim, its exits
        // leave out all three ways into Swim, so a change between those paces does not restart the
        // stroke.
        foreach (var gait in gaits.GroupBy(gait => gait.Way.Target))
        {
            Way[] exits =
            [
                .. bites,
                .. gaits
                    .Except(gait)
                    .Where(other => other.Way.Target != gait.Key)
                    .Select(other => other.Way with { InStep = true }),
                stop,
            ];
            draft.Offer(gait.Key, exits);

            var effort = gait.Key == "SwimFast" ? Swim.Racing : 1;
            // For Swim the names tried are SwimGrowl and SwimInpulse. Each one found is played
            // once and returns to its gait, unless one of the gait's own exits applies sooner.
            foreach (var flourish in draft.WithRows(gait.Key + "Growl", gait.Key + "Inpulse"))
            {
                var isDart = !flourish.EndsWith("Growl", StringComparison.Ordinal);
                Add(flourish, cues => new Once(
                    isDart
                        ? new Swim(style, Swim.Racing) { Strokes = 3 }
                        : new Swim(style, effort) { Strokes = effort > 1 ? 2 : 1 }.With(new Threat(cues.Cry))
                ));
                draft.Offer(gait.Key, new Way(flourish, Idle.Between(Ids.Idle1, draft.Rules.RoarId)));
                // A flourish has a stroke count of its own, so its exits do not try to match the
                // step of the next gait.
                draft.Offer(flourish, exits.Select(way => way with { InStep = false }));
                draft.Offer(flourish, new Way(gait.Key), after: 1);
            }
        }
    }
}
