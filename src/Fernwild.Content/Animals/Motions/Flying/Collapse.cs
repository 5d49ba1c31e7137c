using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Flying;

/// <summary>A last cry under raised wings, and a fall onto the breast that meets the ground on the frame.</summary>
/// <param name="Frame">0 for a body that has fallen out of the sky, and only has to settle.</param>
public sealed record Collapse(int Frame) : Motion
{
    public override bool Loops => false;

    public override void Apply(BodyPose pose, float t)
    {
        var lands = At(Frame);
        var cry = Curve.Plateau(t, 0, lands * 0.2f, lands * 0.4f, lands * 0.85f);
        pose.Look(-18 * cry, -36 * cry);
        pose.Jaw += 0.8f * cry;
        var fallen = Frame == 0 ? 1 : Curve.Fall(t, lands * 0.1f, lands);
        Sprawled.Apply(pose, fallen, limp: Curve.Fall(t, lands * 0.55f, float.Lerp(lands, 1, 0.6f)));
    }

    protected override float NaturalSeconds(Figure figure) => Frame == 0 ? 0.6f : 2.1f * figure.Tempo;
}
