using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Motions.Posing;

/// <summary>Finds the joints of a limb from where its foot must be.</summary>
internal static class LimbSolver
{
    /// <summary>The share of the leg's sweep that a long, raised foot leans along with.</summary>
    private const float FootFollowsLeg = 0.8f;

    /// <summary>A shoulder blade is not fixed to the ribs: it glides by this share of its foot's travel.</summary>
    private const float ShoulderGlide = 0.18f;

    /// <summary>The share of a limb's thickness that stays between its joints and the ground.</summary>
    private const float FleshUnderJoint = 0.6f;

    /// <summary>Claws make the toes this much longer than their bone.</summary>
    private const float WithClaws = 1.45f;

    private const float SplayStep = 2;
    private const float WidestSplay = 75;

    public static void Solve(Skeleton skeleton, LimbPose limb, Figure figure)
    {
        var chain = limb.Chain;
        var bones = chain.Bones;
        var girdle = skeleton.Rig[bones.Upper].Parent;
        var carried = Scalar.Clamp01(limb.Carried);
        var offset = limb.Offset * new Vector3((float)chain.Side, 1, 1) * chain.Length;
        if (chain is { IsFore: true, BearsWeight: true })
            skeleton.Slide(bones.Upper, Vectors.Forward * offset.Z * ShoulderGlide * (1 - carried));

        // The limb that a body lies on is pressed into its flank.
        var pressed = FleshUnderJoint * skeleton.Rig[bones.Upper].Radius - skeleton.Position(bones.Upper).Y;
        skeleton.Slide(bones.Upper, Vectors.Up * Math.Max(0, pressed));

        var top = skeleton.Position(bones.Upper);
        var ball = Vector3.Lerp(chain.Ball + offset, skeleton.Carry(girdle, chain.Ball + offset), carried);

        // A foot that lies on its side rests on its spread toes.
        var sole = chain.BearsWeight ? chain.Ball.Y : skeleton.Rig[bones.Foot].Radius;
        ball.Y = Math.Max(ball.Y, sole + carried * skeleton.Rig[bones.Foot].Length / 3);
        var frame = Rotations.Blend(Quaternion.Identity, skeleton.Orientation(girdle), carried);

        var lean = Lean(chain, frame.Inverse().Turn(top - ball), figure);
        var foot = frame * Rotations.Euler(Math.Max(lean + limb.Heel, -chain.FootRise), 0, 0);
        foot = Tiptoe(chain, foot, top, ball);
        Reach(skeleton, chain, top, ball + foot.Turn(chain.Ankle - chain.Ball));
        skeleton.Orient(bones.Lower, foot);

        var toes = chain.BearsWeight ? Math.Min(limb.Toes, RoomToCurl(skeleton, chain, ball)) : limb.Toes + lean;
        skeleton.Orient(bones.Foot, frame * Rotations.Euler(toes, 0, 0));
    }

    /// <summary>The degrees by which the foot leans along with the leg, given the way from the ball to the top.</summary>
    private static float Lean(LimbChain chain, Vector3 toTop, Figure figure)
    {
        var rest = chain.Top - chain.Ball;
        var sweep = MathF.Atan2(toTop.Z - rest.Z, chain.Length) * Scalar.ToDegrees;

        // A flat foot keeps its heel on the ground until the body has passed over it.
        return figure.IsBiped || sweep > 0 ? FootFollowsLeg * sweep : FootFollowsLeg * sweep / 3;
    }

    /// <summary>Turns the foot towards the top of the limb for as long as the ankle is out of reach.</summary>
    private static Quaternion Tiptoe(LimbChain chain, Quaternion foot, Vector3 top, Vector3 ball)
    {
        const int steps = 24;
        var toAnkle = chain.Ankle - chain.Ball;
        var stretched = Rotations.Between(foot.Turn(toAnkle), top - ball) * foot;
        for (var step = 0; step < steps; step++)
        {
            var tried = Quaternion.Slerp(foot, stretched, (float)step / steps);
            if (Vector3.Distance(top, ball + tried.Turn(toAnkle)) <= chain.AnkleReach * 1.001f)
                return tried;
        }
        return stretched;
    }

    private static void Reach(Skeleton skeleton, LimbChain chain, Vector3 top, Vector3 ankle)
    {
        var (upper, lower) = (chain.UpperLength, chain.LowerLength);
        var axis = (ankle - top).Unit();
        var tightest = Math.Abs(upper - lower) + 0.15f * Math.Min(upper, lower);
        var span = Math.Min(Math.Max(Vector3.Distance(top, ankle), tightest), chain.AnkleReach);
        var along = (upper * upper - lower * lower + span * span) / (2 * span);
        var across = MathF.Sqrt(Math.Max(0, upper * upper - along * along));

        var girdle = skeleton.Orientation(skeleton.Rig[chain.Bones.Upper].Parent);
        var swing = Rotations.Between(girdle.Turn(chain.Ankle - chain.Top), axis) * girdle;
        Vector3 Knee() => top + axis * along + swing.Turn(chain.BendDirection) * across;

        // An elbow that would go into the ground swings outwards; a knee, or any joint under a tipped body, is pushed up.
        var outwards = girdle.Turn(Vectors.Right) * (float)chain.Side;
        var widest = chain.IsFore ? WidestSplay * (1 - Curve.Ease(Math.Abs(outwards.Y), 0, 0.9f)) : 0;
        var way = Vector3.Dot(Vector3.Cross(axis, swing.Turn(chain.BendDirection)), outwards);
        var splay = Rotations.About(axis, float.CopySign(SplayStep, way));
        var floor = FleshUnderJoint * skeleton.Rig[chain.Bones.Middle].Radius;
        for (var splayed = 0f; splayed < widest && Knee().Y < floor; splayed += SplayStep)
            swing = splay * swing;

        var knee = Knee();
        if (knee.Y < floor)
            knee = top + Ground.Tilt((knee - top).Unit(), (floor - top.Y) / upper).Turn(knee - top);
        var thigh = Rotations.Between(swing.Turn(chain.Middle - chain.Top), knee - top) * swing;
        skeleton.Orient(chain.Bones.Upper, thigh);
        skeleton.Orient(
            chain.Bones.Middle,
            Rotations.Between(thigh.Turn(chain.Ankle - chain.Middle), top + axis * span - knee) * thigh
        );
    }

    /// <summary>The degrees by which the toes can hang before their tips touch the ground.</summary>
    private static float RoomToCurl(Skeleton skeleton, LimbChain chain, Vector3 ball) =>
        MathF.Asin(Scalar.Clamp01((ball.Y - chain.Ball.Y) / (WithClaws * skeleton.Rig[chain.Bones.Foot].Length)))
        * Scalar.ToDegrees;
}
