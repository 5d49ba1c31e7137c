using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Features;

/// <summary>Sheathes the front of both jaws in horn.</summary>
/// <param name="From">Where it starts along the lips, in head lengths.</param>
public sealed record Beak(float From) : Feature
{
    public Tint Tint { get; init; } = Tint.Painted(0x4A3F38);

    /// <summary>How much farther forward it starts for each head length above or below the lips.</summary>
    public float Slant { get; init; } = 0.35f;

    public override void Sculpt(Workpiece work) => work.Stain(Tint, point =>
        {
            var (onSkull, onJaw) = (work.Head.FromBody(point), work.Jaw.FromBody(point));
            var local = MathF.Abs(onSkull.Y) < MathF.Abs(onJaw.Y) || onSkull.Y > 0 ? onSkull : onJaw;
            return MathF.Min(local.Z - From - MathF.Abs(local.Y) * Slant, 1.3f - local.Length()) / 0.09f;
        });
}
