namespace Fernwild.Game.Species.Quad;

/// <summary>Kentrosaurus: the plainest of the tail fighters.</summary>
public static class Kent
{
    public static SpeciesRules Rules { get; } = TailFighters.Family("Kent");
}
