using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Sculpting;

/// <summary>The solid whose side view and width follow a <see cref="Profile"/>: a trunk, a skull, a jaw, a shell.</summary>
public sealed class Loft : Shape
{
    private const int Slices = 192;

    /// <summary>Top, bottom and half-width at even steps.</summary>
    private readonly Vector3[] slices = new Vector3[Slices + 2];

    private readonly Space space;
    private readonly Matrix4x4 toLocal;
    private readonly float start;
    private readonly float end;
    private readonly float slicesPerUnit;

    public Loft(Profile profile, Space space)
    {
        this.space = space;
        toLocal =
            Matrix4x4.CreateTranslation(-space.Origin)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(space.Rotation))
            * Matrix4x4.CreateScale(1 / space.Scale);
        (start, end) = (profile.Start, profile.End);
        slicesPerUnit = Slices / (end - start);
        var corners = new List<Vector3>();
        for (var i = 0; i < slices.Length; i++)
        {
            var section = profile.At(start + i / slicesPerUnit);
            slices[i] = new Vector3(section.Top, section.Bottom, section.Width / 2);
            foreach (var x in (ReadOnlySpan<float>)[-0.6f * section.Width, 0.6f * section.Width])
                corners.AddRange([
                    space.ToBody(new Vector3(x, section.Top, section.Z)),
                    space.ToBody(new Vector3(x, section.Bottom, section.Z)),
                ]);
        }

        var middle = profile.At((start + end) / 2);
        Core = space.ToBody(new Vector3(0, middle.Middle, middle.Z));
        Bounds = Bounds.Around([.. corners]);
        (BackCap, FrontCap) = (profile.At(start).Radius, profile.At(end).Radius);
    }

    public override Bounds Bounds { get; }
    public override Vector3 Core { get; }

    /// <summary>The height at which it is widest, from 0 at the bottom to 1 at the top.</summary>
    public float Waist { get; init; } = 0.5f;

    /// <summary>From 0 for oval slices to 1 for rounded boxes.</summary>
    public float Squareness { get; init; }

    /// <summary>How much narrower it is at the top; negative for narrower at the bottom.</summary>
    public float Taper { get; init; }

    /// <summary>The length over which the back is rounded off.</summary>
    public float BackCap { get; init; }

    /// <summary>The length over which the front is rounded off.</summary>
    public float FrontCap { get; init; }

    /// <summary>The <see cref="Bearing.Along"/> of its z = 0.</summary>
    public float StartsAlong { get; init; }

    /// <summary>The range of <see cref="Bearing.Level"/> from its bottom to its top.</summary>
    public (float Bottom, float Top) Levels { get; init; } = (-1, 1);

    /// <summary>How many times finer the pattern is on it, and closer to its top.</summary>
    public float Fineness { get; init; } = 1;

    public override float Distance(Vector3 point)
    {
        var local = Vector3.Transform(point, toLocal);
        var (slice, slope) = SliceAt(local.Z);
        var waist = float.Lerp(slice.Y, slice.X, Waist);
        var above = local.Y > waist;
        var height = above ? slice.X - waist : waist - slice.Y;
        var y = MathF.Abs(local.Y - waist) / height;
        var level = Math.Clamp((local.Y - waist) / (slice.X - slice.Y), -0.7f, 0.7f);
        var width = slice.Z * (1 - 2 * Taper * level * MathF.Abs(level) * 1.6f);
        var x = MathF.Abs(local.X) / width;

        var round = MathF.Sqrt(x * x + y * y) + 1e-6f;
        var across = float.Lerp(round, MathF.Sqrt(MathF.Sqrt(x * x * x * x + y * y * y * y)), Squareness);
        var front = local.Z > end - FrontCap;
        var cap = front ? FrontCap : BackCap;
        var z = MathF.Max(front ? local.Z - (end - FrontCap) : start + BackCap - local.Z, 0) / cap;
        var reach = MathF.Sqrt(across * across + z * z) + 1e-6f;

        // Dividing by the gradient turns the reach into a distance, also where the outline slopes.
        var share = across / (round * reach);
        var (dx, dy) = (x * share / width, y * share / height);
        var dz = (front ? z : -z) / (cap * reach) - dx * slope.Z - dy * (above ? slope.X : -slope.Y);
        var gradient = MathF.Sqrt(dx * dx + dy * dy + dz * dz);
        return (gradient > 1e-5f ? (reach - 1) / gradient : -MathF.Min(width, height)) * space.Scale;
    }

    public override Bearing? BearingOf(Vector3 point)
    {
        var local = Vector3.Transform(point, toLocal);
        var (slice, _) = SliceAt(local.Z);
        var height = MathF.Pow(Scalar.Progress(slice.Y, slice.X, local.Y), Fineness);
        var scale = space.Scale * Fineness;
        return new Bearing(
            StartsAlong + local.Z * scale,
            (local.Y - (slice.X + slice.Y) / 2) * scale,
            float.Lerp(Levels.Bottom, Levels.Top, height)
        );
    }

    private (Vector3 Slice, Vector3 Slope) SliceAt(float z)
    {
        var at = Math.Clamp((z - start) * slicesPerUnit, 0, Slices - 0.001f);
        var i = (int)at;
        var step = slices[i + 1] - slices[i];
        return (slices[i] + step * (at - i), step * slicesPerUnit);
    }
}
