using Fernwild.Game.Species.Control;
using static Fernwild.Game.Species.Sounds.SoundTerms;

namespace Fernwild.Game.Species.Biped;

/// <summary>Spinosaurus: a big predator that swallows quietly; the player's stands still to roar.</summary>
public static class Spino
{
    public static SpeciesRules Rules { get; } =
        BigPredators.Family("Spino").WithSounds(Voice("Food", new(1, 1.25f), 0.1f, "Swallow")) with
        {
            Control = new LandControlRules
            {
                WalkFactor = 0.5f,
                BlockingStates = [.. ControlRules.Resting, .. ControlRules.Eating, "Idle1B", "Idle2C"],
            },
        };
}
