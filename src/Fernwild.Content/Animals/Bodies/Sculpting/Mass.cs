using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Sculpting;

/// <summary>A lump of flesh, added to whatever was sculpted before it.</summary>
/// <param name="Shape">Its form.</param>
/// <param name="Blend">The reach in metres of the fillet where it meets the rest.</param>
/// <param name="Bones">What moves it; null for a swelling or a hollow that goes with the flesh around it.</param>
public sealed record Mass(Shape Shape, float Blend, BoneChain? Bones = null)
{
    /// <summary>Takes the shape away instead of adding it.</summary>
    public bool Carves { get; init; }

    /// <summary>How many times more a small error in its outline matters than one on the flank.</summary>
    public float Importance { get; init; } = 1;

    /// <summary>How far from it the skin still follows its bones a little.</summary>
    public float Pull { get; init; } = Blend;

    /// <summary>For a limb: it keeps the colour of the flank however low it hangs, and is pale on its inner side.</summary>
    public bool IsLimb { get; init; }
}
