using System.Runtime.InteropServices;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Sculpting;

/// <summary>The right half of a body as smoothly joined masses. The left half is its mirror image.</summary>
public sealed class Sculpture
{
    private readonly List<Placed> placed = [];

    public IEnumerable<Mass> Masses => placed.Select(entry => entry.Mass);

    public Bounds Bounds =>
        Bounds.Around([
            .. placed
                .Where(entry => !entry.Mass.Carves)
                .SelectMany(entry => new[] { entry.Centre - entry.Half, entry.Centre + entry.Half }),
        ]);

    public void Add(Mass mass) => placed.Add(new Placed(mass, mass.Shape.Bounds.Centre, mass.Shape.Bounds.HalfSize));

    /// <summary>The distance to the skin, negative inside.</summary>
    public float Distance(Vector3 point)
    {
        point.X = MathF.Abs(point.X);
        var distance = 1e6f;
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(placed))
        {
            var mass = entry.Mass;
            var matters = MathF.Max((mass.Carves ? -distance : distance) + mass.Blend, 0);
            if (entry.GapSquared(point) > matters * matters)
                continue;
            var own = mass.Shape.Distance(point);
            distance = mass.Carves ? -Join(-distance, own, mass.Blend) : Join(distance, own, mass.Blend);
        }
        return distance;
    }

    /// <summary>The outward direction, ignoring whatever is smaller than <paramref name="grain"/>.</summary>
    public Vector3 Normal(Vector3 point, float grain)
    {
        var slope = new Vector3(Change(Vector3.UnitX), Change(Vector3.UnitY), Change(Vector3.UnitZ));
        return slope.LengthSquared() > 1e-20f ? Vector3.Normalize(slope) : Vector3.UnitY;

        float Change(Vector3 axis) => Distance(point + axis * grain) - Distance(point - axis * grain);
    }

    /// <summary>The spot of the skin that a point close to it settles on.</summary>
    public (Vector3 Point, Vector3 Outward) Nearest(Vector3 point, float grain)
    {
        var outward = Normal(point, grain);
        for (var step = 0; step < 3; step++)
            point -= outward * Distance(point);
        return (point, outward);
    }

    /// <summary>Where a ray that starts inside the body leaves it. A ray that starts outside stays where it is.</summary>
    public Vector3 Exit(Vector3 from, Vector3 direction)
    {
        direction = Vector3.Normalize(direction);
        var depth = -Distance(from);
        var tolerance = depth / 200;
        for (var i = 0; i < 60 && depth > tolerance; i++)
        {
            from += direction * depth * 0.8f;
            depth = -Distance(from);
        }
        return from;
    }

    /// <summary>The greatest <see cref="Mass.Importance"/> among the masses that shape the skin at a point.</summary>
    public float ImportanceAt(Vector3 point)
    {
        var importance = 1f;
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(placed))
        {
            var mass = entry.Mass;
            if (
                mass.Importance > importance
                && entry.GapSquared(point) < mass.Blend * mass.Blend
                && mass.Shape.Distance(point) < mass.Blend
            )
                importance = mass.Importance;
        }
        return importance;
    }

    private static float Join(float a, float b, float blend)
    {
        var closeness = MathF.Max(blend - MathF.Abs(a - b), 0) / blend;
        return MathF.Min(a, b) - closeness * closeness * closeness * blend / 6;
    }

    private readonly record struct Placed(Mass Mass, Vector3 Centre, Vector3 Half)
    {
        public float GapSquared(Vector3 point) =>
            Vector3.Max(Vector3.Abs(point - Centre) - Half, Vector3.Zero).LengthSquared();
    }
}
