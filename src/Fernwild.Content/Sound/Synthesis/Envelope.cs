namespace Fernwild.Content.Sound.Synthesis;

/// <summary>Loudness over a progress of 0..1; every shape ends in silence.</summary>
internal static class Envelope
{
    /// <summary>Struck, and dying away.</summary>
    public static float Struck(float t) => MathF.Exp(-5 * t) * (1 - t);

    /// <summary>Rising and falling evenly. Two of them half a length apart keep noise at a steady level.</summary>
    public static float Swell(float t) => MathF.Sin(MathF.PI * t);

    /// <summary>Loudest at <paramref name="crest"/>.</summary>
    public static Func<float, float> Cresting(float crest) =>
        t => MathF.Pow(t < crest ? t / crest : (1 - t) / (1 - crest), 1.6f);

    /// <summary>Coming in quickly, held, and let go.</summary>
    public static float Held(float t) => MathF.Min(1, t * 9) * MathF.Min(1, (1 - t) * 3.5f);
}
