using Fernwild.Content.Animals.Bodies.Sculpting;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Features;

/// <summary>A horn, spike or tubular crest along a curve (x, y, z, radius) that starts under the skin.</summary>
public sealed record Horn(Site Site, params Joint[] Line) : Feature
{
    public Tint Root { get; init; } = Tint.Horn;
    public Tint Tip { get; init; } = Tint.Ivory;

    /// <summary>Its width from side to side as a share of its depth.</summary>
    public float Flatness { get; init; } = 1;

    /// <summary>Whether the skin swells into a collar around its root.</summary>
    public bool HasCollar { get; init; } = true;

    public override Feature Juvenile() =>
        this with
        {
            Line =
            [
                .. Line.Select(joint => new Joint(
                    Vector3.Lerp(Line[0].Position, joint.Position, Budding),
                    joint.Radius * 0.8f
                )),
            ],
        };

    public override void Sculpt(Workpiece work)
    {
        if (!HasCollar)
            return;
        var curve = new Curve([.. Line.Select(work.At(Site).Space.ToBody)]);
        var root = curve.At(0);
        var end = curve.At(MathF.Min(root.Radius * 0.6f / curve.Length, 0.3f));
        Joint[] collar = [root with { Radius = root.Radius * 1.15f }, end with { Radius = end.Radius * 1.12f }];
        work.Add(new Mass(new Sweep(collar, Flatness), root.Radius * 0.8f));
    }

    public override void Trim(Workpiece work, Trimmings kit)
    {
        var (space, bones) = work.At(Site);
        Joint[] line = [.. Line.Select(space.ToBody)];
        kit.Tube(line, bones.FixedAt(line[0].Position), share => Tint.Lerp(Root, Tip, share * 1.3f), Flatness);
    }
}
