using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Attacks;

/// <summary>The timing that all attacks share: a slow wind-up, a quick strike, and a recovery.</summary>
/// <param name="WindUp">Peaks just before the strike sets off.</param>
/// <param name="Strike">Peaks as the blow lands and lingers a moment.</param>
internal readonly record struct Blow(float WindUp, float Strike)
{
    private const float SetsOff = 0.5f;
    private const float Lingers = 0.1f;

    public static Blow At(float t, float lands) =>
        new(
            Curve.Swell(t, 0, lands * SetsOff, lands * 0.9f),
            Curve.Plateau(t, lands * SetsOff, lands, lands + Lingers, 1)
        );
}
