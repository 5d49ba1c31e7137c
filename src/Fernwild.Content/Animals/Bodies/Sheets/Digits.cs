using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Sheets;

/// <summary>The toes or fingers of a limb, in metres.</summary>
/// <param name="Count">How many; 0 for a paddle or a stump.</param>
/// <param name="Length">From the ball to the root of the middle claw.</param>
/// <param name="Radius">At the root of a digit.</param>
/// <param name="Claw">The length of the claws; 0 for none.</param>
public sealed record Digits(int Count, float Length, float Radius, float Claw)
{
    /// <summary>Degrees between neighbours.</summary>
    public float Spread { get; init; } = 27;

    public Tint ClawTint { get; init; } = Tint.Claw;

    /// <summary>Blunt nails in place of claws.</summary>
    public bool Hoofed { get; init; }

    /// <summary>How many times larger the innermost claw is: a thumb hook, or a sickle held clear of the ground.</summary>
    public float InnerClaw { get; init; } = 1;
}
