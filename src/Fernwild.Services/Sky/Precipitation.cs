using Fernwild.Engine.Particles;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;

namespace Fernwild.Services.Sky;

/// <summary>Lets rain and snow fall where the main camera looks. The emitters are on or under its node.</summary>
public sealed class Precipitation(SkyService sky, ParticleEmitter rain, ParticleEmitter snow) : Component, IFrameUpdate
{
    /// <summary>Far enough ahead that few drops pass right before the lens.</summary>
    private const float Lead = 35;

    public void FrameUpdate()
    {
        if (Camera.Main?.Node is not { } eye)
            return;

        Node.Position = eye.Position + eye.Forward * Lead;
        bool isUnderWater = eye.Position.Y < Landscape.Instance?.WaterLevel;
        var weather = isUnderWater ? default : sky.Conditions;
        rain.Intensity = weather.Rain;
        snow.Intensity = weather.Snow;
    }
}
