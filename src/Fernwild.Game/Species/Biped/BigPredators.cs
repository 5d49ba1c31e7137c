/*
 * Builds the rules from which the big predators start. Family makes a new table for one name, and
 * a species such as Bary or Carn copies it with a few parts replaced. Within the table, rows tie
 * animation states to actions, actions refer to sounds by name, and bends refer to bones by name,
 * so a renamed sound or bone has to change wherever it is mentioned. The pushes along the ground
 * are wrapped in Wild, so these rows do not drive the player's animal.
 */
using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Actions;
using Fernwild.Game.Species.Bends;
using Fernwild.Game.Species.Control;
using Fernwild.Game.Species.Media;
using Fernwild.Game.Species.Sounds;
using Fernwild.Game.Species.States;
using static Fernwild.Game.Species.Bends.BendTerms;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.Biped;

/// <summary>The family table of the big predators: Carn, Spino, Rex and Bary.</summary>
internal static class BigPredators
{
    /// <summary>The states that take one step forward, into another stance or toward a meal.</summary>
    private const string StepsForward = "Step1+, Step2+, ToIdle1C, ToIdle2B, ToIdle2D, ToEatA, ToEatC";

    /// <summary>
    /// The lean stands outside Wild, so both forms lean, while the push of 128 is left to the wild
    /// one. Rows and species can share this one action because resolving it for a form hands back
    /// another action and leaves this one unchanged.
    /// </summary>
    private static readonly StepAction Running = All(Lean(gain: 5, rate: 0.05f, limit: 20), Wild(Forward(128)));

    /// <summary>
    /// The skeleton must have the bones named under Feet and Bends, or BoneBender throws. A bend
    /// goes in full to each bone of its row: a SpineX of 6 turns each of Tail2 to Tail6 by -6
    /// degrees. The states of StepsForward have two rows, split at 0.5: the push and the steps at 8
    /// and 12 belong to the first half, the step at 9 to the second. Idles is given no opening
    /// action here, which adds nothing, since an empty group resolves to null.
    /// </summary>
    public static SpeciesRules Family(string name) =>
        new()
        {
            Name = name,
            Prefix = name,
            BodyPlan = IkType.LgBiped,
            Bending = new(MaxX: 65),
            Idles = new(1, 2, 3, 4, Eat: 5, Drink: 6, Sleep: 7),
            Medium = new LandMedium(),
            Feet = FootRules.TwoLegs,
            PainClips = Numbered(name, 1, 2, 3, 4),
            Control = new LandControlRules { WalkFactor = 0.5f },
            States =
            [
                Row("Idle1A, Idle2A", Wild(Settle)),
                Row("Die1", Wild(Settle), Reset, Dying(Play("Atk", 2), Play("Die", 12))),
                Row("Die2", Wild(Settle), Reset, Dying(Play("Atk", 2), Play("Die", 10))),
                Row($"{StepsForward}, StepAtk1, StepAtk2", After(0.5f), Step(9)),
                Row(StepsForward, Before(0.5f), Wild(Forward(50)), Step(8, 12)),
                Row("Walk", Wild(Forward(50)), Step(6, 13)),
                Row("WalkGrowl", Wild(Forward(50)), Play("Growl", 1), Step(6, 13)),
                Row("Run", Running, Step(6, 13)),
                Row("RunGrowl", Running, Play("Growl", 1), Step(6, 13)),
                Row("WalkAtk1, WalkAtk2", Running, Attack, Play("Atk", 2), Play("Bite", 9), Step(6, 13)),
                Row("StepAtk1, StepAtk2", Before(0.6f), Running, Attack, Play("Atk", 2), Play("Bite", 5)),
                Row("Step1-, Step2-, ToSleep2", Between(0.4f, 0.8f), Wild(Back(50)), Step(12)),
                Row("Strafe1-, Strafe2+", Wild(Right(25)), Step(6, 13)),
                Row("Strafe1+, Strafe2-", Wild(Left(25)), Step(6, 13)),
                Row("IdleAtk1, IdleAtk2", Attack, Wild(Settle), Play("Atk", 1), Step(3), Play("Bite", 6)),
                Row("EatA", Pin, Reset, Play("Food", 4), Play("Bite", 5)),
                Row("EatB, EatC, ToSleep1, ToSleep2", Pin, Reset),
                Row("Sleep", Pin, Reset, Play("Repose", 2)),
                .. Idles(),
                Row("Die1-, Die2-", Pin, Play("Growl", 3), Revive),
            ],
            Bends = new(
                [
                    Bend(["Spine0", "Spine2", .. Neck(0, 2), "Head"], a =>
                        Euler(0, 0, a.HeadX) * Euler(-a.HeadY, 0, 0)
                    ),
                    Bend(Tail(2, 6), a => Euler(0, 0, -a.SpineX)),
                    Bend(["Right_Hips", "Left_Hips"], a => Euler(-a.Roll, 0, 0)),
                ],
                Jaw: a => Euler(a.LastHit, 0, 0)
            ),
            Sounds =
            [
                Footsteps("Bigstep", "Largesplash"),
                Collapse(new(1, 1.25f), "Largestep", "Largesplash"),
                Body("Bite", new(0.5f, 0.75f), 2, "Bite"),
                Voice("Growl", new(1, 1.25f), 1, Numbered(name, 1, 2)),
                Voice("Repose", new(0.75f, 1.25f), 0.25f, "Idlecarn"),
                AttackCry(name),
                Voice("Sniff", new(1, 1.25f), 0.5f, "Sniff1"),
                Voice("Food", new(1, 1.25f), 0.5f, "Swallow"),
            ],
        };

    /// <summary>
    /// Kept apart from Family so that a species can start from the same row and change one part, as
    /// Bary does with its clip volumes. The name "Atk" must stay, because the rows' cues look the
    /// sound up by it.
    /// </summary>
    public static SoundRow AttackCry(string name) => Voice("Atk", new(0.75f, 1.75f), 0.5f, Numbered(name, 3, 4));

    /// <summary>Getting up and the idle variants, each opening with <paramref name="first"/>.</summary>
    public static StateRow[] Idles(params StepAction[] first) =>
        [
            Row("ToIdle2A", All(first), Play("Sniff", 1)),
            Row("Idle1B, Idle2C", All(first), Play("Growl", 2)),
            Row("Idle1C", All(first), Play("Sniff", 4, 7, 10)),
            Row("Idle2B", All(first), Reset, Play("Bite", 4, 6, 8)),
            Row("Idle2D", All(first), Reset, Play("Atk", 2)),
        ];
}
