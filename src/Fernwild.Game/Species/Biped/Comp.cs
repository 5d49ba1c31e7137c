/*
 * Holds the whole rule table of one small biped, written out here instead of being derived from a
 * family. The parts it has in common with its kind, such as the lean, the jump rows, the step and
 * death sounds and the bends, come from SmallBipeds and are given this animal's own numbers. Rows
 * name sounds from the list at the end of the table.
 */
using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Actions;
using Fernwild.Game.Species.Bends;
using Fernwild.Game.Species.Control;
using Fernwild.Game.Species.Media;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.Biped;

/// <summary>Compsognathus: quick bites, a pounce, and so light that it falls at half the usual rate.</summary>
public static class Comp
{
    /// <summary>
    /// Must stay above Rules: static initialisers run from top to bottom, and Rules would otherwise
    /// read null here. The push of 80 is repeated as runForce in the jump and jump attack rows, so
    /// a new running force has to be set in all three places; walking pushes with 20.
    /// </summary>
    private static readonly StepAction Running = All(SmallBipeds.RunLean, Wild(Forward(80)));

    /// <summary>
    /// IdleAtk3 has two rows, the timed one first: at 0.7 of the state its window of 0.5 to 0.9
    /// holds and the animal dashes, while at 0.2 only the later row fits and it attacks on the
    /// spot. BlockingStates and Pin are set separately: EatC blocks but is not pinned, and IdleC is
    /// pinned but does not block.
    /// </summary>
    public static SpeciesRules Rules { get; } =
        new()
        {
            Name = "Comp",
            Prefix = "Comp",
            BodyPlan = IkType.SmBiped,
            Bending = SmallBipeds.Bending,
            Idles = new(1, 2, 3, 4, Eat: 5, Drink: 6, Sleep: 7),
            Medium = new LandMedium(AirGravity: 0.5f, ReportsOnGround: true),
            Feet = FootRules.TwoLegs,
            PainClips = Numbered("Comp", 1, 2, 3, 4),
            Control = new LandControlRules
            {
                BlockingStates = ["ToSleep-", "ToSleep", "Sleep", "EatA", "EatB", "EatC"],
            },
            States =
            [
                Row("IdleA", Wild(Settle)),
                Row("Die", Wild(Settle), Reset, Dying(Play("Die", 12))),
                .. SmallBipeds.Jump(lift: 1.5f, runForce: 80),
                SmallBipeds.JumpAttack(runForce: 80, Play("Bite", 9)),
                Row("Walk", SmallBipeds.RunLean, Wild(Forward(20)), Step(8, 9)),
                Row("Run", Running, Step(4, 12)),
                Row("RunGrowl", Running, Play("Atk", 2), Step(4, 12)),
                Row("RunAtk1", Running, Attack, Play("Atk", 2), Step(4, 12)),
                Row("RunAtk2", Before(0.9f), Running, Attack, Play("Atk", 2), Play("Bite", 9), Step(4, 12)),
                Row("IdleAtk3", Between(0.5f, 0.9f), Running, Attack, Play("Atk", 2), Play("Bite", 9), Step(4, 12)),
                Row("Walk-", Wild(Back(16)), Step(8, 9)),
                Row("Strafe-", Wild(Right(16)), Step(8, 9)),
                Row("Strafe+", Wild(Left(16)), Step(8, 9)),
                Row("IdleAtk3", Attack, Wild(Settle), Play("Atk", 1)),
                Row("GroundAtk", Attack, Play("Atk", 2), Play("Bite", 4)),
                Row("IdleAtk1, IdleAtk2", Attack, Wild(Settle), Play("Atk", 2), Play("Bite", 9)),
                Row("ToSleep, Sleep, EatA", Pin, Reset),
                Row("EatB", Pin, Reset, Play("Bite", 3)),
                Row("EatC", Reset),
                Row("IdleB", Reset, Play("Atk", 1)),
                Row("IdleC", Pin, Reset, Step(2)),
                Row("IdleD", Play("Growl", 1)),
                Row("IdleE", Play("Call", 1, 4, 8)),
                Row("Die-", Reset, Play("Atk", 1), Revive),
            ],
            Bends = SmallBipeds.Bends(lastTailBone: 8),
            Sounds =
            [
                SmallBipeds.StepSound,
                SmallBipeds.DieSound,
                Body("Bite", new(1, 1.25f), 0.5f, "Bite"),
                Voice("Call", new(1, 1.25f), 1, "Comp4"),
                Voice("Atk", new(1, 1.75f), 1, Numbered("Comp", 2, 3, 5)),
                Voice("Growl", new(1, 1.75f), 1, Numbered("Comp", 1, 2, 3, 4, 5)),
            ],
        };
}
