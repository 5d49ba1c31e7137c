using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Actions;
using Fernwild.Game.Species.Bends;
using Fernwild.Game.Species.Control;
using Fernwild.Game.Species.Media;
using Fernwild.Game.Species.States;
using static Fernwild.Game.Species.Bends.BendTerms;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.SwimFly;

/// <summary>The family table of the swimmers. As it stands it is that of a voiceless fish.</summary>
internal static class Swimmers
{
    /// <summary>
    /// The states that hold the player's animal still, in the species that name them as the reptiles do.
    /// </summary>
    public static readonly string[] RestingOrEating = ["ToSleep-", "ToSleep", "Sleep", .. ControlRules.Eating];

    /// <summary>The part of its stroke in which a stranded animal with flippers drags itself on.</summary>
    public static readonly Window Haul = Between(0.4f, 0.9f);

    public static SpeciesRules Family(string name, Thrust thrust, float airDrag, string eating) =>
        new()
        {
            Name = name,
            Prefix = name,
            BodyPlan = IkType.None,
            Bending = Bending(30, 20),
            Idles = new(1, 2, 0, 0, Eat: 3, Drink: 0, Sleep: 0),
            BeforeBrain = EndJump,
            Medium = new SeaMedium(thrust, airDrag),
            Axis = BoneAxis.Down("Root"),
            Feet = FootRules.None,
            PainClips = ["Bite"],
            States =
            [
                Row("Die, DieOnGround", Reset, Dying(Play("Die", 2))),
                Row("Swim, Swim-, SwimFast", Stroke),
                Row("SwimAtk", Play("Bite", 3, 8), Attack, Stroke),
                Row("SwimFastAtk", Play("Bite", 8), Attack, Stroke),
                Stranded(Forward(32)),
                Row(eating, Pin, Reset, Play("Food", 2)),
                Row("Die-", Revive),
            ],
            Bends = Bends([.. Spine(0, 7), "Head"], Tail(0, 8)),
            Sounds =
            [
                Strokes("Largesplash"),
                Voice("Bite", new(0.25f, 0.5f), 0.5f, "Bite"),
                Voice("Food", new(0.25f, 0.5f), 0.1f, "Swallow"),
                LastCry(new(0.5f, 0.75f), 0.5f, "Swallow"),
            ],
        };

    /// <summary>
    /// The family's table for a swimmer with a neck, along which it thrusts, and a glide between strokes.
    /// </summary>
    public static SpeciesRules Necked(string name, Thrust thrust, float airDrag) =>
        Family(name, thrust, airDrag, eating: "EatA").WithRows(Row("SwimGlide", Stroke)) with
        {
            Axis = BoneAxis.Down("Neck0"),
            Bends = Bends(NeckAndTrunk(lastNeckBone: 2, lastSpineBone: 3), Tail(0, 8)),
        };

    public static SpineBending Bending(float maxX, float maxY) => new(maxX, maxY, Gaze.FollowsSpine);

    /// <summary>Thrashing on dry ground.</summary>
    public static StateRow Stranded(StepAction push) => Row("OnGround", push, Play("Swim", 5, 10));

    public static string[] NeckAndTrunk(int lastNeckBone, int lastSpineBone) =>
        [.. Neck(0, lastNeckBone), "Head", .. Spine(0, lastSpineBone)];

    /// <summary>The whole body tilts at its root, and curves from nose to tail into its turns and dives.</summary>
    /// <param name="front">The bones that bend toward the turn.</param>
    /// <param name="tail">Those that bend the other way.</param>
    /// <param name="banking">How many degrees it banks for each degree of roll.</param>
    public static BendTable Bends(string[] front, string[] tail, float banking = 0) =>
        new(
            [
                Tilt(banking),
                Bend(front, a => Euler(a.SpineY, 0, a.SpineX)),
                Bend(tail, a => Euler(-a.SpineY, 0, -a.SpineX)),
            ],
            OpenJaw
        );

    public static BendRow Tilt(float banking) => Bend(["Root"], a => Euler(-a.Pitch, banking * a.Roll, 0));

    public static Quaternion OpenJaw(BendAngles a) => Euler(-a.LastHit, 0, 0);

    public static SeaControlRules HeldIn(params string[] states) => new() { BlockingStates = states };
}
