using Fernwild.Content.Animals.Bodies.Sheets;

namespace Fernwild.Content.Animals.Bodies.Features.Sea;

/// <summary>A straight shell, pointing back from its mouth.</summary>
/// <param name="Mouth">The middle and the radius of the opening.</param>
public sealed record ConeShell(Joint Mouth, float Length) : SquidShell
{
    protected override (Vector3 From, Vector3 To, float Radius) Core =>
        (Mouth.Position, At(1).Position, Mouth.Radius * 0.6f);

    protected override Joint At(float share) =>
        new(Mouth.Position - Vector3.UnitZ * Length * share, Mouth.Radius * MathF.Pow(MathF.Max(1 - share, 0), 0.85f));
}
