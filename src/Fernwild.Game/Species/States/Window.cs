namespace Fernwild.Game.Species.States;

/// <summary>
/// A stretch of a state's normalised time, without its ends. That time counts whole passes too, so a window that ends
/// before 1 opens only in the first pass of a loop.
/// </summary>
public readonly record struct Window(double From, double To)
{
    public static Window Always => new(double.NegativeInfinity, double.PositiveInfinity);

    public bool Holds(float normalizedTime) => normalizedTime > From && normalizedTime < To;
}
