using Fernwild.Engine.Audio;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;

namespace Fernwild.Services.Sky;

/// <summary>Strikes now and then in a storm: a bolt in the distance, a flash, and thunder a moment later.</summary>
public sealed class Lightning(SkyService sky, SkyLighting lighting) : Component, IFrameUpdate
{
    private const float NearestStrike = 180;
    private const float FarthestStrike = 400;
    private const float WidestBearing = 28;
    private const float BoltSeconds = 0.22f;
    private const float FlashSeconds = 0.55f;
    private const float ThunderSpeed = 340;

    /// <summary>Strokes keep this far apart, so that the screen never flickers.</summary>
    private const float LeastPause = 3;

    private float sinceStrike = LeastPause;
    private float thunderDelay = float.PositiveInfinity;

    /// <summary>The picture of a bolt that stands on its origin; it is shown only during a stroke.</summary>
    public required Node Bolt { get; init; }

    /// <summary>Holds the thunder's clip.</summary>
    public required AudioSource Thunder { get; init; }

    public void FrameUpdate()
    {
        sinceStrike += Clock.Step;
        float chance = sky.Conditions.StrikesPerMinute / 60 * Clock.Step;
        if (chance > 0 && sinceStrike >= LeastPause && Rng.Value < chance)
            Strike();

        Bolt.Active = sinceStrike < BoltSeconds;
        lighting.Flash = Scalar.SmoothStep(FlashSeconds, 0, sinceStrike);
        if (sinceStrike >= thunderDelay && Thunder.Clip is { } clip)
        {
            thunderDelay = float.PositiveInfinity;
            Thunder.Pitch = Rng.Float(0.8f, 1.15f);
            Thunder.PlayOnce(clip, sky.AmbientVolume);
        }
    }

    /// <summary>Strikes at once, somewhere ahead of the main camera.</summary>
    public void Strike()
    {
        if (Camera.Main?.Node is not { } eye)
            return;

        float distance = Rng.Float(NearestStrike, FarthestStrike);
        var bearing = Rotations.Euler(0, eye.Forward.Yaw() + Rng.Float(-WidestBearing, WidestBearing), 0);
        Bolt.Position = (eye.Position + bearing.Turn(Vectors.Forward) * distance).WithY(0);
        Bolt.Rotation = Rotations.Euler(0, Rng.Float(0, 360), 0);
        sinceStrike = 0;
        thunderDelay = distance / ThunderSpeed;
    }
}
