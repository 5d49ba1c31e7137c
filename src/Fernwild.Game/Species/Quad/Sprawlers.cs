using Fernwild.Game.Species.Actions;
using Fernwild.Game.Species.Bends;
using Fernwild.Game.Species.States;
using static Fernwild.Game.Species.Bends.BendTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.Quad;

/// <summary>What the two sprawling biters, Dime and Sarco, do alike on foot.</summary>
internal static class Sprawlers
{
    public static readonly StepAction Collapsing = All(Wild(Settle), Reset, Dying(Play("Atk", 1), Play("Die", 12)));

    public static readonly BendRow NeckBend = Bend([.. Neck(0, 2), "Head"], a => Euler(0, -a.HeadY, -a.HeadX));

    /// <summary>The part of a single step, or of a lunge, that carries the body forward.</summary>
    private static readonly Window Stride = Before(0.7);

    /// <param name="stepFrame">The footfall of a single step forward.</param>
    /// <param name="biteFrame">The snap of the jaws in the bite at a run.</param>
    public static StateRow[] OnFoot(float walk, float run, float back, int stepFrame, int biteFrame) =>
        [
            Row("Idle1A, Idle2A", Wild(Settle)),
            Row("Die1, Die2", Collapsing),
            Row("Walk", Wild(Forward(walk)), Step(6, 13)),
            Row("WalkGrowl", Wild(Forward(walk)), Play("Growl", 2), Step(6, 13)),
            Row("Step1, Step2, ToIdle1C", Stride, Wild(Forward(walk)), Step(stepFrame)),
            Row("StepAtk1, StepAtk2", Stride, Wild(Forward(walk)), Attack, Play("Atk", 2), Play("Bite", 4)),
            Row("Run", Wild(Forward(run)), Step(6, 13)),
            Row("RunGrowl", Wild(Forward(run)), Play("Growl", 2), Step(6, 13)),
            Row("WalkAtk", Wild(Forward(run)), Attack, Play("Atk", 2), Play("Bite", biteFrame)),
            Row("Step1-, Step2-, ToIdle2C, ToEatA, ToEatC", Wild(Back(back)), Step(8)),
            Row("Strafe1-, Strafe2+", Wild(Right(8)), Step(6, 13)),
            Row("Strafe1+, Strafe2-", Wild(Left(8)), Step(6, 13)),
            Row("EatA", Pin, Reset, Play("Food", 4)),
            Row("Idle1B, Idle2B", Play("Growl", 1)),
            Row("Idle2C", Reset, Play("Sniff", 1)),
            Row("Die1-, Die2-", Pin, Play("Growl", 3), Revive),
        ];

    public static Quaternion OpenJaw(BendAngles a) => Euler(0, a.LastHit, 0);
}
