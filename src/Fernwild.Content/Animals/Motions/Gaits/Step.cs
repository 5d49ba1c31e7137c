using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Gaits;

/// <summary>
/// A step or two of a gait from a standstill to a standstill, for states that push the body for only part of their
/// time. With a run and a gesture it is a lunge: <c>new Step(new Run(128), Until: 0.6f).With(new Bite(5))</c>.
/// </summary>
/// <param name="Gait">The gait, with the force of the push.</param>
/// <param name="From">The point of the motion at which the push starts.</param>
/// <param name="Until">The point at which it ends.</param>
public sealed record Step(Gait Gait, float From = 0, float Until = 0.8f) : Motion
{
    private const float SettingOff = 0.15f;
    private const float Coasting = 0.25f;

    public override bool Loops => false;

    public override void Apply(BodyPose pose, float t)
    {
        var end = Math.Min(1, Until + Coasting);
        var weight = Curve.Plateau(t, From, From + SettingOff, end - Coasting, end);
        Gait.Apply(pose, t * SecondsFor(pose.Figure) / Gait.SecondsFor(pose.Figure), weight);
    }

    protected override float NaturalSeconds(Figure figure) => 1.15f * figure.Tempo;
}
