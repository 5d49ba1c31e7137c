/*
 * Turns the shared gait backwards, with a reach below 1 that also rules out a gallop.
 */
namespace Fernwild.Content.Animals.Motions.Gaits;

/// <summary>Backing away in short steps.</summary>
public sealed record Back(float Force, int FirstStep = 6, int SecondStep = 13) : Gait(Force, FirstStep, SecondStep)
{
    protected override Vector3 Heading => -Vector3.UnitZ;

    protected override float Reach => 0.85f;
}
