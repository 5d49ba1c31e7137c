using Fernwild.Engine.Core;

namespace Fernwild.Engine.Maths;

/// <summary>A number that is drawn afresh for each particle.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float exactly) => new(exactly, exactly);

    public float Draw() => Least == Most ? Least : Rng.Float(Least, Most);
}
