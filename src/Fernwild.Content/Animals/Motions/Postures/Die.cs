using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Postures;

/// <summary>A last cry, a stagger, and a fall that meets the ground on the frame.</summary>
public sealed record Die(int Frame = 12, Side Onto = Side.Left) : Motion
{
    public override bool Loops => false;

    public override void Apply(BodyPose pose, float t)
    {
        var lands = At(Frame);
        var side = (float)Onto;
        var cry = Curve.Plateau(t, 0, lands * 0.2f, lands * 0.4f, lands * 0.85f);
        var buckle = Curve.Swell(t, lands * 0.3f, lands * 0.7f, lands);
        pose.Lean(6 * buckle - 10 * cry);
        pose.Look(-side * 22 * cry, -36 * cry);
        pose.Jaw += 0.9f * cry;
        pose.Hips += new Vector3(-side * 0.05f * cry, -0.14f * buckle, 0);
        pose.Tail.Yaw += side * 24 * cry;

        // The trunk rebounds a little, and the head comes down after it.
        var rebound = 0.05f * Curve.Swell(t, lands, float.Lerp(lands, 1, 0.35f), float.Lerp(lands, 1, 0.8f));
        var limp = Curve.Fall(t, lands * 0.55f, float.Lerp(lands, 1, 0.4f));
        Fallen.Apply(pose, Onto, Curve.Fall(t, lands * 0.35f, lands) - rebound, limp);
    }

    protected override float NaturalSeconds(Figure figure) => 2.1f * figure.Tempo;
}
