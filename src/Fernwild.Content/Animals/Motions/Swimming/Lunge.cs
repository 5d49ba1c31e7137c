using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Swimming;

/// <summary>A gesture in water: jaws or arms open wide, the body surges, they shut on each frame and the head wrenches.</summary>
public sealed record Lunge(params int[] Frames) : Motion
{
    /// <summary>The longest that the jaws take to open and shut, as a share of the motion.</summary>
    private const float LongestGape = 0.45f;

    /// <summary>How far the body is thrown forward, in body lengths.</summary>
    public float Surge { get; init; } = 0.06f;

    public override void Apply(BodyPose pose, float t)
    {
        var (gape, strike, wrench, last) = (0f, 0f, 0f, 0f);
        foreach (var (number, frame) in Frames.Index())
        {
            var shuts = At(frame);
            var opens = Math.Max(last, shuts - LongestGape);
            gape += Curve.Plateau(t, opens, float.Lerp(opens, shuts, 0.55f), float.Lerp(opens, shuts, 0.75f), shuts);
            strike = Math.Max(strike, Curve.Swell(t, float.Lerp(opens, shuts, 0.4f), shuts, 1));
            wrench +=
                (number % 2 == 0 ? 1 : -1) * Curve.Swell(t, shuts - 0.03f, shuts + 0.1f, Math.Min(shuts + 0.3f, 1));
            last = shuts;
        }

        var hasNeck = pose.Figure.Rig.Neck.Count > 0;
        pose.Jaw += gape;
        pose.Head.Pitch -= (hasNeck ? 13 : 7) * gape;
        pose.Head.Yaw += 7 * wrench;
        pose.Neck.Yaw += hasNeck ? 11 * wrench : 0;
        pose.Neck.Pitch += 0.8f * Math.Max(pose.Figure.NeckRise, 0) * strike;
        pose.Body.Roll += 13 * wrench;
        pose.Swim.Shift.Z += Surge * strike;
        pose.Swim.SpreadArms(42 * gape - 10 * strike);
        pose.Swim.HoldFins(-8 * gape, -14 * gape);
    }

    protected override float NaturalSeconds(Figure figure) => 1.3f;
}
