/*
 * Describes a two-legged grazer as one table, built once when the class is initialized. It takes
 * nothing from SmallBipeds: the run lean, bends, footfalls and collapse sound are set here, while
 * the grazing rows and their chew and repose sounds come from Grazing. State rows and sounds meet
 * by cue name, so Play("Atk") in the dying, running and standing attack rows relies on the Voice
 * row called "Atk".
 */
using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Actions;
using Fernwild.Game.Species.Bends;
using Fernwild.Game.Species.Control;
using Fernwild.Game.Species.Media;
using static Fernwild.Game.Species.Bends.BendTerms;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.Biped;

/// <summary>Pachycephalosaurus: a two-legged plant eater that butts with its dome, standing or at a run.</summary>
public static class Pachy
{
    /// <summary>
    /// Must stay above Rules: static initializers run in textual order, and Rules reads this field
    /// while it is being built, so placed lower it would still be unset when the run rows take it
    /// in. Run, RunGrowl and RunAtk share it, which keeps lean and push alike in all three.
    /// </summary>
    private static readonly StepAction Running = All(Lean(gain: 10, rate: 0.05f, limit: 30), Wild(Forward(128)));

    /// <summary>
    /// RunAtk is held to Before(0.6f) and has no second row, so beyond that point this table gives
    /// the state neither push nor Attack. In the bends only neck and head take the twist: with
    /// HeadY 20, HeadX 10 and HeadTwist 5, the spine gets Euler(-20, 0, 10), and neck and head get
    /// Euler(-20, -5, 10). The jaw negates LastHit, whereas the table in SmallBipeds does not, so
    /// the two cannot be exchanged without minding that sign.
    /// </summary>
    public static SpeciesRules Rules { get; } =
        new()
        {
            Name = "Pachy",
            Prefix = "Pachy",
            BodyPlan = IkType.LgBiped,
            Bending = new(MaxX: 65),
            Idles = new(1, 2, 3, 0, Eat: 4, Drink: 5, Sleep: 6),
            Medium = new LandMedium(),
            Feet = FootRules.TwoLegs,
            PainClips = Numbered("Pachy", 1, 2, 3, 4),
            Control = new LandControlRules(),
            States =
            [
                Row("IdleA", Wild(Settle)),
                Row("Die", Wild(Settle), Reset, Dying(Play("Atk", 1), Play("Die", 12))),
                Row("Walk", Wild(Forward(48)), Step(6, 13)),
                Row("WalkGrowl", Wild(Forward(48)), Play("Growl", 1), Step(6, 13)),
                Row("Run", Running, Step(4, 12)),
                Row("RunGrowl", Running, Step(4, 12), Play("Growl", 1)),
                Row("RunAtk", Before(0.6f), Running, Attack, Step(4, 12), Play("Atk", 3)),
                Row("Walk-", Wild(Back(40)), Step(4, 12)),
                Row("WalkGrowl-", Wild(Back(40)), Step(4, 12), Play("Growl", 1)),
                Row("Strafe-", Wild(Right(20)), Step(4, 10)),
                Row("Strafe+", Wild(Left(20)), Step(4, 10)),
                Row("IdleAtk", Attack, Wild(Settle), Play("Atk", 2), Step(3)),
                .. Grazing.Rows,
                Row("ToSleep", Pin, Reset),
                Row("Sleep", Pin, Reset, Play("Repose", 2)),
                Row("ToSleep-", Pin, Play("Sniff", 1)),
                Row("IdleB, IdleD", Play("Growl", 2)),
                Row("IdleC", Reset, Play("Sniff", 1)),
                Row("Die-", Pin, Play("Growl", 3), Revive),
            ],
            Bends = new(
                [
                    Bend(Spine(0, 2), a => Euler(-a.HeadY, 0, a.HeadX)),
                    Bend([.. Neck(0, 2), "Head"], a => Euler(-a.HeadY, -a.HeadTwist, a.HeadX)),
                    Bend(Tail(2, 6), a => Euler(0, 0, -a.SpineX)),
                    Bend(["Right_Hips", "Left_Hips"], a => Euler(-a.Roll, 0, 0)),
                ],
                Jaw: a => Euler(-a.LastHit, 0, 0)
            ),
            Sounds =
            [
                Footsteps("Medstep", "Medsplash"),
                Collapse(new(1, 1.25f), "Medstep", "Medsplash"),
                Grazing.ChewSound,
                Grazing.ReposeSound,
                Voice("Growl", new(1, 1.25f), 1, "Pachy1", "Pachy3"),
                Voice("Atk", new(1, 1.25f), 1, "Pachy2", "Pachy4"),
                Voice("Sniff", new(1.25f, 1.5f), 0.5f, "Sniff2"),
            ],
        };
}
