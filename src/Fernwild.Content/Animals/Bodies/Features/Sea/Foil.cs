using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Features.Sea;

/// <summary>A fin shaped like a wing, round in front and sharp behind. One that lies off the middle is mirrored.</summary>
/// <param name="Site">What it is fixed to.</param>
/// <param name="Edge">Its leading edge (x, y, z, chord) from under the skin to the tip. The chord runs straight back.</param>
public record Foil(Site Site, params Joint[] Edge) : Feature
{
    /// <summary>Its greatest thickness as a share of its chord.</summary>
    public float Thickness { get; init; } = 0.16f;

    public Tint Root { get; init; } = new(0, 0.8f, 0);

    public Tint Tip { get; init; } = Tint.Dark;

    /// <summary>How much of its length has the colour of the tip.</summary>
    public float TipShare { get; init; } = 0.3f;

    /// <summary>Rays that fan out from its root; 0 for a fleshy one.</summary>
    public int Rays { get; init; }

    public override void Trim(Workpiece work, Trimmings kit)
    {
        var space = work.At(Site).Space;
        var edge = new Curve(Edge);
        var (span, chord) = (edge.Length * space.Scale, Edge.Max(joint => joint.Radius) * space.Scale);
        if (!kit.Shows(span))
            return;

        var ribbed = Rays > 0 && kit.Shows(chord / Rays);
        var across = ribbed ? Rays * 2 : kit.Steps(chord * 1.2f, 2, 7);
        var outward = (Edge[^1].Position - Edge[0].Position) with { Z = 0 };
        var face = Vector3.Cross(outward, Vector3.UnitZ).Unit();
        kit.Patch(across * 2, kit.Steps(span * 3, 2, 12), closed: true, BonesOf(work), (u, v) =>
        {
            // Rows crowd toward the tip, where the outline turns.
            var share = 1 - MathF.Pow(1 - v, 1.5f);
            var station = edge.At(share);
            var (side, cos) = MathF.SinCos(u * MathF.Tau);
            var back = ribbed ? 1 - MathF.Abs(2 * u - 1) : (1 - cos) / 2;
            var groove = ribbed ? MathF.Round(u * across * 2) % 2 : 0;
            var lift = side * (1.15f - 0.65f * back) * Thickness * station.Radius * (0.62f - 0.2f * groove);
            var point = station.Position - Vector3.UnitZ * back * station.Radius + face * lift;

            var tint = Tint.Lerp(Root, Tip, 0.5f + (share + TipShare - 1) * 1.6f);
            var underside = Scalar.Clamp01(-face.Y * side * 3) * (1 - Scalar.Progress(0.7f, 1, share));
            return (space.ToBody(point), Tint.Lerp(tint, Tint.Pale, underside) with { Shade = 0.4f * groove * share });
        });
    }

    protected virtual BoneChain BonesOf(Workpiece work) => work.At(Site).Bones;
}
