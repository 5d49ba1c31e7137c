using Fernwild.Content.Animals.Bodies.Sculpting;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Features;

/// <summary>The skin that joins a plant eater's jaws at the sides, so that only the front of its mouth opens.</summary>
/// <param name="To">Where the corner of the mouth is, in head lengths.</param>
public sealed record CheekPouches(float To) : Feature
{
    private const int Slices = 4;

    /// <summary>How far the skin laps over each jaw, as a share of the lower jaw's depth.</summary>
    private const float Lap = 0.8f;

    public override void Sculpt(Workpiece work)
    {
        var sheet = work.Anatomy.Head;
        var (upper, lower, hinge) = (sheet.Upper, sheet.Lower, sheet.Hinge);
        var between = work.Head.Pitched(Workpiece.SculptedGape / 2, hinge);
        var opening = MathF.Tan(float.DegreesToRadians(Workpiece.SculptedGape / 2));

        Section Slice(int number)
        {
            var z = float.Lerp(hinge.Z, To, number / (float)Slices);
            var (lips, half) = (upper.At(z).Bottom, (z - hinge.Z) * opening + lower.At(z).Depth * Lap);
            return new Section(z, lips + half, lips - half, (upper.At(z).Width + lower.At(z).Width) / 2);
        }

        Section[] slices = [.. Enumerable.Range(0, Slices + 1).Select(Slice)];
        var lipLevel = work.Anatomy.BellyLine + 0.22f;
        var pouch = new Loft(new Profile(slices), between)
        {
            Squareness = 0.6f,
            FrontCap = 0.05f,
            StartsAlong = work.Nape - 0.1f * sheet.Length,
            Levels = (lipLevel - 0.3f, lipLevel + 0.3f),
        };
        var bones = new BoneChain(
            work.Rig.Head,
            work.Rig.Jaw,
            between.ToBody(new Vector3(0, slices[^2].Middle, slices[^2].Z)),
            between.DirectionToBody(-Vector3.UnitY) * slices[^1].Depth / 2 * sheet.Length
        );
        work.Add(
            new Mass(pouch, 0.05f * sheet.Length, bones) { Importance = Skull.Importance, Pull = 0.12f * sheet.Length }
        );
    }
}
