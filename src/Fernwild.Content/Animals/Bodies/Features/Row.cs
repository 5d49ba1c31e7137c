using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Features;

/// <summary>Like things in a line along the tail, back or neck. A row off the middle is mirrored.</summary>
/// <param name="Sizes">Their length in metres at places along the body (see <see cref="Workpiece.OnBack"/>), from back to front.</param>
public abstract record Row((double Along, double Size)[] Sizes) : Feature
{
    public required int Count { get; init; }

    /// <summary>Degrees round the body from the middle of the back.</summary>
    public float Around { get; init; }

    /// <summary>How far they lean toward the tail, as a share of their length.</summary>
    public float Rake { get; init; } = 0.3f;

    /// <summary>Every other one stands on the left, in place of pairs.</summary>
    public bool Alternates { get; init; }

    public override Feature Juvenile() =>
        this with
        {
            Sizes = [.. Sizes.Select(point => (point.Along, point.Size * Budding))],
        };

    public override void Trim(Workpiece work, Trimmings kit)
    {
        var sizes = new Profile([.. Sizes.Select(entry => new Section((float)entry.Along, (float)entry.Size, 0, 0))]);
        var places = Places(sizes);
        for (var i = 0; i < Count; i++)
        {
            var size = sizes.At(places[i]).Top;
            if (!kit.Shows(size))
                continue;
            var (point, outward, onward) = work.OnBack(places[i], Alternates && i % 2 == 1 ? -Around : Around);
            Add(Alternates ? kit.Unmirrored : kit, point, outward, onward, size, work.Backbone);
        }
    }

    protected abstract void Add(
        Trimmings kit,
        Vector3 point,
        Vector3 outward,
        Vector3 onward,
        float size,
        BoneChain bones
    );

    /// <summary>Large ones stand farther apart than small ones.</summary>
    private float[] Places(Profile sizes)
    {
        var places = new float[Count];
        for (var i = 1; i < Count; i++)
            places[i] =
                places[i - 1] + MathF.Sqrt(sizes.At(float.Lerp(sizes.Start, sizes.End, (i - 0.5f) / (Count - 1))).Top);
        return Array.ConvertAll(places, place =>
            float.Lerp(sizes.Start, sizes.End, Count > 1 ? place / places[^1] : 0)
        );
    }
}
