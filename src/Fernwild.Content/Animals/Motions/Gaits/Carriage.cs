using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Gaits;

/// <summary>What the body does above moving legs: it bobs, shifts its weight, swings its hips and steadies its head.</summary>
internal static class Carriage
{
    private const float WalkBob = 0.016f;
    private const float RunBob = 0.04f;
    private const float WeightShift = 0.035f;
    private const float HipSwing = 5;
    private const float HipRoll = 3;
    private const float SprawlSwing = 13;
    private const float TailSwing = 13;
    private const float RunLean = 3.5f;

    /// <summary>The stoop that a runner's lean and crouch amount to, which a bite need not add again.</summary>
    private const float RunStoop = 0.17f;

    /// <summary>Adds the carriage at a phase, counted in strides since the right hind foot landed.</summary>
    public static void Apply(BodyPose pose, Stride stride, float phase, float weight)
    {
        var figure = pose.Figure;
        var run = stride.Bounce;
        var lightness = (figure.IsBiped ? 1 : 0.55f) * weight;

        // 1 while the right hind leg carries the weight, and -1 for the left.
        var support = Curve.Wave(phase - stride.Duty / 2 + 0.25f);

        // A walker vaults over its planted leg; a runner sinks into it.
        var overLeg = 2 * phase - stride.Duty + 0.25f;
        var bob = float.Lerp(WalkBob, -RunBob, run) * lightness;
        pose.Hips.Y += bob * Curve.Wave(overLeg) - Math.Abs(bob) / 2;
        pose.Hips.X += WeightShift * (1 - 0.6f * run) * support * lightness;

        // The hip of the leg that reaches forwards swings with it, and the back and neck take that out again.
        var reaching = Curve.Wave(phase + 0.25f);
        var swing = (figure.Sprawls ? SprawlSwing * weight : HipSwing * lightness) * reaching;
        pose.Body.Yaw -= swing;
        pose.Spine.Yaw += swing * (figure.IsBiped ? 1.2f : 1.9f);
        pose.Neck.Yaw -= swing * (figure.IsBiped ? 0.2f : 0.9f) * figure.NeckAgility;
        pose.Tail.Yaw -= TailSwing * (1 - 0.4f * run) * weight * Curve.Wave(phase + 0.15f);
        pose.Body.Roll += HipRoll * support * lightness;
        pose.Spine.Roll -= HipRoll * support * lightness;

        // Head and tail are heavy, and come down a moment after the hips do.
        var sag = Curve.Wave(overLeg - 0.15f) * float.Lerp(-0.6f, 1, run) * lightness;
        pose.Lean(1.4f * sag);
        pose.Tail.Pitch -= 5 * sag;
        pose.Crane(4 * sag);

        var haste = run * weight;
        pose.Lean(RunLean * haste);
        pose.Crane(9 * haste);
        pose.Stooped += figure.IsBiped ? RunStoop * haste : 0;
        pose.Head.Pitch -= figure.IsBiped ? RunLean * haste : 0;
        pose.Tail.Pitch += 5 * haste;
        foreach (var hand in pose.Hands)
            hand.Move(up: 0.15f * haste - 0.04f * sag, forwards: -0.08f * (float)hand.Chain.Side * reaching * weight);
    }
}
