namespace Fernwild.Game.Species.Bends;

/// <summary>Bones that each take the same turn in their own frame, on top of the animated pose.</summary>
public sealed record BendRow(IReadOnlyList<string> Bones, Func<BendAngles, Quaternion> Turn);
