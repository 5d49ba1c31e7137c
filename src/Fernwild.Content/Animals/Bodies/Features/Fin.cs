using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Features;

/// <summary>A sheet stretched between two curves: a crest, a fin, a fluke or a wing membrane.</summary>
/// <param name="Site">What it is fixed to.</param>
/// <param name="Root">The curve (x, y, z, thickness) along which it leaves the body, just under the skin.</param>
/// <param name="Edge">Its free edge, running the same way; its thickness is usually 0.</param>
public sealed record Fin(Site Site, Joint[] Root, Joint[] Edge) : Feature
{
    public Tint Inner { get; init; } = Tint.Dark;

    /// <summary>How much of its height has the detail colour.</summary>
    public float Fringe { get; init; } = 0.6f;

    /// <summary>Rays that stiffen it and scallop its edge; 0 for a smooth one.</summary>
    public int Rays { get; init; }

    /// <summary>A crest is lower; fins and wings are needed from the first day.</summary>
    public override Feature Juvenile() =>
        Site == Site.Head
            ? this with
            {
                Edge =
                [
                    .. Edge.Select(
                        (joint, i) =>
                            Joint.Lerp(joint, new Curve(Root).At(i / (Edge.Length - 1f)), 1 - Budding) with
                            {
                                Radius = joint.Radius,
                            }
                    ),
                ],
            }
            : this;

    public override void Trim(Workpiece work, Trimmings kit)
    {
        var (space, bones) = work.At(Site);
        var (root, edge) = (new Curve([.. Root.Select(space.ToBody)]), new Curve([.. Edge.Select(space.ToBody)]));
        var ribbed = Rays > 0 && kit.Shows(edge.Length / Rays / 2);
        var height = Vector3.Distance(root.At(0.5f).Position, edge.At(0.5f).Position);
        kit.Slab(ribbed ? Rays * 2 : kit.Steps(edge.Length * 6, 3, 16), kit.Steps(height * 2, 1, 5), bones, (u, v) =>
        {
            var ray = ribbed ? 0.5f + MathF.Cos(u * Rays * MathF.Tau) / 2 : 1;
            var joint = Joint.Lerp(root.At(u), edge.At(u), v * (0.93f + 0.07f * ray));
            var thickness = joint.Radius * MathF.Sqrt(MathF.Max(MathF.Sin(u * MathF.PI), 0)) * (0.5f + 0.5f * ray);
            return (
                joint.Position,
                thickness,
                Tint.Lerp(Inner, Tint.Bright, v + Fringe - 0.5f - (ribbed ? ray - 0.5f : 0) * 0.25f) with
                {
                    Shade = 0.3f * (1 - ray),
                }
            );
        });
    }
}
