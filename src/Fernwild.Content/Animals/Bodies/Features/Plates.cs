using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Features;

/// <summary>A row of upright plates, or of feathers that stand as a mane.</summary>
public sealed record Plates(params (double Along, double Size)[] Sizes) : Row(Sizes)
{
    public BladeOutline Outline { get; init; } = BladeOutline.Plate;

    /// <summary>Their greatest width as a share of their length.</summary>
    public float Breadth { get; init; } = 0.9f;

    protected override void Add(
        Trimmings kit,
        Vector3 point,
        Vector3 outward,
        Vector3 onward,
        float size,
        BoneChain bones
    )
    {
        var upright = Vector3.Normalize(outward with { X = outward.X * 0.55f } - onward * Rake);
        var across = Vector3.Normalize(onward - upright * Vector3.Dot(onward, upright));
        kit.Blade(point - upright * size * 0.15f, upright * size * 1.15f, across * size * Breadth / 2, Outline, bones);
    }
}
