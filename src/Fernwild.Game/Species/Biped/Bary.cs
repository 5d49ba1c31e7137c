using Fernwild.Game.Species.Control;

namespace Fernwild.Game.Species.Biped;

/// <summary>Baryonyx: a big predator with one louder attack cry; the player's walks slowly.</summary>
public static class Bary
{
    public static SpeciesRules Rules { get; } =
        BigPredators
            .Family("Bary")
            .WithSounds(BigPredators.AttackCry("Bary") with { ClipVolumes = [("Bary4", 0.6f)] }) with
        {
            Control = new LandControlRules(),
        };
}
