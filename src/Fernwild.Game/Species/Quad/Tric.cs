namespace Fernwild.Game.Species.Quad;

/// <summary>Triceratops: the frilled charger with the longest stride.</summary>
public static class Tric
{
    public static SpeciesRules Rules { get; } = HornedFaces.Family("Tric", walkForce: 18);
}
