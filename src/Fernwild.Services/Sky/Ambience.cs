/*
 * Sets the volumes of five loops each frame, and does not start or stop them. FrameUpdate works
 * out a target for each from the weather, the hour and the surf at the main camera. Fade then
 * moves the loop towards that target over time, so that a sudden change is not heard as a jump.
 */
using Fernwild.Engine.Audio;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;

namespace Fernwild.Services.Sky;

/// <summary>Mixes the looping sounds of the outdoors by the hour, the weather and where the listener is.</summary>
public sealed class Ambience(SkyService sky) : Component, IFrameUpdate
{
    private const float CalmWindVolume = 0.12f;
    private const float WindVolumePerStrength = 0.3f;
    private const float BirdVolume = 0.5f;
    private const float InsectVolume = 0.4f;
    private const float SurfVolume = 0.7f;
    private const float RainVolume = 0.85f;
    private const float FadeSeconds = 1;

    public required AudioSource Wind { get; init; }
    public required AudioSource Birds { get; init; }
    public required AudioSource Insects { get; init; }
    public required AudioSource Surf { get; init; }
    public required AudioSource Rain { get; init; }

    /// <summary>How well the sea is heard from a point, from 0 to 1.</summary>
    public required Func<Vector3, float> SurfAt { get; init; }

    public void FrameUpdate()
    {
        var weather = sky.Conditions;
        float surf = Camera.Main is { } camera ? SurfAt(camera.Node.Position) : 0;
        float daylight = SunPath.Daylight(sky.TimeOfDay);
        // The factors multiply, so full rain or full snow cover alone silences birds and insects,
        // while full surf leaves them a fifth. The root makes light rain count: at 0.25 it already
        // halves them.
        float wildlife = (1 - MathF.Sqrt(weather.Rain)) * (1 - sky.SnowCover) * (1 - 0.8f * surf);

        Fade(Wind, CalmWindVolume + WindVolumePerStrength * weather.Wind);
        Fade(Birds, BirdVolume * wildlife * daylight);
        // Unlike birds, insects are heard day and night: full daylight leaves them a fifth.
        Fade(Insects, InsectVolume * wildlife * (1 - 0.8f * daylight));
        Fade(Surf, SurfVolume * surf);
        Fade(Rain, RainVolume * weather.Rain);
    }

    /// <summary>
    /// AmbientVolume scales the target and not the loop directly, so a change to it fades too.
    /// </summary>
    private void Fade(AudioSource loop, float volume) =>
        loop.Volume = Scalar.Approach(
            loop.Volume,
            volume * Scalar.Clamp01(sky.AmbientVolume),
            Clock.Step / FadeSeconds
        );
}
