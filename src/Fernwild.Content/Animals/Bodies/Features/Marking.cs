using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Features;

/// <summary>Colours the skin that lies within an ellipsoid: a mask, a throat patch, a tail tip.</summary>
public sealed record Marking(Site Site, Vector3 Centre, Vector3 Radii, Tint Tint) : Feature
{
    public override void Sculpt(Workpiece work)
    {
        var space = work.At(Site).Space;
        work.Stain(Tint, point => (1 - ((space.FromBody(point) - Centre) / Radii).Length()) * 2.5f);
    }
}
