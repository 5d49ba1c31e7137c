/*
 * Builds the rule table that flying species start from. Family puts it together from the row
 * builders Walks, Flights, Peck and Crash, which a species can call again with its own forces and
 * frames, as Dimo does. The rows only describe actions; a StateChain later runs the first row of
 * the playing state whose window holds. The actions reach the animation graph through its OnGround
 * parameter, which is written from the creature's flag and, during a fall, by contact with water.
 */
using Fernwild.Engine.Maths;
using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Actions;
using Fernwild.Game.Species.Bends;
using Fernwild.Game.Species.Control;
using Fernwild.Game.Species.Media;
using Fernwild.Game.Species.Sounds;
using Fernwild.Game.Species.States;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.SwimFly;

/// <summary>The family table of the flyers: Ptera, Quet and Dimo. As it stands it is Ptera's.</summary>
internal static class Flyers
{
    /// <summary>
    /// The Statio, StatioGrowl, IdleD and FlyAtk rows all use this one group, so a change to its
    /// force alters each of them. Levitate keeps the feet from being set down meanwhile.
    /// </summary>
    public static readonly StepAction Hovering = All(Levitate, new Hover(100));

    /// <summary>
    /// Reads the flag when it runs, not when the table is built. Family uses it both before the
    /// brain and after the feet, so the graph also gets the value that the feet leave behind.
    /// SplashDown writes the same parameter, and the last write stands.
    /// </summary>
    private static readonly StepAction ReportOnGround = new Effect(c =>
        c.anm[AnimatorParameters.OnGround] = c.IsOnGround
    );

    /// <summary>Hitting water ends a fall as ground does.</summary>
    private static readonly StepAction SplashDown = When(
        c => c.IsInWater,
        new Effect(c => c.anm[AnimatorParameters.OnGround] = true)
    );

    /// <summary>
    /// Clears the velocity on all three axes, where StopFalling clears only its downward part. In
    /// Die2 it stands outside the Dying gate, so it goes on working after IsDead is set.
    /// </summary>
    private static readonly StepAction StopDead = new Effect(c => c.body.Velocity = Vector3.Zero);

    /// <summary>The rows for getting about on folded wings.</summary>
    public static StateRow[] Walks(float walk, float run, float back, float sideways) =>
        [
            Row("Walk", Wild(Forward(walk)), Step(5, 12)),
            Row("Run, FlightToRun, RunToFlight", Levitate, Wild(Forward(run)), Step(5, 6), WingBeat(7, 8)),
            Row("Walk-", Wild(Back(back)), Step(5, 12)),
            Row("Strafe+", Wild(Right(sideways)), Step(5, 12)),
            Row("Strafe-", Wild(Left(sideways)), Step(5, 12)),
        ];

    /// <summary>The rows for flapping and gliding flight.</summary>
    public static StateRow[] Flights(float force, int cryFrame)
    {
        // The four rows share one group, so flapping, gliding and crying all fly with the same
        // force, and the rows differ only in their sounds.
        var flying = All(Levitate, new Flight(force));
        // The cryFrame argument moves only the cry in FlightGrowl; the one in GlideGrowl stays at
        // frame 2.
        return
        [
            Row("Flight", flying, WingBeat(5, 6)),
            Row("FlightGrowl", flying, Play("Atk", cryFrame), WingBeat(5)),
            Row("Glide", flying),
            Row("GlideGrowl", flying, Play("Growl", 2)),
        ];
    }

    /// <summary>The attack from a hover. A wild flyer that makes it on the ground hops up.</summary>
    public static StateRow Peck(int biteFrame) =>
        Row(
            "FlyAtk",
            Hovering,
            Attack,
            Wild(When(c => c.IsOnGround, new WingLift(50))),
            Play("Atk", 3),
            Play("Bite", biteFrame)
        );

    /// <summary>Hitting the ground dead, after a fall.</summary>
    public static StateRow Crash(params StepAction[] impact) =>
        Row("Die2", Wild(Settle), Reset, All(impact), Dying(Play("Die", 0)));

    /// <summary>
    /// The name also forms clip names: "Dimo" makes the falling shriek "Dimo2", so the clips must
    /// be named to match. Rows here play Atk, which is not among these Sounds; WithAttackCry
    /// supplies it. EndJump clears OnJump before the brain, so Takeoff sets it again in each step
    /// past half of its time, together with the lift. Before that point only its wing beats can
    /// sound. In Fall, the shriek is limited to the first tenth of the state's first pass.
    /// </summary>
    public static SpeciesRules Family(string name) =>
        new()
        {
            Name = name,
            Prefix = name,
            BodyPlan = IkType.Flying,
            Bending = new(MaxX: 32),
            Idles = new(1, 2, 3, 0, Eat: 4, Drink: 5, Sleep: 6),
            BeforeBrain = All(ReportOnGround, EndJump),
            Medium = new AirMedium(),
            Axis = BoneAxis.Left("Root"),
            Feet = FootRules.LegsAndWings,
            AfterFeet = ReportOnGround,
            PainClips = Numbered(name, 1, 2, 3),
            WindClip = "Wind",
            Control = new AirControlRules(),
            States =
            [
                Row("IdleA", Wild(Settle)),
                Row("Die1", Wild(Settle), Reset, Dying(Play("Growl", 1), Play("Die", 11))),
                Crash(StopDead),
                Row("Fall", Wild(Settle), Levitate, Reset, SplashDown, During(Before(0.1f), Shriek($"{name}2"))),
                .. Walks(walk: 10, run: 100, back: 5, sideways: 8),
                Row("Takeoff", During(After(0.5f), Jumping, Levitate, new WingLift(50)), WingBeat(7, 8)),
                .. Flights(force: 200, cryFrame: 3),
                Row("Statio", Hovering, WingBeat(5, 6)),
                Row("StatioGrowl", Hovering, Play("Atk", 2)),
                Row("IdleD", Hovering, Play("Atk", 2), Step(10)),
                Peck(biteFrame: 8),
                Row("Landing", Levitate, Step(2, 3)),
                Row("IdleB", Play("Atk", 2)),
                Row("IdleC, ToSleep", Pin, Reset),
                Row("EatA", Pin, Reset, Play("Food", 1)),
                Row("EatB", Pin, Reset, Play("Bite", 0)),
                Row("EatC", Reset),
                Row("Sleep", Pin, Reset, Play("Repose", 1)),
                Row("Die-", Pin, Play("Atk", 2), Revive),
            ],
            Bends = FlyerBends.Table(FlyerBends.SweptWings(forearmFold: 1 / 2f, handFold: 1), lastNeckBone: 6),
            Sounds =
            [
                Footsteps("Smallstep", "Smallsplash"),
                Collapse(new(0.8f, 1), "Bigstep", "Largesplash"),
                Body("Bite", new(1.5f, 1.75f), 0.5f, "Bite"),
                new(
                    "Sniff",
                    SoundSource.Body,
                    new(1.5f, 1.75f),
                    new(0.1f, 0.2f),
                    new ClipChoice.ByMedium("Waterflush", "Sniff2", "Sniff2", "Sniff2")
                )
                {
                    ClipVolumes = [("Waterflush", new(0.25f, 0.5f))],
                },
                Voice("Growl", new(1, 1.25f), 1, Numbered(name, 2)),
                Voice("Repose", new(3, 3.25f), 0.25f, "Idlecarn"),
                Voice("Food", new(3, 3.25f), 0.1f, "Swallow"),
            ],
        };

    /// <summary>Adds the attack cry: one of two clips, which a wild flyer leaves out half of the time.</summary>
    public static SpeciesRules WithAttackCry(this SpeciesRules rules, Spread pitch, string first, string second) =>
        rules.WithSounds(Voice("Atk", pitch, 1, first, second, Silence, Silence)) with
        {
            MoveSounds = [Voice("Atk", pitch, 1, first, second)],
        };

    /// <summary>A wing beat sounds like a quick sniff, and goes by that name.</summary>
    private static StepAction WingBeat(params int[] frames) => Play("Sniff", frames);

    /// <summary>A cry that starts anew in every step, so that it swells.</summary>
    private static Effect Shriek(string clip) => new(c => c.Voice.Cry(clip));
}
