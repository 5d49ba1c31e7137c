using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Services.Sky;

namespace Fernwild.Game.Creatures.Waters;

/// <summary>
/// The behaviour of a sheet of water: its quality, its mirror image by the time of day, the view from under it, and
/// the ripples and splashes of the creatures in its trigger.
/// </summary>
public sealed class WaterSurface(WaterView waterRender)
    : Component,
        IAfterAnimation,
        ITriggerEnter,
        ITriggerStay,
        ITriggerExit
{
    private const float MinutesToNoon = 12 * 60;
    private const float LeastReflection = 0.5f;

    private readonly float waveHeight = waterRender.WaveHeight;

    public WaterQuality WaterQuality { get; set; } = WaterQuality.High;

    /// <summary>Soft shores.</summary>
    public bool EdgeBlend { get; set; } = true;

    /// <summary>Waves that lift the surface.</summary>
    public bool GerstnerDisplace { get; set; } = true;

    public int ReflectionSize { get; set; } = 256;
    public float ClipPlaneOffset { get; set; } = 0.07f;

    /// <summary>What it mirrors; never water.</summary>
    public int ReflectLayers { get; set; } = Layers.Everything;

    public bool UnderwaterEffect { get; set; } = true;
    public bool ParticlesEffect { get; set; } = true;

    /// <summary>Whether it switches the main camera's child "UnderWater".</summary>
    public bool ShowWaterFog { get; set; } = true;

    public required UnderwaterView Below { get; init; }
    public required WaterSplashes Splashes { get; init; }

    /// <summary>The minute that the mirror image was last tinted for.</summary>
    public int CurrentTime { get; private set; }

    /// <summary>After the camera has moved.</summary>
    public override int Order => 150;

    public void AfterAnimation()
    {
        waterRender.Quality = WaterQuality;
        waterRender.SoftShores = EdgeBlend;
        waterRender.WaveHeight = GerstnerDisplace ? waveHeight : 0;
        waterRender.ReflectionSize = ReflectionSize;
        waterRender.ClipOffset = ClipPlaneOffset;
        waterRender.ReflectedLayers = ReflectLayers & ~Layers.Mask(Layers.Water);
        if (Camera.Main is not { } cam)
            return;

        if (UnderwaterEffect)
            Below.Follow(cam, waterRender);
        else
            Below.Surface(waterRender);
        if (ShowWaterFog)
            Below.SwitchOverlay(cam, waterRender);
        SetWaterColor();
    }

    public void OnTriggerEnter(Collider other) => WaterParticleFX(other, isCrossing: true);

    public void OnTriggerStay(Collider other) => WaterParticleFX(other, isCrossing: false);

    public void OnTriggerExit(Collider other) => WaterParticleFX(other, isCrossing: true);

    protected override void OnDisable() => Below.Surface(waterRender);

    /// <summary>The mirror image is strongest at noon and faintest at midnight.</summary>
    private void SetWaterColor()
    {
        if (SkyService.Instance is not { } sky || sky.Minute == CurrentTime)
            return;
        CurrentTime = sky.Minute;
        var daylight = 1 - MathF.Abs(sky.Hour * 60 + sky.Minute - MinutesToNoon) / MinutesToNoon;
        var strength = MathF.Max(Below.Depth, LeastReflection);
        waterRender.ReflectionColour = waterRender.ReflectionColour.WithAlpha(Scalar.Clamp01(strength * daylight));
    }

    private void WaterParticleFX(Collider other, bool isCrossing)
    {
        if (ParticlesEffect)
            Splashes.Touch(other, Node.Position.Y, isCrossing);
    }
}
