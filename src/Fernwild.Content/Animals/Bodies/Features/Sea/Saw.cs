/*
 * Lays a flattened tube forward from the snout and sets evenly spaced spikes along its edge, all
 * bound to the bones of the head. The local function At gives the middle and half-width at any
 * share of the length, so the barbs follow the same taper as the blade.
 */
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Features.Sea;

/// <summary>The flat blade on a sawfish's snout, with barbs along both edges; in head lengths.</summary>
/// <param name="Root">Its middle where it leaves the snout, and its half-width.</param>
public sealed record Saw(Joint Root, float Length, int Barbs) : Feature
{
    private const float Flatness = 3.2f;
    private const float Narrowing = 0.62f;

    public override void Trim(Workpiece work, Trimmings kit)
    {
        var (space, bones) = work.At(Site.Head);
        Joint At(float share, float girth) =>
            new(Root.Position + Vector3.UnitZ * Length * share, girth * Root.Radius * float.Lerp(1, Narrowing, share));
        // Begins behind Root and half as wide again, to bury the joint in the snout, and closes
        // quickly over the last 0.06.
        Joint[] blade = [At(-0.1f, 1.5f), At(0.15f, 1), At(0.6f, 1), At(0.94f, 1), At(1, 0.25f)];
        // Radii are divided by Flatness because the tube is widened by it again, which keeps the
        // half-width that At gives.
        kit.Tube(
            [.. blade.Select(joint => space.ToBody(joint with { Radius = joint.Radius / Flatness }))],
            bones,
            share => Tint.Lerp(Tint.Patterned, Tint.Bright, share * 2),
            Flatness
        );

        for (var i = 0; i < Barbs; i++)
        {
            // Five barbs stand at 0.16, 0.3575, 0.555, 0.7525 and 0.95. The division needs Barbs
            // to be at least 2, or 0 for a bare blade. A girth of 0.8 hides the roots inside the
            // edge.
            var spot = At(float.Lerp(0.16f, 0.95f, i / (Barbs - 1f)), 0.8f);
            var root = new Joint(spot.Position + Vector3.UnitX * spot.Radius, Root.Radius * 0.2f);
            kit.Spike(
                space.ToBody(root),
                Vector3.UnitX * Root.Radius * 1.1f * space.Scale,
                Vector3.UnitZ * -0.3f,
                bones,
                Tint.Ivory,
                Tint.Ivory
            );
        }
    }
}
