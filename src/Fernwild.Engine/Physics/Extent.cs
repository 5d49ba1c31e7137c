/*
 * Builds boxes around shapes and sphere paths, then merges, grows or compares them by their
 * corners alone, without changing the boxes given.
 */
namespace Fernwild.Engine.Physics;

/// <summary>An upright box by its corners, for ruling pairs out quickly.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// The corners are inverted, so a union started here with With takes on the first real box
    /// exactly.
    /// </summary>
    public static Extent Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public static Extent Around(in Shape shape)
    {
        // Both boxes of a pair are widened, so they still overlap across a gap of up to twice the
        // margin.
        var reach = shape.Reach + new Vector3(Touch.Margin);
        return new(shape.Centre - reach, shape.Centre + reach);
    }

    /// <summary>The space that a sphere passes through between two points.</summary>
    public static Extent Along(Vector3 from, Vector3 to, float radius) =>
        new(Vector3.Min(from, to) - new Vector3(radius), Vector3.Max(from, to) + new Vector3(radius));

    public Extent Grown(float by) => new(Min - new Vector3(by), Max + new Vector3(by));

    public Extent With(in Extent other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    /// <summary>
    /// Shared faces count: boxes spanning 0 to 2 and 2 to 3 on an axis overlap there.
    /// </summary>
    public bool Overlaps(in Extent other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public bool Contains(in Extent other) =>
        Vector3.LessThanOrEqualAll(Min, other.Min) && Vector3.LessThanOrEqualAll(other.Max, Max);
}
