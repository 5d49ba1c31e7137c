using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.Quad;

/// <summary>
/// Olorotitan: moves and sounds like <see cref="Para"/>, but the player's gets the running push on top of the stick.
/// </summary>
public static class Olorotitan
{
    public static SpeciesRules Rules { get; } =
        Para.Rules.WithRows(Duckbills.Runs(Quadrupeds.RunLean, Forward(80))) with
        {
            Name = "Olorotitan",
        };
}
