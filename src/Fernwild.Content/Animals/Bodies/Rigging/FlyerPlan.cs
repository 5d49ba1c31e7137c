using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Rigging;

/// <summary>
/// A pterosaur. Its sheet shows it gliding, with the wings spread level and the legs trailing, because a membrane can
/// be folded up without harm but not unfolded. The <see cref="Stance"/> then stands it on all fours.
/// </summary>
public sealed record FlyerPlan : BodyPlan
{
    /// <summary>Foot placement takes a foot for level ground when its gauge is this share of the way down to it.</summary>
    private const float GaugeDepth = 6 / 7f;

    /// <summary>x down, y right, z forward: +z lifts the right edge of the foot.</summary>
    private static readonly Quaternion AnkleFrame = BoneFrames.FromAxes(Vectors.Down, Vectors.Right);
    private static readonly Quaternion GaugeFrame = BoneFrames.FromAxes(Vectors.Forward, Vectors.Right);

    /// <summary>The joint half-way along the wing finger, which starts at the ball of the sheet's arm.</summary>
    public required Joint FingerJoint { get; init; }
    public required Joint WingTip { get; init; }
    public required FlyerStance Stance { get; init; }

    /// <summary>The rules thrust a flyer against its root's x axis, and fold its wings about their z axes.</summary>
    public override Quaternion AxialFrame => BoneFrames.YRight;

    public override Feature[] Flesh() => [new Torso(), new Skull(), new Eyes(), new FlyerLimbs()];

    public override Rig AtRest(Rig drawn) => Stance.Stand(drawn);

    public override void AddLimbs(RigBuilder rig)
    {
        if (rig.Anatomy is not { Leg: { } leg, Arm: { } arm })
            throw new InvalidOperationException($"{rig.Anatomy.Name} needs both legs and arms to fly.");
        foreach (var (side, prefix) in Sides)
        {
            rig.Legs.Add(AddLeg(rig, leg.OnSide(side), side, prefix));
            var wing = AddWing(rig, arm.OnSide(side), side, prefix, chord: arm.Low.Z - leg.Middle.Z);
            rig.Arms.Add(wing.Arm);
            rig.Wings.Add(wing);
        }
    }

    /// <summary>Only foot placement bends a leg, so its bones are framed for how they will stand.</summary>
    private Limb AddLeg(RigBuilder rig, LimbSheet leg, int side, string prefix)
    {
        var standing = FlyerStance.LegTurns(side, [leg.Top, leg.Middle, leg.Low, leg.Ball, leg.Tip]);
        var drawn = Array.ConvertAll(standing, turn => turn.Inverse());
        var thigh = rig.Add(prefix + "Hips", rig.Root, leg.Top, leg.Middle, drawn[0] * AxialFrame);
        var shin = rig.Add(prefix + "Leg", thigh, leg.Middle, leg.Low, drawn[1] * AxialFrame);
        var foot = rig.Add(prefix + "Foot", shin, leg.Low, leg.Ball, drawn[2] * AnkleFrame);
        var toes = rig.Add(prefix + "Toes", foot, leg.Ball, leg.Tip, drawn[3] * AxialFrame);

        // Foot placement measures by the foot's third child.
        var ankleHeight = standing[2].Turn(leg.Low.Position - leg.Ball.Position).Y + leg.Ball.Radius;
        var gauge = leg.Low.Position + drawn[2].Turn(Vectors.Down * ankleHeight * GaugeDepth);
        rig.Mark(prefix + "Heel", foot, gauge);
        rig.Add(prefix + "Gauge", foot, gauge, gauge, 0, drawn[2] * GaugeFrame);
        return new Limb(side, thigh, shin, foot, toes, [], BearsWeight: true);
    }

    private Wing AddWing(RigBuilder rig, LimbSheet arm, int side, string prefix, float chord)
    {
        var (joint, tip) = (FingerJoint with { X = FingerJoint.X * side }, WingTip with { X = WingTip.X * side });
        var upper = rig.Add(prefix + "Wing0", rig.Chest, arm.Top, arm.Middle, AxialFrame);
        var forearm = rig.Add(prefix + "Wing1", upper, arm.Middle, arm.Low, AxialFrame);
        var palm = rig.Add(prefix + "Wing2", forearm, arm.Low, arm.Ball, AxialFrame);
        var claws = new Joint(arm.Ball.Position + Vectors.Forward * arm.Digits.Length, arm.Digits.Radius);
        var hand = rig.Add(prefix + "Hand", palm, arm.Ball, claws, AxialFrame);
        var finger = rig.Add(prefix + "Finger0", hand, arm.Ball, joint, AxialFrame);

        // Foot placement sets the hand's second child on the ground.
        rig.Mark(prefix + "Pad", hand, arm.Ball.Position + Vectors.Down * arm.Ball.Radius);
        int[] spars = [upper, forearm, palm, finger, rig.Add(prefix + "Finger1", finger, joint, tip, AxialFrame)];
        Joint[] starts = [arm.Top, arm.Middle, arm.Low, arm.Ball, joint];
        int[] hems =
        [
            .. starts.Select(
                (start, i) => rig.Mark($"{prefix}Hem{i}", spars[i], start.Position - Vectors.Forward * chord)
            ),
        ];
        return new Wing(new Limb(side, upper, forearm, palm, hand, [], BearsWeight: true), spars, hems)
        {
            Chord = chord,
        };
    }
}
