using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Attacks;

/// <summary>The hips wind up and fling the tail out to one side on the frame, low enough to catch small foes.</summary>
/// <param name="Towards">The side that the tail strikes.</param>
/// <param name="Frame">When it is furthest out.</param>
public sealed record TailSwing(Side Towards, int Frame = 7) : Motion
{
    /// <summary>The tail's tip trails its root, so the hips must be this much early.</summary>
    private const float Lead = 0.1f;

    public override void Apply(BodyPose pose, float t)
    {
        var (windUp, strike) = Blow.At(t, Math.Max(At(Frame) - Lead, 0.3f));
        var swing = (float)Towards * (strike - 0.7f * windUp);
        var effort = Curve.Plateau(t, 0, 0.2f, 0.7f, 1);
        pose.Hips += new Vector3(0.12f * swing, -0.06f * effort, 0);
        pose.Body.Yaw -= 13 * swing;
        pose.Spine.Yaw += 16 * swing;
        pose.Tail.Yaw -= 95 * swing;
        pose.Tail.Pitch += 14 * windUp;
        pose.LimpTail += 0.55f * strike;
        pose.Look(34 * swing);
        pose.Jaw += 0.45f * strike;
    }

    protected override float NaturalSeconds(Figure figure) => 1.05f * figure.Tempo;
}
