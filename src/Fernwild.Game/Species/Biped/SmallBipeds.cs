using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Actions;
using Fernwild.Game.Species.Bends;
using Fernwild.Game.Species.Sounds;
using Fernwild.Game.Species.States;
using static Fernwild.Game.Species.Bends.BendTerms;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.Biped;

/// <summary>What every small two-legged species shares: the jump, the bends and the light footfalls.</summary>
internal static class SmallBipeds
{
    /// <summary>The share of a take-off that is spent crouching before the lift begins.</summary>
    private const float Crouch = 0.4f;

    public static readonly SpineBending Bending = new(MaxX: 60);

    public static readonly StepAction RunLean = Lean(gain: 15, rate: 0.1f, limit: 30);

    public static readonly SoundRow StepSound = Footsteps("Smallstep", "Smallsplash");

    public static readonly SoundRow DieSound = Collapse(new(0.8f, 1), "Smallstep", "Smallsplash");

    /// <summary>Take-off, landing and flight, for a species that runs with <paramref name="runForce"/>.</summary>
    public static StateRow[] Jump(float lift, float runForce) =>
        [
            Row(
                "IdleJumpStart, RunJumpStart",
                During(UpTo(Crouch), Jumping),
                During(After(Crouch), Lift(lift)),
                WhenMove(move => move == Pace.Run, FlatHeading(runForce)),
                WhenMove(move => move == Pace.Walk, FlatHeading(32)),
                Step(1, 2)
            ),
            Row("IdleJumpEnd", Land, Step(3, 4)),
            Row("RunJumpEnd", FlatHeading(runForce), Land, Step(3, 4)),
            Row("JumpIdle", WhenMove(move => move != Pace.Stop, HalfFlatHeading(runForce))),
        ];

    /// <summary>The pounce: it hangs in the air for as long as it strikes.</summary>
    public static StateRow JumpAttack(float runForce, params StepAction[] sounds) =>
        Row(
            "JumpAtk",
            [WhenMove(move => move is Pace.Walk or Pace.Run, HalfFlatHeading(runForce)), Attack, .. sounds, StopFalling]
        );

    /// <summary>The backward walk is two hops, and pushes only while a foot is down.</summary>
    public static StepAction BackwardHops(float force) =>
        Wild(During(Between(0.25f, 0.45f), Back(force)), During(Between(0.75f, 0.9f), Back(force)));

    public static BendTable Bends(int lastTailBone) =>
        new(
            [
                Bend(Spine(0, 5), FollowHead),
                Bend(["Arm1"], a => Euler(a.HeadY * 8, 0, 0)),
                Bend(["Arm2"], a => Euler(0, a.HeadY * 8, 0)),
                Bend([.. Neck(0, 3), "Head"], FollowHead),
                Bend(Tail(0, lastTailBone), a => Euler(0, 0, -a.SpineX)),
                Bend(["Right_Hips"], a => Euler(-a.Roll, 0, 0)),
                Bend(["Left_Hips"], a => Euler(0, a.Roll, 0)),
            ],
            Jaw: a => Euler(a.LastHit, 0, 0)
        );

    private static Quaternion FollowHead(BendAngles a) => Euler(-a.HeadY, -a.HeadTwist, a.HeadX);
}
