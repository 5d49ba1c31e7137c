using Fernwild.Game.Species.Bends;
using Fernwild.Game.Species.Control;
using static Fernwild.Game.Species.Bends.BendTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.Quad;

/// <summary>
/// Stegosaurus: a tail fighter. The player's is held only by sleep, and keeps turning while it fights.
/// </summary>
public static class Steg
{
    public static SpeciesRules Rules { get; } =
        TailFighters.Family("Steg").WithRows(TailFighters.Attacks(hold: Settle)) with
        {
            Feet = FootRules.FourLegs(offset: -0.5f),
            Bends = Quadrupeds.LeaningBends(Bend(Tail(0, 5), a => Euler(0, 0, -a.SpineX)), Quadrupeds.ShortNeckBend),
            Control = new LandControlRules { BlockingStates = ["ToSleep", "Sleep"] },
        };
}
