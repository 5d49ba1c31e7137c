namespace Fernwild.Game.Species.Bends;

/// <summary>The limbs that a species stands on, each named once without its "Right_" or "Left_".</summary>
/// <param name="Leg">The three bones of a hind limb from the top; none for an animal without legs.</param>
/// <param name="Arm">The same for a fore limb that bears weight.</param>
/// <param name="Offset">How far the feet are set into the ground, as a share of the animal's size.</param>
public sealed record FootRules(IReadOnlyList<string> Leg, IReadOnlyList<string> Arm, float Offset = 0)
{
    public const string RightSide = "Right_";
    public const string LeftSide = "Left_";

    public static FootRules None { get; } = new([], []);

    public static FootRules LegsAndWings { get; } = new(["Hips", "Leg", "Foot"], ["Wing0", "Wing1", "Hand"]);

    public static FootRules TwoLegs { get; } = new(["Hips", "Leg", "Foot0"], []);

    /// <summary>The full names of all these bones.</summary>
    public IEnumerable<string> Bones => Leg.Concat(Arm).SelectMany(bone => new[] { RightSide + bone, LeftSide + bone });

    public static FootRules FourLegs(float offset) => new(["Hips", "Leg", "Foot"], ["Arm0", "Arm1", "Hand"], offset);
}
