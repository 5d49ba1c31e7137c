/*
 * Packs the light, fog, wind, water and shadow settings of one pass into a block of 288 bytes for
 * the shaders. The constructor does all the work, and afterwards the struct only holds the result.
 * Scalars ride in the fourth component of vectors that need just three. Light colours are squared
 * on the way in, while fog and glow go in as they are.
 */
using System.Runtime.InteropServices;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;

namespace Fernwild.Graphics;

/// <summary>What all the shaders of a pass share; field for field, the block Frame of common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct FrameUniforms
{
    /// <summary>
    /// Two matrices of 64 bytes, then ten vectors of 16, leave no padding. Reordering, adding or
    /// resizing a field shifts what the shaders read unless the block in common.glsl changes alike.
    /// </summary>
    private readonly Matrix4x4 viewProjection;
    private readonly Matrix4x4 shadowMatrix;
    private readonly Vector4 eye;
    private readonly Vector4 toLight;
    private readonly Vector4 lightColour;
    private readonly Vector4 skyLight;
    private readonly Vector4 groundLight;
    private readonly Vector4 fog;
    private readonly Vector4 glow;
    private readonly Vector4 toSun;
    private readonly Vector4 wind;
    private readonly Vector4 shadow;

    public FrameUniforms(in Pass pass, ShadowMap shadows, float time, float waterLevel)
    {
        var air = pass.Atmosphere;
        var submersion = pass.Submerging?.Submersion ?? 0;
        var clarity = pass.Submerging?.Clarity ?? 0;
        // Above water the blend factor is 1, which gives plain white and so no tint. Under water,
        // the lower the clarity, the stronger the blue-green.
        var underwaterTint = Colour.Lerp(new Colour(1, 1.1f, 1.12f), Colour.White, pass.IsUnderwater ? clarity : 1);
        viewProjection = pass.View * pass.Projection;
        shadowMatrix = shadows.Matrix;
        eye = new(pass.Eye, time);
        toLight = new(air.ToLight, air.ShadowStrength);
        lightColour = new(Linear(air.LightColour), 0);
        skyLight = new(Linear(air.SkyLight * underwaterTint), air.SnowCover);
        groundLight = new(Linear(air.GroundLight * underwaterTint), air.Wetness);
        fog = FogColour(pass).WithAlpha(FogDensity(pass)).ToVector();
        glow = air.SunGlow.WithAlpha(air.SunGlow.A * (1 - submersion)).ToVector();
        toSun = new(air.ToSun, clarity);
        // The wind is horizontal, so its second axis goes into z and leaves y free for the water
        // level.
        wind = new(air.Wind.X, waterLevel, air.Wind.Y, air.ShadowStrength);
        shadow = new(shadows.TexelInMap, shadows.TexelInWorld, shadows.Distance, pass.ClearDistance);
    }

    public static Colour FogColour(in Pass pass) =>
        pass.Submerging is { } water
            ? Colour.Lerp(pass.Atmosphere.FogColour, water.UnderwaterFog * Daylight(pass.Atmosphere), water.Submersion)
            : pass.Atmosphere.FogColour;

    public static float FogDensity(in Pass pass) =>
        pass.Submerging is { } water
            ? Scalar.Lerp(pass.Atmosphere.FogDensity, water.UnderwaterFogDensity, water.Submersion)
            : pass.Atmosphere.FogDensity;

    public static Vector3 Linear(Colour colour) => new(colour.R * colour.R, colour.G * colour.G, colour.B * colour.B);

    /// <summary>How bright the day is, 1 at a clear noon.</summary>
    private static float Daylight(Atmosphere air) =>
        Math.Clamp(MathF.Sqrt(Linear(air.SkyLight).Y + Linear(air.LightColour).Y * air.ToLight.Y), 0.25f, 1);
}
