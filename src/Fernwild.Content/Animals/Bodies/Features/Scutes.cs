using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Features;

/// <summary>A row of bony studs, or of spikes when they are slender.</summary>
public sealed record Scutes(params (double Along, double Size)[] Sizes) : Row(Sizes)
{
    /// <summary>The radius of the base as a share of the length.</summary>
    public float Stoutness { get; init; } = 0.75f;

    /// <summary>Their width from side to side as a share of their length along the body.</summary>
    public float Flatness { get; init; } = 0.55f;

    public Tint Root { get; init; } = Tint.Dark;
    public Tint Tip { get; init; } = Tint.Dark;

    protected override void Add(
        Trimmings kit,
        Vector3 point,
        Vector3 outward,
        Vector3 onward,
        float size,
        BoneChain bones
    )
    {
        var root = new Joint(point - outward * size * Stoutness * (0.3f + Rake), size * Stoutness * (1.2f + Rake));
        var tip = new Joint(point + (outward - onward * Rake) * size, 0);
        kit.Tube([root, tip], bones.FixedAt(point), share => Tint.Lerp(Root, Tip, share), Flatness);
    }
}
