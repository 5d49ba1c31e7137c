namespace Fernwild.Game.Species.Bends;

/// <summary>How a species' bones bend after animation.</summary>
/// <param name="Rows">The bends of spine, neck, tail and limbs.</param>
/// <param name="Jaw">
/// The turn of the head's first child, for as long as the animal lives; none for one without a jaw.
/// </param>
public sealed record BendTable(IReadOnlyList<BendRow> Rows, Func<BendAngles, Quaternion>? Jaw)
{
    /// <summary>
    /// The way from the head to the mouth point, as the place of each bone among its parent's children.
    /// </summary>
    public IReadOnlyList<int> MouthPath { get; init; } = [0, 0];
}
