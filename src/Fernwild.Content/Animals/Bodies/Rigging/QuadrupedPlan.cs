using Fernwild.Content.Animals.Bodies.Sheets;

namespace Fernwild.Content.Animals.Bodies.Rigging;

/// <summary>Four upright legs, with the origin half-way between the fore and hind feet.</summary>
public sealed record QuadrupedPlan : BodyPlan
{
    public static readonly QuadrupedPlan Standard = new()
    {
        SpineBones = 5,
        NeckBones = 4,
        TailBones = 9,
    };

    /// <summary>The plated and armoured species, whose stiff tails have fewer joints.</summary>
    public static readonly QuadrupedPlan StiffTailed = Standard with { TailBones = 6 };

    public static readonly QuadrupedPlan LongNecked = Standard with { NeckBones = 17 };

    /// <summary>For a bend table that yaws the neck about y.</summary>
    public static readonly QuadrupedPlan SwivelNecked = Standard with { YawsNeckAboutY = true };

    /// <summary>Foot placement expects a hand that stands flat to be framed this far nose-up.</summary>
    private const float HandTilt = 10;

    private bool YawsNeckAboutY { get; init; }

    public override Quaternion AxialFrame => BoneFrames.XLeft;
    public override Quaternion NeckFrame =>
        YawsNeckAboutY ? BoneFrames.FromAxes(-Vector3.UnitX, -Vector3.UnitY) : AxialFrame;

    public override Vector3 Centre(Anatomy anatomy) => anatomy.BetweenFeet;

    public override void AddLimbs(RigBuilder rig)
    {
        foreach (var (side, prefix) in Sides)
        {
            if (rig.Anatomy.Leg?.OnSide(side) is { } leg)
            {
                var frame = BoneFrames.YRight;
                var thigh = rig.Add(prefix + "Hips", rig.Root, leg.Top, leg.Middle, frame);
                var shin = rig.Add(prefix + "Leg", thigh, leg.Middle, leg.Low, frame);
                var foot = rig.Add(prefix + "Foot", shin, leg.Low, leg.Ball, frame);
                rig.Legs.Add(
                    new Limb(side, thigh, shin, foot, AddDigits(rig, prefix + "Toes", foot, leg), [], BearsWeight: true)
                );
            }

            if (rig.Anatomy.Arm?.OnSide(side) is { } arm)
            {
                var frame = side < 0 ? BoneFrames.XRight : BoneFrames.YRight;
                var upper = rig.Add(prefix + "Arm0", rig.Chest, arm.Top, arm.Middle, frame);
                var forearm = rig.Add(prefix + "Arm1", upper, arm.Middle, arm.Low, frame);
                var hand = rig.Add(prefix + "Hand", forearm, arm.Low, arm.Ball, BoneFrames.Raised(frame, HandTilt));
                rig.Arms.Add(
                    new Limb(
                        side,
                        upper,
                        forearm,
                        hand,
                        AddDigits(rig, prefix + "Fingers", hand, arm),
                        [],
                        BearsWeight: true
                    )
                );
            }
        }
    }

    private static int AddDigits(RigBuilder rig, string name, int parent, LimbSheet limb)
    {
        var digits = rig.Add(name, parent, limb.Ball, limb.Tip, BoneFrames.YRight);

        // Foot placement takes the distance from the ankle to this mark, plus the species' offset, for the ankle's height.
        var reach = limb.Low.Y - SpeciesCatalog.Get(rig.Anatomy.Name).Feet.Offset / rig.Anatomy.UnitsPerMetre;
        rig.Mark(name + "Reach", digits, limb.Low.Position - Vector3.UnitY * reach);
        return digits;
    }
}
