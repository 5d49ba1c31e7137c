using Fernwild.Game.Species.Actions;
using Fernwild.Game.Species.Bends;
using Fernwild.Game.Species.Sounds;
using Fernwild.Game.Species.States;
using static Fernwild.Game.Species.Bends.BendTerms;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.Quad;

/// <summary>The rows, bends and sounds that several families of four-legged species share.</summary>
internal static class Quadrupeds
{
    public static readonly StepAction RunLean = Lean(gain: 10, rate: 0.1f, limit: 20);

    /// <summary>Standing, dying and reviving, for the species that have two stances.</summary>
    public static readonly StateRow[] TwoStances =
    [
        Row("Idle1A, Idle2A", Wild(Settle)),
        Row("Die1", Wild(Settle), Reset, Dying(Play("Growl", 2), Play("Die", 12))),
        Row("Die2", Wild(Settle), Reset, Dying(Play("Growl", 2), Play("Die", 10))),
        Row("Die1-, Die2-", Play("Growl", 3), Revive),
    ];

    /// <summary>
    /// Side steps whose sign says which foot leads, so that it means opposite ways in the two stances.
    /// </summary>
    public static readonly StateRow[] CrossedStrafes =
    [
        Row("Strafe1-, Strafe2+", Wild(Right(8)), Step(5, 12)),
        Row("Strafe1+, Strafe2-", Wild(Left(8)), Step(5, 12)),
    ];

    public static readonly StateRow[] Resting =
    [
        Row("ToSit, SitIdle", Pin),
        Row("Sleep", Pin, Reset, Play("Repose", 2)),
        Row("SitGrowl", Pin, Play("Growl", 2)),
    ];

    public static readonly BendRow SpineBend = Bend(Spine(0, 4), a => Euler(0, 0, a.SpineX));

    public static readonly BendRow LongTailBend = Bend(Tail(0, 8), a => Euler(0, 0, -a.SpineX));

    public static readonly BendRow ShortNeckBend = Bend([.. Neck(0, 3), "Head"], a =>
        Euler(a.HeadY, a.HeadTwist, a.HeadX)
    );

    public static readonly SoundRow StepSound = Footsteps("Medstep", "Medsplash");

    public static readonly SoundRow DieSound = Collapse(new(1, 1.25f), "Largestep", "Largesplash");

    public static readonly SoundRow HitSound = Thud("Hit", new(1, 1.25f), 1, "Largestep", "Largesplash");

    public static StateRow[] Walks(float force) =>
        [
            Row("Walk", Wild(Forward(force)), Step(6, 13)),
            Row("WalkGrowl", Wild(Forward(force)), Play("Growl", 1), Step(6, 13)),
        ];

    /// <summary>The single steps between the two stances: one on the spot, one forward.</summary>
    public static StateRow[] Steps(float force) =>
        [Row("Step1", Step(9)), Row("Step2", Wild(During(UpTo(0.8), Forward(force))), Step(9))];

    public static Quaternion OpenJaw(BendAngles a) => Euler(-a.LastHit, 0, 0);

    /// <summary>The bends of a species whose legs swing out as it leans into a turn.</summary>
    public static BendTable LeaningBends(BendRow tail, params BendRow[] neck) =>
        new(
            [
                SpineBend,
                .. neck,
                tail,
                Bend(["Right_Hips", "Left_Hips", "Right_Arm0"], a => Euler(-a.Roll, 0, 0)),
                Bend(["Left_Arm1"], a => Euler(0, a.Roll, 0)),
            ],
            OpenJaw
        );

    public static SoundRow Growl(params string[] clips) => Voice("Growl", new(1, 1.25f), 1, clips);
}
