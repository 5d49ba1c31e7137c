using Fernwild.Engine.Maths;

namespace Fernwild.Services.Sky;

/// <summary>Where the sun is: it rises in the east (+x), crosses the south (-z) and sets in the west.</summary>
public static class SunPath
{
    public const float Sunrise = 5.5f;
    public const float Sunset = 18.7f;
    public const float HoursPerDay = 24;

    private const float NoonElevation = 58;

    /// <summary>The unit vector toward the sun. The moon is always opposite.</summary>
    public static Vector3 At(float hour)
    {
        const float dayHours = Sunset - Sunrise;
        float sinceSunrise = Scalar.Wrap(hour - Sunrise, HoursPerDay);
        float halfTurns =
            sinceSunrise < dayHours
                ? sinceSunrise / dayHours
                : 1 + (sinceSunrise - dayHours) / (HoursPerDay - dayHours);
        var (high, east) = MathF.SinCos(halfTurns * MathF.PI);
        var (up, south) = MathF.SinCos(NoonElevation * Scalar.ToRadians);
        return new Vector3(east, high * up, -high * south);
    }

    /// <summary>1 by day and 0 by night, easing through the twilight.</summary>
    public static float Daylight(float hour) => Scalar.SmoothStep(-0.22f, 0.08f, At(hour).Y);
}
