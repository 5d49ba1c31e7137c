using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Flying;

/// <summary>Lying flat on the breast with the wings spread askew, as a dead flyer does on land and on water.</summary>
internal static class Sprawled
{
    /// <summary>Adds a share of the trunk's fall, and of the going limp of neck and tail.</summary>
    public static void Apply(BodyPose pose, float fallen, float limp)
    {
        pose.Streamlined += fallen;
        pose.LegsTrail += fallen;
        pose.Grounded += fallen;
        pose.LimpNeck += limp;
        pose.LimpTail += limp;
        pose.Neck.Yaw += 34 * limp;
        pose.Head.Yaw += 20 * limp;
        pose.Head.Roll += 50 * limp;
        pose.Tail.Yaw += 30 * limp;
        pose.Jaw += 0.25f * limp;
        Airborne.Spread(pose, Curve.Ease(fallen, 0, 0.6f), lift: 22 - 24 * limp);
        foreach (var wing in pose.Wings)
        {
            wing.Fold += (wing.Side == Side.Left ? 38 : 14) * fallen;
            wing.Curl += 6 * limp;
        }
    }
}
