using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Graphics.Gpu;

namespace Fernwild.Graphics.Painters;

/// <summary>Fills what nothing else has covered with the sky: gradient, sun, moon, stars and clouds.</summary>
internal sealed class SkyPainter(GpuDevice device)
{
    /// <summary>Turns of the cloud texture in a second of fresh wind.</summary>
    private const float CloudSpeed = 0.0022f;

    private static readonly Mesh Dome = new MeshBuilder().Ellipsoid(default, Vector3.One, Colour.White, 6).Build();

    private Vector2 drift;
    private float driftedUntil;

    /// <summary>Moves the clouds on with the wind, which may change from moment to moment.</summary>
    public void Drift(Atmosphere air, float time)
    {
        drift = time < driftedUntil ? default : drift - air.Wind * (CloudSpeed * (time - driftedUntil));
        driftedUntil = time;
    }

    public static void SetGradient(ShaderProgram shader, Atmosphere air)
    {
        shader.Set("uZenith", air.ZenithColour);
        shader.Set("uHorizon", air.HorizonColour);
    }

    public void Draw(in Pass pass)
    {
        var air = pass.Atmosphere;
        var features = pass.Features & (ShaderFeatures.Curves | ShaderFeatures.Rich | ShaderFeatures.Underwater);
        if (air.StarBrightness > 0 || air.MoonBrightness > 0)
            features |= ShaderFeatures.Night;

        var shader = device.Shaders.Use("sky", features);
        SetGradient(shader, air);
        shader.Set("uSunDisc", air.SunColour);
        shader.Set("uToMoon", new Vector4(air.ToMoon, air.MoonBrightness));
        shader.Set("uCloudLit", air.CloudColour, air.CloudCover);
        shader.Set("uCloudShade", air.CloudShadeColour, air.StarBrightness);
        shader.Set("uCloudDrift", drift);
        device.SetSurface(blended: false, doubleSided: true);
        device.Draw(device.Copy(Dome));
    }
}
