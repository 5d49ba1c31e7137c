namespace Fernwild.Content.Animals.Bodies.Skinning;

/// <summary>How a plate or a feather is cut and coloured.</summary>
public sealed record BladeOutline(Tint Root, Tint Tip)
{
    public static readonly BladeOutline Feather = new(Tint.Dark, Tint.Bright)
    {
        Widest = 0.6f,
        Base = 0.45f,
        Roundness = 0.55f,
        TipShare = 0.4f,
        Overlap = 0.65f,
    };
    public static readonly BladeOutline Plate = new(Tint.Dark, Tint.Bright)
    {
        Widest = 0.4f,
        Base = 0.6f,
        Roundness = 0.3f,
        Thickness = 0.35f,
        TipShare = 0.7f,
    };

    /// <summary>How far up it is widest.</summary>
    public float Widest { get; init; } = 0.5f;

    /// <summary>Its width at the root, as a share of the greatest.</summary>
    public float Base { get; init; } = 0.5f;

    /// <summary>From 0 for a pointed tip to 1 for a round one.</summary>
    public float Roundness { get; init; }

    /// <summary>At the root of the midrib, in half-widths.</summary>
    public float Thickness { get; init; }

    /// <summary>How much of it has the colour of the tip.</summary>
    public float TipShare { get; init; } = 0.5f;

    /// <summary>How dark one edge is, where its neighbour lies over it.</summary>
    public float Overlap { get; init; }

    /// <summary>The most rows of faces that it is given.</summary>
    public int Rows { get; init; } = 5;

    internal float WidthAt(float share)
    {
        if (share < Widest)
            return float.Lerp(Base, 1, share / Widest);
        var beyond = (share - Widest) / (1 - Widest);
        return float.Lerp(1 - beyond, MathF.Sqrt(MathF.Max(1 - beyond * beyond * 0.92f, 0)), Roundness);
    }
}
