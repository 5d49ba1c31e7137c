/*
 * Writes out the Dime rules in full instead of starting from a family's finished table. The
 * walking, running and biting rows, the neck bend and the jaw come from Sprawlers, and the step,
 * death and growl sounds from Quadrupeds. Rows call sounds by name, so the two lists have to
 * change together.
 */
using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Bends;
using Fernwild.Game.Species.Control;
using Fernwild.Game.Species.Media;
using static Fernwild.Game.Species.Bends.BendTerms;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.Quad;

/// <summary>Dimetrodon: a sprawling biter that never leans, with bone axes of its own.</summary>
public static class Dime
{
    /// <summary>
    /// The spine and tail signs are the reverse of those in Quadrupeds, so SpineBend and
    /// LongTailBend can't stand in for them: a SpineX of 5 gives each spine joint -5 and each tail
    /// joint 5. Growl leaves out clip 2, which is kept for Atk, while pain uses all four. In
    /// ToSleep2 only the wild animal is pushed back.
    /// </summary>
    public static SpeciesRules Rules { get; } =
        new()
        {
            Name = "Dime",
            Prefix = "Dime",
            BodyPlan = IkType.Convex,
            Bending = new(MaxX: 48),
            Idles = new(1, 2, 3, 0, Eat: 4, Drink: 5, Sleep: 6),
            Medium = new LandMedium(),
            Feet = FootRules.FourLegs(offset: 0),
            PainClips = Numbered("Dime", 1, 2, 3, 4),
            Control = new LandControlRules(),
            States =
            [
                .. Sprawlers.OnFoot(walk: 18, run: 60, back: 15, stepFrame: 8, biteFrame: 4),
                Row("EatB, EatC", Pin, Reset),
                Row("Sleep", Pin, Reset, Play("Repose", 2)),
                Row("ToSleep1", Reset),
                Row("ToSleep2", Wild(Back(15)), Step(8)),
                Row("ToSleep-", Pin, Play("Sniff", 2)),
                Row("Idle1C", Play("Sniff", 4, 7, 10)),
            ],
            Bends = new(
                [
                    Sprawlers.NeckBend,
                    Bend(Spine(0, 3), a => Euler(0, 0, -a.SpineX)),
                    Bend(Tail(0, 8), a => Euler(0, 0, a.SpineX)),
                ],
                Sprawlers.OpenJaw
            ),
            Sounds =
            [
                Quadrupeds.StepSound,
                Quadrupeds.DieSound,
                Quadrupeds.Growl(Numbered("Dime", 1, 3, 4)),
                Body("Bite", new(0.75f, 1), 0.5f, "Bite"),
                Voice("Repose", new(1, 1.25f), 0.25f, "Idlecarn"),
                Voice("Atk", new(1, 1.25f), 1, "Dime2"),
                Voice("Sniff", new(1, 1.25f), 0.5f, "Sniff2"),
                Voice("Food", new(1, 1.25f), 0.75f, "Swallow"),
            ],
        };
}
