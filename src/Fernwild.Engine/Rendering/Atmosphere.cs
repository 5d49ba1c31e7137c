using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;

namespace Fernwild.Engine.Rendering;

/// <summary>
/// A scene's light, haze, sky and wind: plain values that a sky service rewrites as the day goes by. The defaults are a
/// fair morning, which is also what a scene without one gets. Light colours may exceed 1.
/// </summary>
public sealed class Atmosphere : SceneSingleton<Atmosphere>
{
    /// <summary>Even light from the front and no haze, for a camera that looks along +z at a model. It needs no node.</summary>
    public static Atmosphere Studio() =>
        new()
        {
            ToLight = Vector3.Normalize(new(-0.45f, 0.65f, -0.6f)),
            LightColour = new(0.96f, 0.92f, 0.84f),
            SkyLight = new(0.66f, 0.69f, 0.76f),
            GroundLight = new(0.54f, 0.52f, 0.48f),
            FogDensity = 0,
            Wind = Vector2.Zero,
        };

    /// <summary>Unit vector toward the light that shades and casts shadows: the sun by day, the moon by night.</summary>
    public Vector3 ToLight { get; set; } = Vector3.Normalize(new(0.5f, 0.72f, -0.48f));

    public Colour LightColour { get; set; } = new(1.02f, 0.96f, 0.83f);

    /// <summary>How dark shadows are and how brightly water glints, 0..1. Lower it under cloud.</summary>
    public float ShadowStrength { get; set; } = 0.9f;

    /// <summary>The light on faces turned up, in the shade.</summary>
    public Colour SkyLight { get; set; } = new(0.56f, 0.63f, 0.74f);

    /// <summary>The light on faces turned down.</summary>
    public Colour GroundLight { get; set; } = new(0.5f, 0.48f, 0.39f);

    /// <summary>The colour of the distance, and of the sky at the very horizon.</summary>
    public Colour FogColour { get; set; } = Colour.Hex(0xBFDAEC);

    /// <summary>Haze hides about two thirds of whatever is one over this away.</summary>
    public float FogDensity
    {
        get => HasFog ? field : 0;
        set;
    } = 0.0006f;

    /// <summary>Switches the haze off, whatever the weather makes of <see cref="FogDensity"/>.</summary>
    public bool HasFog { get; set; } = true;

    public Colour ZenithColour { get; set; } = Colour.Hex(0x2F74D0);
    public Colour HorizonColour { get; set; } = Colour.Hex(0x9ACBF0);

    /// <summary>Unit vector toward the sun's disc, also when it is below the horizon.</summary>
    public Vector3 ToSun { get; set; } = Vector3.Normalize(new(0.5f, 0.72f, -0.48f));

    /// <summary>The sun's disc and halo; black hides them.</summary>
    public Colour SunColour { get; set; } = new(1, 0.95f, 0.8f);

    /// <summary>The wide glow of sky and haze around the sun, which makes dawns and dusks. Alpha is its strength.</summary>
    public Colour SunGlow { get; set; } = Colour.Hex(0xFFF4DC, 0.4f);

    public Vector3 ToMoon { get; set; } = Vectors.Down;

    /// <summary>0..1.</summary>
    public float MoonBrightness { get; set; }

    /// <summary>0..1.</summary>
    public float StarBrightness { get; set; }

    /// <summary>From 0, a clear sky, to 1, overcast.</summary>
    public float CloudCover { get; set; } = 0.35f;

    public Colour CloudColour { get; set; } = Colour.White;
    public Colour CloudShadeColour { get; set; } = Colour.Hex(0xA9BCD6);

    /// <summary>Along x and z. A length of 0.4 is a breeze, 1 a fresh wind and 2 a storm.</summary>
    public Vector2 Wind { get; set; } = new(0.4f, 0.25f);

    /// <summary>How much snow lies on the ground and the plants, 0..1.</summary>
    public float SnowCover { get; set; }

    /// <summary>How much rain has darkened the ground, 0..1.</summary>
    public float Wetness { get; set; }
}
