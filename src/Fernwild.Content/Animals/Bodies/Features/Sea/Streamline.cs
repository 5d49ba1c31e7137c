using Fernwild.Content.Animals.Bodies.Sculpting;
using Fernwild.Content.Animals.Bodies.Skinning;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Features.Sea;

/// <summary>
/// The flesh of a fish: one <see cref="Hull"/>, slit along the lips. The part below the slit is sculpted swung open by just
/// as much as the jaw's weights will swing it shut, so that the outline is whole again afterwards.
/// </summary>
public sealed record Streamline : Feature
{
    // In head lengths.
    private const float LipRounding = 0.022f;
    private const float HingeSoftness = 0.22f;

    /// <summary>Where the corner of the mouth is, in head lengths.</summary>
    public float Corner { get; init; } = 0.3f;

    public override void Sculpt(Workpiece work)
    {
        var (hull, size, rig) = (new Hull(work.Anatomy), work.Head.Scale, work.Rig);
        var throat = new BoneChain(
            rig,
            [.. rig.Tail.Reverse(), rig.Root, .. rig.Spine, .. rig.Neck, rig.Head, rig.Jaw],
            (_, child) =>
                child.Index == rig.Jaw ? HingeSoftness * size
                : child.Index == rig.Head ? child.Radius * 0.8f
                : child.Length * 0.9f
        );
        var hinge = rig[rig.Jaw].Position;
        var corner = work.Head.Origin.Z + Corner * size;

        Vector3 Shut(Vector3 point)
        {
            if (point.Z < hinge.Z - 2 * HingeSoftness * size)
                return point;

            Span<float> weights = stackalloc float[rig.Bones.Count];
            throat.Share(point, 1, weights);
            return hinge + Rotations.Euler(-Workpiece.SculptedGape * weights[rig.Jaw], 0, 0).Turn(point - hinge);
        }

        // The halves reach past each other: a little along the lips, and so far behind them that they are one.
        float Overlap(float z) => size * (0.004f + 0.9f * Math.Clamp((corner - z) / size, 0, 0.16f));
        var upper = new Half(hull, point => point, point => hull.LipAt(point.Z) - point.Y - Overlap(point.Z), size);
        var lower = new Half(hull, Shut, point => point.Y - hull.LipAt(point.Z) - Overlap(point.Z), size);
        work.Add(new Mass(upper, 0.004f * size, work.Backbone) { Pull = 0.03f * size });
        work.Add(new Mass(lower, 0.004f * size, throat) { Pull = 0.03f * size });

        work.Stain(Tint.Gums, point =>
        {
            var shut = upper.Distance(point) < lower.Distance(point) ? point : Shut(point);
            return -hull.Solid.Distance(shut) / (0.012f * size) - 0.9f;
        });
    }

    /// <param name="atRest">Where a point of the sculpture lies when the mouth is shut.</param>
    /// <param name="beyondCut">How far such a point lies on the other half's side of the lips.</param>
    private sealed class Half(Hull hull, Func<Vector3, Vector3> atRest, Func<Vector3, float> beyondCut, float size)
        : Shape
    {
        /// <summary>The open jaw hangs below the hull.</summary>
        public override Bounds Bounds { get; } =
            Bounds.Between(hull.Solid.Bounds.Min - Vector3.UnitY * size * 0.3f, hull.Solid.Bounds.Max);

        public override Vector3 Core => hull.Solid.Core;

        public override float Distance(Vector3 point)
        {
            point = atRest(point);
            var (skin, cut, rounding) = (hull.Solid.Distance(point), beyondCut(point), LipRounding * size);
            var closeness = MathF.Max(rounding - MathF.Abs(skin - cut), 0) / rounding;
            return MathF.Max(skin, cut) + closeness * closeness * rounding / 4;
        }

        public override Bearing? BearingOf(Vector3 point) => hull.Solid.BearingOf(atRest(point));
    }
}
