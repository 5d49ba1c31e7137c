namespace Fernwild.Content.Animals.Bodies.Sheets;

/// <summary>Where the eye lies in side view, and its radius, in head lengths. It finds the side of the skull by itself.</summary>
public sealed record Eye(float Z, float Y, float Radius)
{
    /// <summary>Degrees that it looks ahead of straight out to the side.</summary>
    public float Forward { get; init; } = 18;

    /// <summary>The weight of the ridge above it; 0 for none.</summary>
    public float Brow { get; init; } = 1;

    /// <summary>Degrees that the brow and lid slope down toward the snout: a hunter scowls, a grazer does not.</summary>
    public float Scowl { get; init; }
}
