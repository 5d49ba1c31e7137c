/*
 * Sends the shared gait forwards at full reach, which leaves a gallop possible.
 */
namespace Fernwild.Content.Animals.Motions.Gaits;

/// <summary>Going forwards at ease.</summary>
public sealed record Walk(float Force, int FirstStep = 6, int SecondStep = 13) : Gait(Force, FirstStep, SecondStep)
{
    protected override Vector3 Heading => Vector3.UnitZ;
}
