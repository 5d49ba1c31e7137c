using Fernwild.Game.Species.Control;

namespace Fernwild.Game.Species.SwimFly;

/// <summary>Pteranodon: the player's is the quickest of the flyers to get off the ground.</summary>
public static class Ptera
{
    public static SpeciesRules Rules { get; } =
        Flyers.Family("Ptera").WithAttackCry(new(1.5f, 1.75f), "Ptera1", "Ptera3") with
        {
            Control = new AirControlRules { AirborneFactor = 3 },
        };
}
