using Fernwild.Game.Species.Control;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.Biped;

/// <summary>
/// Tyrannosaurus: a big predator with a third roar, which keeps turning through its idles. The player's stands still
/// to roar, but may walk off from a meal.
/// </summary>
public static class Rex
{
    public static SpeciesRules Rules { get; } =
        BigPredators
            .Family("Rex")
            .WithRows(BigPredators.Idles(first: Settle))
            .WithSounds(Voice("Growl", new(1, 1.25f), 1, Numbered("Rex", 1, 2, 5))) with
        {
            PainClips = Numbered("Rex", 2, 3, 4),
            Control = new LandControlRules
            {
                WalkFactor = 0.5f,
                BlockingStates = [.. ControlRules.Resting, "Idle1B", "Idle2C"],
            },
        };
}
