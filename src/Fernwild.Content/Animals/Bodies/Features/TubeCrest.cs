using Fernwild.Content.Animals.Bodies.Sculpting;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Features;

/// <summary>A blunt, skin-covered crest in the detail colour, along a curve (0, y, z, radius) in head lengths.</summary>
public sealed record TubeCrest(params Joint[] Line) : Feature
{
    /// <summary>Its width from side to side as a share of its depth.</summary>
    public float Flatness { get; init; } = 0.8f;

    public override Feature Juvenile() =>
        this with
        {
            Line =
            [
                .. Line.Select(joint =>
                    joint with
                    {
                        Y = float.Lerp(Line[0].Y, joint.Y, 0.8f),
                        Z = float.Lerp(Line[0].Z, joint.Z, Budding),
                    }
                ),
            ],
        };

    public override void Sculpt(Workpiece work)
    {
        var (space, bones) = work.At(Site.Head);
        var tube = new Sweep([.. Line.Select(space.ToBody)], Flatness);
        var blend = Line.Max(joint => joint.Radius) * space.Scale * 0.7f;
        work.Add(new Mass(tube, blend, bones) { Importance = Skull.Importance / 2 });
        work.Stain(Tint.Bright, point => 1 - tube.Distance(point) / (blend * 0.3f));
    }
}
