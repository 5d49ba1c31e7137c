namespace Fernwild.Content.Animals.Bodies.Rigging;

/// <summary>A chain of bones that is no limb to stand on.</summary>
/// <param name="Side">+1 on the right, −1 on the left, 0 in the middle.</param>
/// <param name="Bones">Indices into <see cref="Rig.Bones"/>, from the root outward.</param>
public sealed record Appendage(AppendageKind Kind, int Side, IReadOnlyList<int> Bones);
