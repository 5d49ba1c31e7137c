using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Gaits;

/// <summary>Going forwards in a hurry, panting. Whether the feet leave the ground depends on the animal's size.</summary>
public sealed record Run(float Force, int FirstStep = 4, int SecondStep = 12) : Gait(Force, FirstStep, SecondStep)
{
    private const float Panting = 0.14f;

    protected override Vector3 Heading => Vector3.UnitZ;

    public override void Apply(BodyPose pose, float t)
    {
        base.Apply(pose, t);
        pose.Jaw += Panting * (1 + 0.4f * Curve.Wave(2 * t));
    }
}
