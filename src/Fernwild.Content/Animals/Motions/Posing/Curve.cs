namespace Fernwild.Content.Animals.Motions.Posing;

/// <summary>The shapes in time from which motions are made.</summary>
public static class Curve
{
    /// <summary>Rises smoothly from 0 to 1 between two points.</summary>
    public static float Ease(float t, float from, float to)
    {
        var x = to > from ? Math.Clamp((t - from) / (to - from), 0, 1) : (t < to ? 0 : 1);
        return x * x * (3 - 2 * x);
    }

    /// <summary>Rises from 0 to 1 ever faster, as a thing falls.</summary>
    public static float Fall(float t, float from, float to) =>
        MathF.Pow(Math.Clamp((t - from) / (to - from), 0, 1), 2.2f);

    /// <summary>Rises to 1, holds, and returns to 0.</summary>
    public static float Plateau(float t, float start, float risen, float leaving, float end) =>
        Ease(t, start, risen) * (1 - Ease(t, leaving, end));

    /// <summary>Rises to 1 at a peak and returns to 0.</summary>
    public static float Swell(float t, float start, float peak, float end) => Plateau(t, start, peak, peak, end);

    /// <summary>A swell that reaches equally far either side of its peak, but never past the ends of the motion.</summary>
    public static float Pulse(float t, float peak, float reach) =>
        Swell(t, Math.Max(0, peak - reach), peak, Math.Min(1, peak + reach));

    /// <summary>A sine of whole turns: 0 at 0, 1 at a quarter.</summary>
    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>Eases from key to key, and holds the first and the last beyond them.</summary>
    public static float Keys(float t, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        var value = keys[0].Value;
        for (var key = 1; key < keys.Length; key++)
            value += (keys[key].Value - keys[key - 1].Value) * Ease(t, keys[key - 1].Time, keys[key].Time);
        return value;
    }
}
