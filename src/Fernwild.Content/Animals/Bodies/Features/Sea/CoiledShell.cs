using Fernwild.Content.Animals.Bodies.Sheets;

namespace Fernwild.Content.Animals.Bodies.Features.Sea;

/// <summary>A shell that coils back, up and over from its mouth.</summary>
/// <param name="Mouth">The middle and the radius of the opening.</param>
public sealed record CoiledShell(Joint Mouth) : SquidShell
{
    private const float Turns = 4;

    /// <summary>How much smaller each turn is than the one outside it.</summary>
    private const float Shrinking = 0.46f;

    /// <summary>From the middle of the coil to the middle of the mouth, in radii of the mouth: the turns just overlap.</summary>
    private const float Coil = 2.15f;

    private Vector3 Navel => Mouth.Position + Vector3.UnitY * Mouth.Radius * Coil;

    protected override (Vector3 From, Vector3 To, float Radius) Core =>
        (Navel - Vector3.UnitY * Mouth.Radius, Navel - Vector3.UnitZ * Mouth.Radius, Mouth.Radius * 1.7f);

    protected override Joint At(float share)
    {
        // The inner turns are small, and get fewer of the ribs.
        var turns = Turns * share * (0.62f + 0.38f * share * share);
        var radius = Mouth.Radius * MathF.Pow(Shrinking, turns);
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return new(Navel - new Vector3(0, cos, sin) * radius * Coil, radius);
    }
}
