using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Motions.Posing;

/// <summary>Unfolds a standing flyer, part by part, towards the glide in which it was drawn.</summary>
internal static class FlightSolver
{
    // For each spar from the shoulder out, its share of a wing's curl, of its fold (positive is back) and of its twist.
    private static readonly (float Curl, float Fold, float Twist)[] Shares =
    [
        (0, 0.5f, 0.1f),
        (0.1f, -0.5f, 0.3f),
        (0.35f, 0, 0.55f),
        (0.65f, 0.9f, 0.8f),
        (1, 1.1f, 1),
    ];

    /// <summary>Levels the trunk and stretches out neck and tail, under whatever gesture they are making.</summary>
    public static void Streamline(Skeleton skeleton, float share)
    {
        var rig = skeleton.Rig;
        int[] backbone = [rig.Root, .. rig.Spine, .. rig.Neck, rig.Head, .. rig.Tail];
        var gestures = Array.ConvertAll(backbone, skeleton.Orientation);
        foreach (var (bone, gesture) in backbone.Zip(gestures))
            skeleton.Orient(bone, gesture * Quaternion.Slerp(Quaternion.Identity, rig[bone].Unfolding, share));
    }

    /// <summary>Takes the limbs from where they would stand to where they would fly.</summary>
    public static void Unfold(Skeleton skeleton, BodyPose pose)
    {
        foreach (var leg in skeleton.Rig.Legs)
        {
            int[] bones = [leg.Upper, leg.Middle, leg.Lower, leg.Foot];
            Blend(skeleton, [.. bones.Select(bone => (bone, Quaternion.Identity))], pose.LegsTrail);
        }
        foreach (var (wing, asked) in skeleton.Rig.Wings.Zip(pose.Wings))
            Spread(skeleton, wing, asked);
    }

    private static void Spread(Skeleton skeleton, Wing wing, WingPose asked)
    {
        var (rig, side, spread) = (skeleton.Rig, (float)asked.Side, Scalar.Clamp01(asked.Spread));

        // A folded finger lies along the arm, while the hand between them stays flat on the ground.
        skeleton.Orient(wing.Spars[^2], skeleton.Orientation(wing.Arm.Lower));
        var turns = wing
            .Spars.Zip(Shares, (spar, share) =>
                (
                    spar,
                    Rotations.Euler(0, 0, side * (asked.Lift + asked.Curl * share.Curl))
                        * Rotations.Euler(asked.Twist * share.Twist, 0, 0)
                        * Rotations.Euler(0, side * (asked.Fold * share.Fold - asked.Reach), 0)
                )
            )
            .ToList();
        turns.Insert(3, (wing.Arm.Foot, turns[2].Item2));
        Blend(skeleton, turns, spread);
        foreach (var hem in wing.Hems)
        {
            var back = (skeleton.Orientation(hem) * rig[hem].Unfolding.Inverse()).Turn(-Vectors.Forward);
            skeleton.Slide(hem, back * wing.Chord * spread);
        }
    }

    /// <summary>Bends each joint of a chain a share of the way to where the drawing, turned as given, has it.</summary>
    private static void Blend(Skeleton skeleton, IReadOnlyList<(int Bone, Quaternion Turn)> chain, float share)
    {
        var rig = skeleton.Rig;
        var girdle = rig[chain[0].Bone].Parent;
        var parent = skeleton.Orientation(girdle);
        var frame = parent * rig[girdle].Unfolding.Inverse();
        foreach (var (bone, turn) in chain)
        {
            var flying = frame * turn * rig[bone].Unfolding;
            var standing = skeleton.Orientation(rig[bone].Parent).Inverse() * skeleton.Orientation(bone);
            skeleton.Bend(bone, Quaternion.Slerp(standing, parent.Inverse() * flying, Scalar.Clamp01(share)));
            parent = flying;
        }
    }
}
