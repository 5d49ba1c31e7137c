using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Features;

/// <summary>A fan of long feathers: a wing, a tail fan or a head plume.</summary>
/// <param name="Site">What it is fixed to.</param>
/// <param name="Roots">The curve (x, y, z, 0) along which they are set.</param>
/// <param name="Tips">The curve (x, y, z, half-width of a feather) that their tips reach, running the same way.</param>
public sealed record Feathers(Site Site, Joint[] Roots, Joint[] Tips) : Feature
{
    public required int Count { get; init; }
    public BladeOutline Outline { get; init; } = BladeOutline.Feather;

    /// <summary>The way their flat sides face.</summary>
    public Vector3 Facing { get; init; } = Vector3.UnitX;

    public override void Trim(Workpiece work, Trimmings kit)
    {
        var (space, bones) = work.At(Site);
        var (roots, tips) = (new Curve([.. Roots.Select(space.ToBody)]), new Curve([.. Tips.Select(space.ToBody)]));
        var facing = space.DirectionToBody(Facing);
        for (var i = 0; i < Count; i++)
        {
            var share = i / MathF.Max(Count - 1, 1);
            var (root, tip) = (roots.At(share).Position, tips.At(share));
            var reach = tip.Position - root;

            // Each is twisted a little, so that they overlap like slates and do not flicker.
            var across = Vector3.Normalize(Vector3.Normalize(Vector3.Cross(reach, facing)) + facing * 0.2f);
            kit.Blade(root, reach, across * tip.Radius, Outline, bones);
        }
    }
}
