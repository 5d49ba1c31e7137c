using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Features;

/// <summary>Bony knobs that stand straight out of the skin.</summary>
/// <param name="Site">What they are fixed to.</param>
/// <param name="Line">A curve (x, y, z, length of a knob) that runs near the skin; they settle on it by themselves.</param>
public sealed record Knobs(Site Site, params Joint[] Line) : Feature
{
    public required int Count { get; init; }

    /// <summary>The radius of the base as a share of the length.</summary>
    public float Stoutness { get; init; } = 0.5f;

    public Tint Root { get; init; } = Tint.Horn;
    public Tint Tip { get; init; } = Tint.Ivory;

    public override Feature Juvenile() =>
        this with
        {
            Line = [.. Line.Select(joint => joint with { Radius = joint.Radius * Budding })],
        };

    public override void Trim(Workpiece work, Trimmings kit)
    {
        var (space, bones) = work.At(Site);
        var line = new Curve([.. Line.Select(space.ToBody)]);
        for (var i = 0; i < Count; i++)
        {
            var knob = line.At(i / MathF.Max(Count - 1, 1));
            var length = knob.Radius;
            var (point, outward) = work.Sculpture.Nearest(knob.Position, length);
            kit.Spike(
                new Joint(point - outward * length * 0.25f, length * Stoutness),
                outward * length * 1.25f,
                Vector3.Zero,
                bones,
                Root,
                Tip
            );
        }
    }
}
