/*
 * Adds an idle growl and blocked control states to the SeaHunters table, which supplies the
 * sounds, the pain clips and the other rows.
 */
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.SwimFly;

/// <summary>Mosasaurus: the fastest of the swimmers.</summary>
public static class Mosa
{
    public static SpeciesRules Rules { get; } =
        SeaHunters
            .Family("Mosa", new(Back: 40, Ahead: 40, Turning: 20, Fast: 150))
            .WithRows(Row("IdleB", Played(Play("Growl", 2)))) with
        {
            Control = Swimmers.HeldIn(Swimmers.RestingOrEating),
        };
}
