using Fernwild.Content.Animals.Bodies.Features.Sea;

namespace Fernwild.Content.Animals.Bodies.Rigging;

public enum AppendageKind
{
    ForeFin,
    HindFin,

    /// <summary>One of a row of lobes along the side, which beat one after another.</summary>
    Flap,

    Tentacle,

    /// <summary>A jointed arm that curls under to catch things.</summary>
    Grasper,

    Shell,
}

/// <summary>A chain of bones that is no limb to stand on.</summary>
/// <param name="Side">+1 on the right, −1 on the left, 0 in the middle.</param>
/// <param name="Bones">Indices into <see cref="Rig.Bones"/>, from the root outward.</param>
public sealed record Appendage(AppendageKind Kind, int Side, IReadOnlyList<int> Bones);
