namespace Fernwild.Content.Animals.Bodies.Rigging;

/// <summary>The bones that carry one wing's membrane, as indices into <see cref="Rig.Bones"/>.</summary>
/// <param name="Arm">The limb that the animal also walks on.</param>
/// <param name="Spars">Along the leading edge: the three bones of the arm, then the two of the wing finger.</param>
/// <param name="Hems">
/// One behind each spar. The membrane follows it the more the farther back it lies, so sliding it up to its spar furls
/// the membrane, which a skin that only turned with the spars could never do.
/// </param>
public sealed record Wing(Limb Arm, IReadOnlyList<int> Spars, IReadOnlyList<int> Hems)
{
    /// <summary>How far behind its spar a hem lies when the wing is spread.</summary>
    public required float Chord { get; init; }
}
