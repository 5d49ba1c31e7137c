using static Fernwild.Game.Species.Sounds.SoundTerms;

namespace Fernwild.Game.Species.Biped;

/// <summary>Carnotaurus: the plainest of the big predators.</summary>
public static class Carn
{
    public static SpeciesRules Rules { get; } =
        BigPredators.Family("Carn") with
        {
            PainClips = Numbered("Carn", 1, 3, 4),
        };
}
