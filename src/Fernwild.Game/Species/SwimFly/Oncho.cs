/*
 * Lays a fast attack that bites at 10 over the necked swimmers' table, and lowers the second
 * bending limit from 20 to 15.
 */
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.SwimFly;

/// <summary>Onchopristis: a voiceless sawfish. It lives only wild.</summary>
public static class Oncho
{
    public static SpeciesRules Rules { get; } =
        Swimmers
            .Necked("Oncho", new(Back: 20, Ahead: 50, Turning: 20, Fast: 120), airDrag: 0.75f)
            .WithRows(Row("SwimFastAtk", Play("Bite", 10), Attack, Stroke)) with
        {
            Bending = Swimmers.Bending(30, 15),
        };
}
