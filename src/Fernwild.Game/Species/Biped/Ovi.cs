using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.Biped;

/// <summary>Oviraptor: a small hunter with one more idle, a cry and three snaps of the beak.</summary>
public static class Ovi
{
    public static SpeciesRules Rules { get; } =
        SmallHunters.Family("Ovi").WithRows(Row("IdleB", Play("AtkB", 1), Play("Bite", 7, 9, 11)));
}
