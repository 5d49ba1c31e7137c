using Fernwild.Content.Animals.Bodies.Sheets;

namespace Fernwild.Content.Animals.Bodies.Rigging;

/// <summary>Two legs under the hips and two free arms.</summary>
public sealed record BipedPlan : BodyPlan
{
    /// <summary>The big predators, whose three toes each have a bone.</summary>
    public static readonly BipedPlan Large = new()
    {
        SpineBones = 3,
        NeckBones = 3,
        TailBones = 8,
        HasToeBones = true,
    };

    /// <summary>Built like the big predators, but with a bend table that opens the jaw the other way round.</summary>
    public static readonly BipedPlan DomeHeaded = Large with { HasReversedJaw = true };

    /// <summary>The runners, whose toes move as one.</summary>
    public static readonly BipedPlan Small = new()
    {
        SpineBones = 6,
        NeckBones = 4,
        TailBones = 12,
    };

    private bool HasToeBones { get; init; }
    private bool HasReversedJaw { get; init; }

    public override Quaternion AxialFrame => BoneFrames.XRight;
    public override Quaternion JawFrame => HasReversedJaw ? BoneFrames.XLeft : AxialFrame;

    public override void AddLimbs(RigBuilder rig)
    {
        foreach (var (side, prefix) in Sides)
        {
            if (rig.Anatomy.Leg is { } leg)
                rig.Legs.Add(AddLeg(rig, leg.OnSide(side), side, prefix));
            if (rig.Anatomy.Arm is { } arm)
                rig.Arms.Add(AddArm(rig, arm.OnSide(side), side, prefix));
        }
    }

    private Limb AddLeg(RigBuilder rig, LimbSheet leg, int side, string prefix)
    {
        var frame = side < 0 && !HasToeBones ? BoneFrames.XRight : BoneFrames.YRight;
        var thigh = rig.Add(prefix + "Hips", rig.Root, leg.Top, leg.Middle, frame);
        var shin = rig.Add(prefix + "Leg", thigh, leg.Middle, leg.Low, frame);
        var shank = rig.Add(prefix + "Foot0", shin, leg.Low, leg.Ball, frame);
        var foot = rig.Add(prefix + "Foot1", shank, leg.Ball, leg.Tip, BoneFrames.YRight);

        // Foot placement takes the distance from the ball to the toe joint for the height of the ball above the sole.
        int AddToe(int number, float across, Quaternion toeFrame)
        {
            var joint = leg.Ball.Position + new Vector3(across * leg.Ball.Radius, 0, leg.Ball.Y);
            return rig.Add(prefix + "Toe" + number, foot, joint, leg.Tip.Position, leg.Tip.Radius, toeFrame);
        }

        int[] toes = HasToeBones
            ?
            [
                AddToe(0, -side * 0.6f, BoneFrames.YRight),
                AddToe(1, 0, side < 0 ? BoneFrames.XRight : BoneFrames.YRight),
                AddToe(2, side * 0.6f, BoneFrames.YRight),
            ]
            : [AddToe(0, 0, side < 0 ? BoneFrames.ZLeft : BoneFrames.YRight)];
        return new Limb(side, thigh, shin, shank, foot, toes, BearsWeight: true);
    }

    private static Limb AddArm(RigBuilder rig, LimbSheet arm, int side, string prefix)
    {
        var frame = side < 0 ? BoneFrames.XRight : BoneFrames.YRight;
        var upper = rig.Add(side < 0 ? "Arm1" : "Arm2", rig.Chest, arm.Top, arm.Middle, frame);
        var forearm = rig.Add(prefix + "Forearm", upper, arm.Middle, arm.Low, frame);
        var hand = rig.Add(prefix + "Hand", forearm, arm.Low, arm.Ball, frame);
        var fingers = rig.Add(prefix + "Fingers", hand, arm.Ball, arm.Tip, frame);
        return new Limb(side, upper, forearm, hand, fingers, [], BearsWeight: false);
    }
}
