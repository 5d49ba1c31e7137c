/*
 * Turns a point near the finished sculpture into a vertex by blending what the masses around it
 * say. At first settles the point on the surface, then weighs the masses by nearness to share out
 * the bones, and mixes its colour from the bearing, the limbs' part in that weighing and the
 * stains. Trimming takes normal, tint and binding from its caller and works out only the rest.
 * Both lists of masses are drawn up on construction, so the sculpting has to be done by then.
 */
using Fernwild.Content.Animals.Bodies.Sculpting;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Skinning;

/// <summary>Works out the colour, shade and bones of any point on a finished sculpture.</summary>
internal sealed class Hide(Workpiece work, float grain)
{
    /// <summary>How far out creases are looked for, in half-widths of the trunk.</summary>
    private static readonly float[] OcclusionReaches = [0.05f, 0.16f, 0.45f];

    private readonly Mass[] flesh = [.. work.Sculpture.Masses.Where(mass => mass.Bones is not null)];
    /// <summary>
    /// Masses that can give a bearing at their own core; pattern and countershading are laid out
    /// along these alone.
    /// </summary>
    private readonly Mass[] axial =
    [
        .. work.Sculpture.Masses.Where(mass => mass.Shape.BearingOf(mass.Shape.Core) is not null),
    ];

    /// <summary>A vertex of the sculpted surface, from a point near it.</summary>
    public SkinVertex At(Vector3 point)
    {
        var normal = work.Sculpture.Normal(point, grain);
        // The step onto the surface is at most one grain, so a point three grains out moves in by
        // only one.
        point -= normal * Math.Clamp(work.Sculpture.Distance(point), -grain, grain);

        Span<float> distances = stackalloc float[flesh.Length];
        var nearest = float.MaxValue;
        for (var i = 0; i < flesh.Length; i++)
        {
            var bounds = flesh[i].Shape.Bounds;
            // The gap to the bounding box can't exceed the true distance. A mass whose box already
            // lies further off than its pull would get no say, so its costlier distance is
            // skipped.
            var gap = Vector3.Max(Vector3.Abs(point - bounds.Centre) - bounds.HalfSize, Vector3.Zero).Length();
            distances[i] =
                gap > MathF.Max(nearest, 0) + flesh[i].Pull ? float.MaxValue : flesh[i].Shape.Distance(point);
            nearest = MathF.Min(nearest, distances[i]);
        }

        Span<float> weights = stackalloc float[work.Rig.Bones.Count];
        var (total, limb) = (0f, 0f);
        for (var i = 0; i < flesh.Length; i++)
        {
            // The nearest mass gets a say of 1, which keeps the total above zero for the division
            // below.
            var say = Say(distances[i] - nearest, flesh[i].Pull);
            if (say <= 0)
                continue;
            flesh[i].Bones?.Share(point, say, weights);
            (total, limb) = (total + say, limb + (flesh[i].IsLimb ? say : 0));
        }

        var bearing = BearingOf(point);
        var tint = Stained(
            Tint.Lerp(Countershaded(bearing.Level), OnLimb(point, normal, bearing.Level), limb / total),
            point
        );
        return new SkinVertex(
            point,
            normal,
            tint,
            UvOf(point, bearing),
            Openness(point, normal),
            Influence.Heaviest(weights)
        );
    }

    /// <summary>A vertex of a crisp part, which brings its own colour and bones.</summary>
    public SkinVertex Trimming(Vector3 point, Vector3 normal, Tint tint, IBinding bones)
    {
        Span<float> weights = stackalloc float[work.Rig.Bones.Count];
        bones.Share(point, 1, weights);
        // Pattern coordinates are worked out only where the paint is not opaque.
        var uv = tint.Paint.A < 1 ? UvOf(point, BearingOf(point)) : Vector2.Zero;
        // A part at or below the surface gets 0.75, rising to 1 at the shortest reach above it.
        var clearance = work.Sculpture.Distance(point) / (work.Rig.HalfWidth * OcclusionReaches[0]);
        return new SkinVertex(
            point,
            normal,
            tint,
            uv,
            float.Lerp(0.75f, 1, Scalar.Clamp01(clearance)),
            Influence.Heaviest(weights)
        );
    }

    /// <summary>
    /// Falls from 1 at the nearest mass to 0 at a full pull beyond it: with a pull of 0.2, a mass
    /// 0.1 further off gets 0.5² = 0.25.
    /// </summary>
    private static float Say(float beyondNearest, float pull) => MathF.Pow(Scalar.Clamp01(1 - beyondNearest / pull), 2);

    /// <summary>
    /// The first value is 0.5 at the belly line, and reaches 1 about 0.31 below it and 0 about 0.31
    /// above.
    /// </summary>
    private Tint Countershaded(float level) =>
        new(
            Scalar.Clamp01(0.5f + (work.Anatomy.BellyLine - level) * 1.6f),
            Scalar.Progress(work.Anatomy.BellyLine - 0.05f, 1.25f, level) * 0.95f,
            0
        );

    /// <summary>The pattern runs out down the thigh, the inner side is pale and the feet are dusky.</summary>
    private Tint OnLimb(Vector3 point, Vector3 normal, float level)
    {
        var height = point.Y / work.Rig.HipHeight;
        // On the right limb the inner side faces −X, so this grows as the normal turns that way,
        // and fades out towards the foot.
        var inner = Scalar.Progress(0.1f, -1.3f, normal.X) * Scalar.Progress(0.2f, 0.5f, height);
        return new Tint(
            inner * 0.8f,
            MathF.Max(Countershaded(level).Pattern, 0.24f * Scalar.Progress(0.25f, 0.6f, height)),
            0,
            Shade: 0.3f * Scalar.Progress(0.4f, 0.05f, height)
        );
    }

    private Tint Stained(Tint tint, Vector3 point)
    {
        var (paint, deepestPaint) = (Colour.Clear, float.MinValue);
        foreach (var (stain, depthAt) in work.Stains)
        {
            var depth = depthAt(point);
            // Half cover at the stain's edge, full from a depth of 1 inwards and none from 1
            // outwards.
            var cover = Scalar.Clamp01(0.5f + depth / 2);
            if (stain.Paint.A == 0)
                tint = Tint.Lerp(tint, stain, cover);
            // Even bare hide carries the colour of the nearest paint, so that the edge of that paint is clean.
            else if (depth > deepestPaint)
                (paint, deepestPaint) = (stain.Paint.WithAlpha(cover), depth);
        }
        return tint with { Paint = paint };
    }

    private Bearing BearingOf(Vector3 point)
    {
        point.X = MathF.Abs(point.X);
        Span<float> distances = stackalloc float[axial.Length];
        var nearest = float.MaxValue;
        for (var i = 0; i < axial.Length; i++)
            nearest = MathF.Min(nearest, distances[i] = axial[i].Shape.Distance(point));

        var (sum, total) = (Vector3.Zero, 0f);
        for (var i = 0; i < axial.Length; i++)
        {
            // Away from the axial masses the blend widens by the distance to them, so the bearing
            // changes gently out on a limb.
            var say = Say(distances[i] - nearest, axial[i].Pull + MathF.Max(nearest, 0));
            if (say > 0 && axial[i].Shape.BearingOf(point) is { } bearing)
                (sum, total) = (sum + new Vector3(bearing.Along, bearing.Rise, bearing.Level) * say, total + say);
        }
        return new Bearing(sum.X / total, sum.Y / total, sum.Z / total);
    }

    /// <summary>Both sides share their coordinates, so the pattern has no seam along the back or the belly.</summary>
    private Vector2 UvOf(Vector3 point, Bearing bearing) =>
        new Vector2(bearing.Along, (MathF.Abs(point.X) - bearing.Rise) * 0.8f) / work.Anatomy.PatternTile;

    private float Openness(Vector3 point, Vector3 normal)
    {
        var shade = 0f;
        foreach (var share in OcclusionReaches)
        {
            // Over flat skin the distance equals the reach and adds no shade. In a crease where it
            // is only 0.45 of the reach, that reach adds 0.5 and takes 0.25 off the openness.
            var reach = share * work.Rig.HalfWidth;
            shade += Scalar.Clamp01(0.95f - work.Sculpture.Distance(point + normal * reach) / reach);
        }
        return Scalar.Clamp01(1 - shade * 0.5f);
    }
}
