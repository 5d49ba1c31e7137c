using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.Biped;

/// <summary>Velociraptor: a small hunter that stays put for the whole of its meal.</summary>
public static class Rap
{
    public static SpeciesRules Rules { get; } =
        (SmallHunters.Family("Rap") with { PainClips = Numbered("Rap", 1, 2, 3, 6) })
            .WithRows([.. SmallHunters.Lunge(cry: "AtkA"), Row("EatC", Reset, Pin)])
            .WithSounds(SmallHunters.RaptorSounds("Rap"));
}
