/*
 * Draws scattered plants and stones as instances, culled and given a level of detail one by one.
 * For each view that the pass shows, Gather sorts the visible instances into one list for each
 * level, or into a separate list for those so near the eye that they may dissolve. Draw then sends
 * each filled list and empties it, and the lists must be empty before the next view because all
 * views share them. Reach, fading and levels are measured from the pass's focus, but dissolving is
 * measured from its eye.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Graphics.Gpu;

namespace Fernwild.Graphics.Painters;

/// <summary>
/// Draws plants and stones, one call for each kind and level of detail. Each instance is culled on its own: without a
/// graphics card that costs far less than sending its vertices.
/// </summary>
internal sealed class ScatterPainter(GpuDevice device)
{
    /// <summary>The share of its draw distance over which an instance shrinks away.</summary>
    private const float FadeShare = 0.18f;

    /// <summary>The draw distance of the shortest-lived ground cover, as a share of the full one.</summary>
    private const float NearestCoverEnd = 0.4f;

    private const float GoldenRatio = 0.618034f;

    private readonly MaterialBinder materials = new(device);
    /// <summary>
    /// Keyed by the array object itself, so a grid is built when its array is first drawn and can
    /// be collected along with it. An array changed in place would keep its old grid.
    /// </summary>
    private readonly ConditionalWeakTable<ScatterInstance[], ScatterCells> cellsOf = [];
    private readonly List<(int Cell, float Distance)> nearCells = [];
    /// <summary>
    /// Grows to the largest number of levels seen and never shrinks, so a view may use only the
    /// first few lists.
    /// </summary>
    private readonly List<List<Placed>> levels = [];

    // Dissolving is slow to draw, so the few plants that may need it are drawn apart.
    private readonly List<Placed> inTheWay = [];

    /// <summary>Draws either the ground cover or the rest: trees, bushes and stones.</summary>
    public void Draw(in Pass pass, bool groundCover)
    {
        var views = Stage.All<ScatterView>();
        for (var i = 0; i < views.Count; i++)
        {
            var view = views[i];
            var isLeftOut =
                view.IsGroundCover != groundCover
                || pass.Kind switch
                {
                    PassKind.Shadow => !view.CastsShadows,
                    PassKind.Mirror => view.IsGroundCover,
                    _ => false,
                };
            if (!isLeftOut && pass.Shows(view))
                Draw(pass, view);
        }
    }

    private void Draw(in Pass pass, ScatterView view)
    {
        while (levels.Count < view.Levels.Count)
            levels.Add([]);
        Gather(pass, view);

        if (inTheWay.Count > 0)
        {
            // Instances this close to the eye are drawn with the finest mesh, whatever their
            // distance from the focus.
            materials.Use(
                pass,
                view.Material,
                view.Levels[0],
                pass.Features | ShaderFeatures.Scattered | ShaderFeatures.Dissolves
            );
            device.DrawInstances<Placed>(device.Copy(view.Levels[0]), CollectionsMarshal.AsSpan(inTheWay));
            inTheWay.Clear();
        }

        for (var level = 0; level < view.Levels.Count; level++)
        {
            if (levels[level].Count == 0)
                continue;
            // One set of features serves the whole level, so it is chosen for the nearest place an
            // instance could be. Levels end by distance from the focus: if the last one ended at
            // 60 and the eye is 10 from the focus, no instance here stands nearer to the eye than
            // 50.
            var nearest = level == 0 ? 0 : EndOfLevel(pass, view, level - 1) - Vector3.Distance(pass.Eye, pass.Focus);
            var features =
                pass.FeaturesAt(nearest - view.Levels[0].Bounds.HalfSize.XZ().Length()) | ShaderFeatures.Scattered;
            // The finest mesh is passed even for coarser levels, so that the sway is scaled by the
            // same height and does not jump when the level changes.
            materials.Use(pass, view.Material, view.Levels[0], features);
            device.DrawInstances<Placed>(device.Copy(view.Levels[level]), CollectionsMarshal.AsSpan(levels[level]));
            levels[level].Clear();
        }
    }

    private void Gather(in Pass pass, ScatterView view)
    {
        var detail = pass.Detail;
        var drawDistance = view.DrawDistance * (view.IsGroundCover ? detail.CoverReach : detail.PlantReach);
        var reach = MathF.Min(drawDistance, pass.Reach);
        var shape = view.Levels[0].Bounds;
        // Instances turn about their foot, so the sideways offset of the shape's centre is added
        // to its half diagonal. The sphere then holds at any yaw.
        var radius = shape.HalfSize.Length() + shape.Centre.XZ().Length();
        var spread = shape.HalfSize.XZ().Length();
        var mayDissolve = pass is { Kind: PassKind.Picture, ClearDistance: > 0 } && !view.IsGroundCover;
        // The last level has no end, so a view with three levels has two. A view needs at least
        // one level, or the length would be negative.
        Span<float> levelEnds = stackalloc float[view.Levels.Count - 1];
        for (var level = 0; level < levelEnds.Length; level++)
            levelEnds[level] = EndOfLevel(pass, view, level);

        var cells = cellsOf.GetValue(view.Instances, static instances => new(instances));
        // A cell's box holds only the feet, so it is widened by the most that any instance can
        // stick out. A radius of 3, a centre 2 up and a largest scale of 1.5 add 7.5 on every
        // side.
        var overhang = new Vector3((radius + MathF.Abs(shape.Centre.Y)) * cells.LargestScale);
        var frustum = pass.Frustum;
        cells.FindNear(pass.Focus, reach, nearCells);
        foreach (var (cell, _) in nearCells)
        {
            var box = cells.BoxOf(cell);
            if (!frustum.Touches(box with { HalfSize = box.HalfSize + overhang }))
                continue;
            foreach (var index in cells.InstancesIn(cell))
            {
                ref readonly var instance = ref view.Instances[index];
                var distance = Vector3.Distance(instance.Position, pass.Focus);
                var end = view.IsGroundCover ? drawDistance * CoverEnd(index, detail.CoverShare) : drawDistance;
                var centre = instance.Position + Vectors.Up * (shape.Centre.Y * instance.Scale);
                if (distance >= MathF.Min(end, reach) || !frustum.Touches(centre, radius * instance.Scale))
                    continue;

                // A pass without shade counts every instance as fully sunlit.
                var sunlight = pass.Shade?.SunlightAt(instance.Position) ?? 1;
                // Measured over the ground to the near side of the instance, so it turns negative
                // when the eye is above or within it.
                var gap = (instance.Position - pass.Eye).XZ().Length() - spread * instance.Scale;
                if (mayDissolve && gap < pass.ClearDistance)
                {
                    inTheWay.Add(new(instance, 1, sunlight));
                    continue;
                }

                var level = 0;
                // Ends must rise from level to level: with ends of 20 and 50, a distance of 30
                // gives level 1 and anything past 50 gives level 2.
                while (level < levelEnds.Length && distance > levelEnds[level])
                    level++;
                // With an end of 100, an instance keeps its full size up to 82 and has shrunk to
                // nothing at 100. The fade follows the instance's own end, so a pass with a
                // shorter reach cuts it off at whatever size it has there.
                levels[level].Add(new(instance, Scalar.SmoothStep(end, end * (1 - FadeShare), distance), sunlight));
            }
        }
    }

    /// <summary>
    /// Gather sorts by these ends and Draw picks features by them, so both must take them from
    /// here.
    /// </summary>
    private static float EndOfLevel(in Pass pass, ScatterView view, int level) =>
        view.EndOfLevel(level) * (view.IsGroundCover ? pass.Detail.CoverFineness : pass.Detail.Fineness);

    /// <summary>Each tuft ends at a distance of its own, so that a meadow thins out and has no edge.</summary>
    private static float CoverEnd(int index, float share)
    {
        // Multiples of the golden ratio spread evenly between 0 and 1, and the mask keeps the
        // product small enough for a float to hold its fraction well. With a share of 0.5, index 1
        // gives 1.24 and is never drawn, while index 2 gives 0.47 and ends at about 0.72 of the
        // full distance.
        var rank = (index & 0xFFF) * GoldenRatio % 1 / share;
        return rank >= 1 ? 0 : float.Lerp(1, NearestCoverEnd, rank);
    }

    /// <summary>An instance as the vertex shader reads it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Placed
    {
        private readonly Vector4 place;
        private readonly Vector4 turn;
        private readonly Vector4 tint;

        public Placed(in ScatterInstance instance, float growth, float sunlight)
        {
            var (sin, cos) = MathF.SinCos(instance.Yaw * Scalar.ToRadians);
            // Growth is folded into the scale, so a fading instance shrinks towards its foot.
            place = new(instance.Position, instance.Scale * growth);
            turn = new(cos, sin, instance.Slope.X, instance.Slope.Y);
            // The alpha of the tint carries the sunlight, which replaces any alpha the tint had.
            tint = instance.Tint.WithAlpha(sunlight).ToVector();
        }
    }
}
