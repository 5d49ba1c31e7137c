using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;

namespace Fernwild.Services.Sky;

/// <summary>Paints the hour and the weather into the scene's <see cref="Atmosphere"/>.</summary>
public sealed class SkyLighting(SkyService sky, Atmosphere atmosphere, IReadOnlyList<SkyColours> day)
    : Component,
        IAfterAnimation
{
    /// <summary>The light is never lower than this, or level ground would go dark long before the sun has set.</summary>
    private const float LowestLight = 0.36f;
    private const float DeepestGloom = 0.5f;

    private static readonly Vector2 WindDirection = Vector2.Normalize(new(0.85f, 0.5f));
    private static readonly Colour Bounce = new(0.86f, 0.78f, 0.58f);
    private static readonly Colour SlateTint = new(0.94f, 1, 1.08f);
    private static readonly Colour FlashColour = new(0.95f, 0.97f, 1.15f);

    /// <summary>The brightness of a stroke of lightning, from 0 to 1.</summary>
    public float Flash { get; set; }

    public void AfterAnimation()
    {
        var colours = SkyColours.At(sky.TimeOfDay, day);
        var weather = sky.Conditions;
        var toSun = SunPath.At(sky.TimeOfDay);
        PaintSky(colours, weather, toSun);
        PaintLight(colours, weather, toSun);
        atmosphere.Wind = WindDirection * weather.Wind;
        atmosphere.SnowCover = sky.SnowCover;
        atmosphere.Wetness = sky.Wetness;
    }

    protected override void OnEnable() => AfterAnimation();

    private void PaintSky(in SkyColours colours, in Conditions weather, Vector3 toSun)
    {
        float clear = 1 - weather.Overcast;
        float night = 1 - SunPath.Daylight(sky.TimeOfDay);
        var haze = Weathered(colours.Haze, weather);
        atmosphere.FogColour = haze;
        atmosphere.FogDensity = weather.Haze;
        atmosphere.ZenithColour = Colour.Lerp(Weathered(colours.Zenith, weather), haze, weather.Overcast * 0.7f);
        atmosphere.HorizonColour = Colour.Lerp(Weathered(colours.Horizon, weather), haze, weather.Overcast);
        atmosphere.CloudCover = weather.CloudCover;
        atmosphere.CloudColour = Colour.Lerp(Weathered(colours.Cloud, weather), haze, weather.Overcast * 0.7f);
        atmosphere.CloudShadeColour = Weathered(colours.CloudShade, weather) * (1 - 0.25f * weather.Gloom);

        atmosphere.ToSun = toSun;
        atmosphere.SunColour = colours.Light * (clear * Scalar.SmoothStep(-0.06f, 0, toSun.Y));
        atmosphere.SunGlow = colours.Glow.WithAlpha(colours.Glow.A * (0.15f + 0.85f * clear) * (1 - weather.Gloom));
        atmosphere.ToMoon = -toSun;
        atmosphere.MoonBrightness = clear * Scalar.SmoothStep(0, -0.12f, toSun.Y);
        atmosphere.StarBrightness = clear * night * night;
    }

    private void PaintLight(in SkyColours colours, in Conditions weather, Vector3 toSun)
    {
        // The light swaps sides between sun and moon, so it fades right out while they are at the horizon.
        var toLight = toSun.Y >= 0 ? toSun : -toSun;
        float handOver = Scalar.SmoothStep(0, 0.05f, toLight.Y);
        float direct = handOver * (1 - 0.8f * weather.Overcast);
        atmosphere.ToLight = toLight.WithY(float.Lerp(LowestLight, 1, toLight.Y * toLight.Y)).Unit();
        atmosphere.LightColour = Weathered(colours.Light, weather) * direct;
        atmosphere.ShadowStrength = 0.9f * handOver * (1 - 0.85f * weather.Overcast);

        // Clouds scatter the light that they block, and a stormy night must stay bright enough to play in.
        float daylight = SunPath.Daylight(sky.TimeOfDay);
        var ambient = Weathered(colours.Ambient, weather with { Gloom = weather.Gloom * 0.6f * daylight });
        atmosphere.SkyLight = ambient * (1 + 0.32f * weather.Overcast + 0.14f * sky.SnowCover);
        atmosphere.GroundLight = atmosphere.SkyLight * Colour.Lerp(Bounce, Colour.White, sky.SnowCover);
    }

    private Colour Weathered(Colour colour, in Conditions weather)
    {
        float grey = 0.3f * colour.R + 0.55f * colour.G + 0.15f * colour.B;
        var drained = Colour.Lerp(colour, SlateTint * grey, weather.Overcast * 0.8f);
        return Colour.Lerp(drained * (1 - DeepestGloom * weather.Gloom), FlashColour, Flash * 0.35f);
    }
}
