using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Postures;

/// <summary>Lying on one side with the neck arched back and the legs slack.</summary>
internal static class Fallen
{
    private const float Roll = 80;

    /// <summary>Adds a share of the trunk's fall, and of the going limp of everything else.</summary>
    public static void Apply(BodyPose pose, Side onto, float fallen, float limp)
    {
        var side = (float)onto;
        pose.Body.Roll -= side * Roll * fallen;
        pose.Hips.X += side * 0.3f * fallen;
        pose.Grounded += fallen;
        pose.LimpNeck += limp;
        pose.LimpTail += limp;
        pose.Neck.Pitch += (0.6f * pose.Figure.NeckRise - 26) * limp;
        pose.Head.Pitch -= 12 * limp;

        // The broad skulls and frills of four-legged animals cannot lie flat on their side.
        pose.Neck.Roll += pose.Figure.IsBiped ? 0 : side * 44 * fallen;
        pose.Tail.Pitch += 26 * limp;
        pose.Jaw += 0.35f * limp;

        // Half way over, the lower limbs must get out from under the trunk.
        var rolling = 4 * fallen * (1 - fallen);
        foreach (var limb in pose.Limbs)
        {
            // The upper limbs sag across the lower ones, and lie ahead of them.
            var isUpper = limb.Chain.Side != onto;
            if (limb.Chain.BearsWeight)
                limb.Carried += Curve.Ease(fallen, 0.1f, 0.9f);
            limb.Move(isUpper ? -0.36f * limp : 0, 0.16f * fallen, (isUpper ? 0.24f : -0.14f) * fallen);
            if (pose.Figure.Sprawls)
                limb.Move(outwards: -0.5f * fallen, up: -0.3f * fallen);
            if (!isUpper)
                limb.Move(outwards: -0.35f * rolling, forwards: (limb.Chain.IsFore ? 0.45f : 0) * rolling);
            limb.Heel += 20 * fallen;
            limb.Toes += 30 * fallen;
        }
    }
}
