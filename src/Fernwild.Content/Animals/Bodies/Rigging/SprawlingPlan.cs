using Fernwild.Content.Animals.Bodies.Sheets;

namespace Fernwild.Content.Animals.Bodies.Rigging;

/// <summary>Four legs that stand out sideways, with the origin half-way between the fore and hind feet.</summary>
public record SprawlingPlan : BodyPlan
{
    public static readonly SprawlingPlan Standard = new()
    {
        SpineBones = 4,
        NeckBones = 3,
        TailBones = 9,
    };

    public override Quaternion AxialFrame => BoneFrames.ZUp;
    public override bool Sprawls => true;

    public override Vector3 Centre(Anatomy anatomy) => anatomy.BetweenFeet;

    // Foot placement draws a leg up by turning its joints about the body's length, and names another axis for that in
    // nearly every bone.
    public override void AddLimbs(RigBuilder rig)
    {
        foreach (var (side, prefix) in Sides)
        {
            var frame = side > 0 ? BoneFrames.XRight : BoneFrames.ZUp;
            if (rig.Anatomy.Leg?.OnSide(side) is { } leg)
            {
                var thigh = rig.Add(prefix + "Hips", rig.Root, leg.Top, leg.Middle, frame);
                var shin = rig.Add(prefix + "Leg", thigh, leg.Middle, leg.Low, frame);
                var foot = rig.Add(prefix + "Foot", shin, leg.Low, leg.Ball, BoneFrames.ZUp);
                var toes = AddDigits(rig, prefix + "Toes", foot, leg, markHeight: 0);
                rig.Legs.Add(new Limb(side, thigh, shin, foot, toes, [], BearsWeight: true));
            }

            if (rig.Anatomy.Arm?.OnSide(side) is { } arm)
            {
                var shoulderFrame = side > 0 ? BoneFrames.YRight : BoneFrames.ZUp;
                var upper = rig.Add(prefix + "Arm0", rig.Chest, arm.Top, arm.Middle, shoulderFrame);
                var forearm = rig.Add(prefix + "Arm1", upper, arm.Middle, arm.Low, frame);
                var hand = rig.Add(prefix + "Hand", forearm, arm.Low, arm.Ball, BoneFrames.ZUp);

                // A hand counts as planted when the mean height of its wrist and its mark is the length of its palm.
                var palm = Vector3.Distance(arm.Low.Position, arm.Ball.Position);
                var fingers = AddDigits(rig, prefix + "Fingers", hand, arm, markHeight: 2 * palm - arm.Low.Y);
                rig.Arms.Add(new Limb(side, upper, forearm, hand, fingers, [], BearsWeight: true));
            }
        }
    }

    /// <summary>Adds the toes, and the mark in line with the ankle by which foot placement measures the foot.</summary>
    private static int AddDigits(RigBuilder rig, string name, int parent, LimbSheet limb, float markHeight)
    {
        var digits = rig.Add(name, parent, limb.Ball, limb.Tip, BoneFrames.ZUp);
        rig.Mark(name + "Reach", digits, limb.Low.Position with { Y = markHeight });
        return digits;
    }
}
