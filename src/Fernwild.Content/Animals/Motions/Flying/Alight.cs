using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Flying;

/// <summary>The feet touch on the frame under raised wings, which then fold and come down to stand on.</summary>
public sealed record Alight(int Frame) : Motion
{
    public override bool Loops => false;

    public override void Apply(BodyPose pose, float t)
    {
        var touch = At(Frame);
        var hanging = 1 - Curve.Ease(t, 0, touch * 1.5f);
        Airborne.Hang(pose, hanging);
        Airborne.Spread(pose, 1 - hanging - Curve.Ease(t, 0.3f, 0.85f), lift: 44);
        var soak = Curve.Swell(t, touch, 0.45f, 1);
        pose.Hips.Y -= 0.14f * soak;
        pose.Crane(14 * soak);
    }

    protected override float NaturalSeconds(Figure figure) => 0.85f * Airborne.BeatSeconds(figure);
}
