namespace Fernwild.Game.Species.Bends;

/// <summary>How a species' bones bend after animation.</summary>
/// <param name="Rows">The bends of spine, neck, tail and limbs.</param>
/// <param name="Jaw">The turn of the head's first child, for as long as the animal lives.</param>
public sealed record BendTable(IReadOnlyList<BendRow> Rows, Func<BendAngles, Quaternion> Jaw);
