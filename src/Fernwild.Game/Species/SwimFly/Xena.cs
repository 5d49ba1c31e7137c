using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.SwimFly;

/// <summary>Xenacanthus: an eel-like shark that goes on writhing as it eats. It lives only wild.</summary>
public static class Xena
{
    public static SpeciesRules Rules { get; } =
        Swimmers
            .Family("Xena", new(Back: 30, Ahead: 30, Turning: 30, Fast: 60), airDrag: 0.5f, eating: "Eat")
            .WithRows(Swimmers.Stranded(Forward(15)), Row("Eat", Pin, Play("Food", 2)))
            .WithSounds(Strokes("Smallsplash"));
}
