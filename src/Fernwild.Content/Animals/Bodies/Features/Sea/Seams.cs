using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Features.Sea;

/// <summary>Dark lines on the flank: gill slits, or the joins between plates of armour.</summary>
/// <param name="Site">What they are fixed to.</param>
/// <param name="Line">A curve (0, y, z, half-width) in side view. It finds the skin by itself.</param>
public sealed record Seams(Site Site, params Joint[] Line) : Feature
{
    private const int Pieces = 8;

    public int Count { get; init; } = 1;

    /// <summary>How far each lies behind the last.</summary>
    public float Spacing { get; init; }

    public Tint Tint { get; init; } = Tint.Dark with { Shade = 0.75f };

    public override void Trim(Workpiece work, Trimmings kit)
    {
        var (space, bones) = work.At(Site);
        if (!kit.Shows(Line.Max(joint => joint.Radius) * space.Scale * 8))
            return;

        for (var i = 0; i < Count; i++)
        {
            var line = Array.ConvertAll(new Curve(Line).Divided(Pieces), joint =>
            {
                var inside = space.ToBody(joint with { Z = joint.Z - i * Spacing });
                var skin = work.Sculpture.Exit(inside.Position, Vector3.UnitX);
                return new Joint(
                    skin - work.Sculpture.Normal(skin, inside.Radius) * inside.Radius * 0.3f,
                    inside.Radius
                );
            });
            kit.Tube([.. line.DistinctBy(joint => joint.Position)], bones, _ => Tint);
        }
    }
}
