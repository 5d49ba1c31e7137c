/*
 * Adds the states of flight to the draft and links them by pitch, pace, ground contact, attack and
 * idle. The constructor must run first, since Connect and the entries refer to its states by name.
 * Entries lead in from the ground or a fall, flapping, gliding and hovering pass to one another,
 * and touching down leads through a landing state back to the choices of the ground. Several ways
 * are shared static values, narrowed with further conditions where a state needs it.
 */
using Fernwild.Content.Animals.Graphs.Land;
using Fernwild.Content.Animals.Motions.Attacks;
using Fernwild.Content.Animals.Motions.Flying;
using Fernwild.Engine.Animation;
using Fernwild.Game.Creatures;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Content.Animals.Graphs.Air;

/// <summary>
/// Taking off, flapping, gliding, hovering, attacking and landing. Whoever asks to go forward flies, and anybody else
/// hovers; whoever touches the ground lands, unless they are asking to climb.
/// </summary>
internal sealed class Flying : ILandActivity
{
    public const string Hovering = "Statio";
    private const string Flapping = "Flight";
    private const string Gliding = "Glide";
    private const string Attacking = "FlyAtk";
    private const string Dipping = "IdleD";
    private const string WingBeat = "Sniff";
    private const float Fade = 0.35f;

    // Between asking to climb and not asking there is a gap, so that a wild flyer's aim does not make its wings flicker.
    private static readonly Condition Climbs = Pitch.Below(-0.12f);
    /// <summary>
    /// Negative pitch points up. At -0.09 neither this nor the climbing condition holds, so ways
    /// that depend on either stay closed and the present state goes on.
    /// </summary>
    private static readonly Condition DoesNotClimb = Pitch.Above(-0.06f);
    private static readonly Condition Dives = Pitch.Above(0.6f);
    /// <summary>
    /// The same kind of gap as for climbing: a glide entered at a pitch of 0.65 is not ended by
    /// this condition at 0.55, but can be at 0.45.
    /// </summary>
    private static readonly Condition DoesNotDive = Pitch.Below(0.5f);
    private static readonly Condition GoesForward = Move.Between(Pace.Walk, Pace.Jump);
    /// <summary>
    /// The exact opposite of going forward, so that one of the two holds at whatever pace is asked
    /// for.
    /// </summary>
    private static readonly Condition HangsBack = GoesForward with { IsNegated = true };

    /// <summary>In the air this pace glides where it can, and the other forward ones beat the wings.</summary>
    private static readonly Condition Cruises = Move.Is(Pace.Run);

    private static readonly Way Strike = new(Attacking, Attack.IsOn) { AtOnce = true };
    private static readonly Way Slow = new(Hovering, HangsBack) { Fade = Fade };
    private static readonly Way SetOff = new(Flapping, GoesForward) { Fade = Fade };

    /// <summary>
    /// At the run pace both ways' conditions hold, so the narrower one stands first. The jump pace
    /// opens neither, since it asks to take off and would be met by a landing.
    /// </summary>
    private static readonly Way[] TouchDown =
    [
        new("FlightToRun", OnGround.IsOn, DoesNotClimb, Move.Is(Pace.Run)),
        new("Landing", OnGround.IsOn, DoesNotClimb, Move.IsNot(Pace.Jump)),
    ];

    private readonly GraphDraft draft;

    public Flying(GraphDraft draft)
    {
        this.draft = draft;
        draft.Add("Takeoff", cues => new Vault(cues.Frame(WingBeat)));
        // Both bridging states reuse the bounding run that Travel is given, and change only its
        // depth.
        draft.AddOnce(new("RunToFlight", cues => Bounding(cues) with { Depth = 1 }));
        draft.AddOnce(new("FlightToRun", cues => Bounding(cues) with { Depth = 0.8f }));
        draft.Add("Landing", cues => new Alight(cues.Steps[0]));

        draft.Add(Flapping, cues => new Flap(cues.Frame(WingBeat)));
        draft.Add(Gliding, _ => new Glide());
        draft.Add(Hovering, cues => new Hover(cues.Frame(WingBeat)));
        draft.AddOnce(new("FlightGrowl", cues => new Flap(cues.Frame(WingBeat), 2).With(new Screech(cues.Cry))));
        draft.AddOnce(new("GlideGrowl", cues => new Glide { Seconds = 2 }.With(new Screech(cues.Cry))));
        draft.AddOnce(new("StatioGrowl", cues => new Hover(Strokes: 2).With(new Screech(cues.Cry))));
        draft.Add(Attacking, cues => new Hover { Seconds = draft.Tempo }.With(Bite.AtTheGround(cues.Frame("Bite"))));
        draft.Add(Dipping, cues => new Hover(Strokes: 2).With(Bite.AtTheGround(cues.Steps[0])));
    }

    public Urgency Urgency => Urgency.Burst;

    /// <summary>A state's run, on the hind legs and under beating wings.</summary>
    public static FlappingRun Bounding(Cues cues) =>
        new(cues.Force, cues.Steps[0], cues.Steps[^1], cues.Frame(WingBeat));

    /// <summary>
    /// Off the ground, a flyer going forward meets both of the first two airborne ways, so flapping
    /// is listed before hovering. The running take-off is offered only without a stance; with one,
    /// a climb goes through the standing take-off.
    /// </summary>
    public IEnumerable<Way> Entries(int? stance) =>
        [
            Strike,
            SetOff.And(OnGround.IsOff) with
            {
                AtOnce = true,
            },
            new(Hovering, OnGround.IsOff) { Fade = Fade },
            .. stance is null ? new[] { new Way("RunToFlight", Climbs, Move.Is(Pace.Run)) } : [],
            new("Takeoff", Climbs) { Fade = 0.12f, AtOnce = true },
            new("Takeoff", Move.Is(Pace.Jump)) { Fade = 0.12f, AtOnce = true },
        ];

    public void Connect(Choices choices)
    {
        ConnectGround(choices);

        Way[] inFlight = [Strike, .. TouchDown, Slow];
        draft.Offer(Flapping, [.. inFlight, new(Gliding, Dives) { Fade = Fade }]);
        // A level cruise beats its wings until 0.7 before it glides, and blends over 0.7, twice
        // the usual fade. A dive, offered above, need not wait.
        draft.Offer(Flapping, new Way(Gliding, Cruises, DoesNotClimb) { Fade = 2 * Fade }, after: 0.7f);
        // At the run pace only a climb brings the wings back into beating, or the cruise would
        // leave its glide at once. At other forward paces a pitch below 0.5 is enough.
        draft.Offer(Gliding, [.. inFlight, SetOff.And(Climbs), SetOff.And(Move.IsNot(Pace.Run), DoesNotDive)]);

        var ids = draft.Rules.Idles;
        Way[] inHover = [Strike, .. TouchDown, SetOff];
        draft.Offer(Hovering, [.. inHover, new(Dipping, Idle.Between(ids.Eat, ids.Drink))]);
        draft.Offer(Dipping, inHover);
        // The dip lasts while the idle value stays between eating and drinking, and is left for
        // hovering only at its end.
        draft.Offer(Dipping, new Way(Hovering, Idle.Between(ids.Eat, ids.Drink) with { IsNegated = true }), after: 1);

        foreach (var (state, exits) in new[] { (Flapping, inFlight), (Gliding, inFlight), (Hovering, inHover) })
        {
            // The name is put together here, "Glide" giving "GlideGrowl", so it must match the
            // growl states that the constructor adds.
            var growl = state + "Growl";
            draft.Offer(state, new Way(growl, Idle.Between(ids.Idle1, ids.Idle3)));
            draft.Offer(growl, exits);
            draft.Offer(growl, new Way(state), after: 0.9f);
        }

        // Strike is missing since this is the strike itself. Each way also waits for the attack to
        // be let go, so holding it keeps the flyer in this state.
        Way[] spent = [.. TouchDown, SetOff, Slow];
        draft.Offer(Attacking, spent.Select(way => way.And(Attack.IsOff)), after: 0.85f);
    }

    private void ConnectGround(Choices choices)
    {
        // One of these two opens at any pace, so the take-off cannot get stuck at its end.
        draft.Offer("Takeoff", [SetOff, Slow], after: 0.95f);
        draft.Offer("RunToFlight", SetOff.And(OnGround.IsOff));
        draft.Offer("RunToFlight", [SetOff, Slow], after: 0.6f);

        // A touchdown can still be broken off by a strike, a climb or lost ground; otherwise the
        // ground's choices take over at 0.9.
        draft.Offer("FlightToRun", [Strike, SetOff.And(Climbs), SetOff.And(OnGround.IsOff)]);
        draft.Offer("FlightToRun", choices.Afterward(), after: 0.9f);
        draft.Offer("Landing", Strike);
        draft.Offer("Landing", choices.Above(Urgency.Need), after: 0.5f);
        draft.Offer("Landing", choices.Afterward(), after: 1);

        // Sleep is deaf to the pitch, which is all that the climb button changes.
        draft.Offer("Sleep", new Way("Takeoff", Climbs) { Fade = Fade });
    }
}
