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
                Row("Idle1A, Idle2A", Wild(Settle)),
                Row("Die1, Die2", Wild(Settle), Reset, Dying(Play("Atk", 1), Play("Die", 12))),
                Row("Walk", Wild(Forward(18)), Step(6, 13)),
                Row("WalkGrowl", Wild(Forward(18)), Play("Growl", 2), Step(6, 13)),
                Row("Step1, Step2, ToIdle1C", Before(0.7), Wild(Forward(18)), Step(8)),
                Row("StepAtk1, StepAtk2", Before(0.7), Wild(Forward(18)), Attack, Play("Atk", 2), Play("Bite", 4)),
                Row("Run", Wild(Forward(60)), Step(6, 13)),
                Row("RunGrowl", Wild(Forward(60)), Play("Growl", 2), Step(6, 13)),
                Row("WalkAtk", Wild(Forward(60)), Attack, Play("Atk", 2), Play("Bite", 4)),
                Row("Step1-, Step2-, ToSleep2, ToIdle2C, ToEatA, ToEatC", Wild(Back(15)), Step(8)),
                Row("Strafe1-, Strafe2+", Wild(Right(8)), Step(6, 13)),
                Row("Strafe1+, Strafe2-", Wild(Left(8)), Step(6, 13)),
                Row("EatA", Pin, Reset, Play("Food", 4)),
                Row("EatB, EatC", Pin, Reset),
                Row("Sleep", Pin, Reset, Play("Repose", 2)),
                Row("ToSleep1", Reset),
                Row("ToSleep-", Pin, Play("Sniff", 2)),
                Row("Idle1B, Idle2B", Play("Growl", 1)),
                Row("Idle1C", Play("Sniff", 4, 7, 10)),
                Row("Idle2C", Reset, Play("Sniff", 1)),
                Row("Die1-, Die2-", Pin, Play("Growl", 3), Revive),
            ],
            Bends = new(
                [
                    Bend([.. Neck(0, 2), "Head"], a => Euler(0, -a.HeadY, -a.HeadX)),
                    Bend(Spine(0, 3), a => Euler(0, 0, -a.SpineX)),
                    Bend(Tail(0, 8), a => Euler(0, 0, a.SpineX)),
                ],
                Jaw: a => Euler(0, a.LastHit, 0)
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
