namespace Fernwild.Content.Sound.Synthesis;

/// <summary>A frequency in hertz that glides over the length of a sound.</summary>
internal readonly record struct Sweep(float From, float To)
{
    public static implicit operator Sweep(float hertz) => new(hertz, hertz);

    public static implicit operator Sweep((float From, float To) ends) => new(ends.From, ends.To);

    public float At(float t) => From * MathF.Pow(To / From, t);
}
