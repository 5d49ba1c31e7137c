/*
 * Makes the complete table for a duckbill from its name and neck bends. A species calls Family,
 * then passes in rows or sounds or sets properties where it differs. Runs is separate so that Para
 * and Olorotitan can swap the lean and push of both running rows and keep their footfalls and
 * growl.
 */
using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Actions;
using Fernwild.Game.Species.Bends;
using Fernwild.Game.Species.Control;
using Fernwild.Game.Species.Media;
using Fernwild.Game.Species.States;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.Quad;

/// <summary>The family table of the unarmed grazers that rear up: Igua, Oura, Para and Olorotitan.</summary>
internal static class Duckbills
{
    /// <summary>The two running rows, with the lean and the push that a species runs with.</summary>
    public static StateRow[] Runs(params StepAction[] running) =>
        [Row("Run", All(running), Step(5, 12)), Row("RunGrowl", All(running), Play("Growl", 2), Step(5, 12))];

    /// <summary>
    /// The name also serves as the prefix and the stem of the clip names, so "Igua" needs clips
    /// numbered 1 to 3. Here a plus strafe goes right in both stances and a minus one left, which
    /// is why CrossedStrafes isn't used. Pushes inside Wild leave the player's animal to the stick;
    /// the lean in the running rows is outside it. The neck bends are placed between spine and
    /// tail.
    /// </summary>
    public static SpeciesRules Family(string name, params BendRow[] neck) =>
        new()
        {
            Name = name,
            Prefix = name,
            BodyPlan = IkType.Quad,
            Bending = new(MaxX: 50),
            Idles = new(1, 2, 3, 4, Eat: 5, Drink: 6, Sleep: 7, Rise: 4),
            Medium = new LandMedium(),
            Feet = FootRules.FourLegs(offset: -0.5f),
            PainClips = Numbered(name, 1, 2, 3),
            Control = new LandControlRules(),
            States =
            [
                .. Quadrupeds.TwoStances,
                .. Quadrupeds.Walks(15),
                .. Quadrupeds.Steps(15),
                Row("ToEatA, ToEatC, ToIdle1D", Wild(Forward(15)), Step(9)),
                .. Runs(LeanAtTurnRate(gain: 10, limit: 20), Wild(Forward(80))),
                Row("Step1-, Step2-, ToSit1", Wild(Back(15)), Step(9)),
                Row("Strafe1+, Strafe2+", Wild(Right(8)), Step(5, 12)),
                Row("Strafe1-, Strafe2-", Wild(Left(8)), Step(5, 12)),
                .. Grazing.Rows,
                .. Quadrupeds.Resting,
                Row("Idle1B, Idle2B, Idle2C", Play("Growl", 2)),
                Row("Idle1C", Play("Growl", 1)),
                Row("Idle1D", Reset, Play("Sniff", 1)),
                Row("ToRise1, ToRise2", Reset, Play("Sniff", 3), Play("Growl", 1)),
                Row("ToRise1-, ToRise2-", Play("Hit", 7)),
                Row("Rise1Idle, Rise2Idle", Reset),
                Row("Rise1Growl, Rise2Growl", Reset, Play("Growl", 1)),
            ],
            Bends = Quadrupeds.LeaningBends(Quadrupeds.LongTailBend, neck),
            Sounds =
            [
                Quadrupeds.StepSound,
                Quadrupeds.HitSound,
                Quadrupeds.DieSound,
                Quadrupeds.Growl(Numbered(name, 1, 2, 3)),
                Grazing.ChewSound,
                Grazing.ReposeSound,
                Voice("Sniff", new(1, 1.25f), 0.5f, "Sniff2"),
            ],
        };
}
