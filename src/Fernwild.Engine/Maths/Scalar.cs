namespace Fernwild.Engine.Maths;

/// <summary>Arithmetic on single numbers and on angles in degrees.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The whole part of a number that is not NaN, or the nearest end of the range of whole numbers.</summary>
    public static int WholePart(double value) => (int)Math.Clamp(Math.Truncate(value), int.MinValue, int.MaxValue);

    /// <summary>Blends without overshooting: <paramref name="amount"/> is held within 0..1.</summary>
    public static float Lerp(float from, float to, float amount) => from + (to - from) * Clamp01(amount);

    /// <summary>How far <paramref name="value"/> is on the way between the two ends, held within 0..1.</summary>
    public static float Progress(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary><see cref="Progress"/>, eased at both ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = Progress(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float Approach(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <summary>The remainder that is never negative.</summary>
    public static float Wrap(float value, float period) => value - MathF.Floor(value / period) * period;

    /// <summary>The shortest turn between two angles, -180..180.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>As <see cref="Approach"/>, the short way round.</summary>
    public static float ApproachAngle(float from, float to, float step) =>
        Approach(from, from + AngleBetween(from, to), step);

    public static float LerpAngle(float from, float to, float amount) =>
        from + AngleBetween(from, to) * Clamp01(amount);
}
