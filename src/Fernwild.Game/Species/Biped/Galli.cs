/*
 * Builds a single data table for a running biped: state rows that push, step and play cues, then
 * bone bends, sounds and player control. Jump rows, run lean, backward hops, bends, footfalls and
 * the collapse sound come from SmallBipeds, so a change there reaches this species too. A cue such
 * as "GrowlB" ties the two halves together: Play names it in a state row, and a Voice row lists
 * its clips, so both must be renamed together.
 */
using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Bends;
using Fernwild.Game.Species.Control;
using Fernwild.Game.Species.Media;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.Biped;

/// <summary>Gallimimus: an unarmed sprinter with a strong jump.</summary>
public static class Galli
{
    /// <summary>
    /// Dryo takes a shallow copy that replaces Name and Control but keeps this Prefix, so edits to
    /// rows, bends or clips here change Dryo as well. The jump's runForce of 160 equals
    /// Forward(160) in the run rows; altering one alone makes the push differ between running and
    /// leaping. The default control rules have no TurnSlowDown and a WalkFactor of 0.3: a stick 0.4
    /// forward drives at 0.3 of the speed, however far sideways it is.
    /// </summary>
    public static SpeciesRules Rules { get; } =
        new()
        {
            Name = "Galli",
            Prefix = "Galli",
            BodyPlan = IkType.SmBiped,
            Bending = SmallBipeds.Bending,
            Idles = new(1, 2, 3, 0, Eat: 4, Drink: 5, Sleep: 6),
            Medium = new LandMedium(ReportsOnGround: true),
            Feet = FootRules.TwoLegs,
            PainClips = Numbered("Galli", 1, 2, 3, 4),
            Control = new LandControlRules(),
            States =
            [
                Row("IdleA", Wild(Settle)),
                Row("Die", Wild(Settle), Reset, Dying(Play("Die", 12))),
                .. SmallBipeds.Jump(lift: 3, runForce: 160),
                Row("Walk", Wild(Forward(32)), Step(6, 14)),
                Row("WalkGrowl", Wild(Forward(32)), Play("GrowlB", 2), Step(6, 14)),
                Row("Run", SmallBipeds.RunLean, Wild(Forward(160)), Step(4, 12)),
                Row("RunGrowl", SmallBipeds.RunLean, Wild(Forward(160)), Play("GrowlB", 2), Step(4, 12)),
                Row("Walk-", SmallBipeds.BackwardHops(32), Step(6, 13)),
                Row("Strafe-", Wild(Right(16)), Step(6, 14)),
                Row("Strafe+", Wild(Left(16)), Step(6, 14)),
                Row("Sleep", Pin, Reset, Play("Repose", 1)),
                Row("SitGrowl", Pin, Play("GrowlB", 3)),
                Row("SitIdle, ToSit", Pin),
                Row("EatA", Reset, Play("Food", 5, 7)),
                Row("EatB", Reset, Step(3, 6, 11)),
                Row("EatC", Reset),
                Row("IdleC", Play("GrowlB", 4), Play("Bite", 3, 8)),
                Row("IdleD", Play("GrowlA", 1, 4, 8)),
                Row("Die-", Reset, Play("GrowlB", 1), Revive),
            ],
            Bends = SmallBipeds.Bends(lastTailBone: 11),
            Sounds =
            [
                SmallBipeds.StepSound,
                SmallBipeds.DieSound,
                Body("Bite", new(1, 1.25f), 0.75f, "Bite"),
                Voice("Repose", new(3, 3.5f), 0.25f, "Idlecarn"),
                Voice("Food", new(3, 3.5f), 0.5f, "Chew"),
                Voice("GrowlA", new(1, 1.25f), 1, "Galli1", "Galli2"),
                Voice("GrowlB", new(1, 1.25f), 1, "Galli3", "Galli4"),
            ],
        };
}
