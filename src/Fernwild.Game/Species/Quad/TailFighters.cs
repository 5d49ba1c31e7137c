/*
 * Builds the rules shared by the species that fight with their tails, and keeps their attack rows
 * apart so that a relative can swap them. Family spreads Attacks into its States with a hold of
 * Wild(Settle); Steg calls Attacks again with plain Settle and passes the rows to WithRows, which
 * takes those five states out of the old rows before adding the new ones. Both swinging rows get
 * their action from Swing and differ only in sign.
 */
using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Actions;
using Fernwild.Game.Species.Bends;
using Fernwild.Game.Species.Control;
using Fernwild.Game.Species.Media;
using Fernwild.Game.Species.States;
using static Fernwild.Game.Species.Bends.BendTerms;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.Quad;

/// <summary>The family table of the armoured species that fight with their tails: Kent, Anky and Steg.</summary>
internal static class TailFighters
{
    /// <summary>
    /// Attacks passes this negated for "AtkB-" and as it is for "AtkB+", so changing it alters both
    /// swings equally, in opposite directions.
    /// </summary>
    private const float SwingDegreesPerStep = 5;

    /// <summary>
    /// The guard, the strike and the two swings, each of which holds the body by <paramref name="hold"/>.
    /// </summary>
    public static StateRow[] Attacks(StepAction hold) =>
        [
            Row("AtkIdle", TailAttack, hold),
            Row("AtkGrowl", TailAttack, hold, Play("Growl", 2)),
            Row("AtkA", TailAttack, hold, Attack, Play("Growl", 2), Play("Sniff", 3)),
            Row("AtkB-", TailAttack, hold, Swing(-SwingDegreesPerStep)),
            Row("AtkB+", TailAttack, hold, Swing(SwingDegreesPerStep)),
        ];

    /// <summary>
    /// Where a state has several rows, the first whose window holds acts, so the order of the
    /// spread row sets matters. "ToEatC" stands apart from "ToEatA" because its push and footstep
    /// end at 0.9 of the state. The name also picks the clips: "Kent" gives "Kent1" to "Kent3", for
    /// pain and growls alike.
    /// </summary>
    public static SpeciesRules Family(string name) =>
        new()
        {
            Name = name,
            Prefix = name,
            BodyPlan = IkType.Quad,
            Bending = new(MaxX: 40),
            Idles = new(1, 2, 3, 0, Eat: 4, Drink: 5, Sleep: 6),
            BeforeBrain = ReportDelta,
            Medium = new LandMedium(),
            Feet = FootRules.FourLegs(offset: -0.3f),
            PainClips = Numbered(name, 1, 2, 3),
            Control = new LandControlRules(),
            States =
            [
                .. Quadrupeds.TwoStances,
                .. Quadrupeds.Walks(15),
                .. Quadrupeds.Steps(15),
                Row("ToIdle2C, ToEatA", Wild(Forward(15)), Step(9)),
                Row("ToEatC", Before(0.9), Wild(Forward(15)), Step(9)),
                Row("Run", Quadrupeds.RunLean, Wild(Forward(60)), Step(3, 9)),
                Row("RunGrowl", Quadrupeds.RunLean, Wild(Forward(60)), Play("Growl", 2), Step(3, 9)),
                Row("Step1-, Step2-, ToIdle1C, ToSit1", Wild(Back(15)), Step(9)),
                .. Quadrupeds.CrossedStrafes,
                .. Attacks(hold: Wild(Settle)),
                .. Grazing.Rows,
                Row("ToSit, SitIdle", Pin),
                Row("Sleep", Pin, Reset, Play("Repose", 2)),
                Row("SitGrowl", Pin, Play("Growl", 2), Step(8)),
                Row("Idle1B, Idle1C, Idle2B", Play("Growl", 2)),
                Row("Idle2C", Reset, Play("Sniff", 1)),
            ],
            Bends = Quadrupeds.LeaningBends(
                Bend(Tail(0, 5), a => Euler(a.SpineY, a.SpineTwist, -a.SpineX)),
                Quadrupeds.ShortNeckBend
            ),
            Sounds =
            [
                Quadrupeds.StepSound,
                Quadrupeds.HitSound,
                Quadrupeds.DieSound,
                Quadrupeds.Growl(Numbered(name, 1, 2, 3)),
                Grazing.ChewSound,
                Grazing.ReposeSound,
                Voice("Sniff", new(1, 1.25f), 0.5f, "Sniff1"),
            ],
        };

    /// <summary>
    /// Only the turn and the Attack flag stop at 0.9; the sounds stand outside that window, and
    /// TailAttack and the hold come from the row and last for the whole state. The sounds use
    /// separate frames (2, 3, 8 and 10) because CreatureVoice.PlaySound lets just one sound through
    /// on a frame.
    /// </summary>
    private static StepAction Swing(float degreesPerStep) =>
        All(
            During(Before(0.9), new TailSwing(degreesPerStep), Attack),
            Play("Hit", 8, 10),
            Play("Sniff", 3),
            Play("Growl", 2)
        );
}
