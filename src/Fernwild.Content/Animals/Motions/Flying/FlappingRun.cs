using Fernwild.Content.Animals.Motions.Gaits;
using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Flying;

/// <summary>Bounding along on the hind legs, with a shallow beat of the raised wings after each bound.</summary>
public sealed record FlappingRun(float Force, int FirstStep, int SecondStep, int BeatFrame)
    : Gait(Force, FirstStep, SecondStep)
{
    /// <summary>How deep the beats are; 1 is flight.</summary>
    public float Depth { get; init; } = 0.55f;

    protected override Vector3 Heading => Vector3.UnitZ;

    public override void Apply(BodyPose pose, float t)
    {
        base.Apply(pose, t);
        pose.Streamlined += 0.55f;
        Airborne.Spread(pose, 1, lift: 20);
        Airborne.Beat(pose, t - At(BeatFrame), Depth);
        foreach (var wing in pose.Wings)
            wing.Fold += 30 * (1 - Depth);
    }
}
