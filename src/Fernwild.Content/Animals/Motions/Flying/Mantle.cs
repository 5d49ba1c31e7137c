using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Flying;

/// <summary>Rearing up on the hind legs and throwing the wings wide open, to look as large as can be.</summary>
public sealed record Mantle : Motion
{
    public override void Apply(BodyPose pose, float t)
    {
        var open = Curve.Plateau(t, 0, 0.2f, 0.72f, 0.96f);
        pose.Body.Pitch -= 16 * open;
        pose.Neck.Pitch += 14 * open;
        pose.Tail.Pitch += 14 * open;
        Airborne.Spread(pose, open, lift: 18);
        Airborne.Beat(pose, 3 * t, depth: 0.25f * open);
    }

    protected override float NaturalSeconds(Figure figure) => 2.9f * figure.Tempo;
}
