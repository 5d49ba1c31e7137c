namespace Fernwild.Game.Species.Quad;

/// <summary>Styracosaurus: a frilled charger with a deep tread.</summary>
public static class Styra
{
    public static SpeciesRules Rules { get; } =
        HornedFaces.Family("Styra", walkForce: 15).WithSounds(Quadrupeds.StepSound with { Pitch = new(0.5f, 0.75f) });
}
