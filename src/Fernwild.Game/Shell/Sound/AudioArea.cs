using Fernwild.Engine.Audio;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Services.Sky;

namespace Fernwild.Game.Shell.Sound;

/// <summary>A trigger zone in which the sounds of the outdoors give way to a piece of music.</summary>
public sealed class AudioArea : Component, IFrameUpdate, ITriggerEnter, ITriggerExit
{
    /// <summary>The name of the node, on the player, whose collider zones listen for.</summary>
    public const string ListenerName = "AudioDetect";

    /// <summary>With <see cref="UseHeight"/>, leaving counts from this far below the zone's top.</summary>
    public const float ExitAllowance = 0.5f;

    private const float FadePerFrame = 0.01f;
    private const float LingerSeconds = 2;

    public required AudioClip MusicClip { get; init; }

    /// <summary>The zone counts only below its top, which is half its node's vertical scale above the node.</summary>
    public bool UseHeight { get; init; }

    public float BGVolume { get; private set; }

    /// <summary>The listener is inside.</summary>
    public bool Active { get; private set; }

    /// <summary>The listener has left and the music has yet to fade away.</summary>
    public bool DeActive { get; private set; }

    public float StartVolume { get; private set; } = 1;
    public float ExitTime { get; private set; }
    public float AreaHeight { get; private set; } = 1;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != ListenerName || Active || (UseHeight && other.Node.Root.Position.Y > AreaHeight))
            return;

        // There is one music source, so a fade-back that went on, here or next door, would cancel this fade.
        var areas = Stage.All<AudioArea>();
        for (int i = 0; i < areas.Count; i++)
            areas[i].DeActive = false;

        Active = true;
        AudioManager.Required.PlayBG(MusicClip);
        BGVolume = AudioManager.Required.AudioMusic.Volume;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Name != ListenerName || !Active)
            return;
        if (UseHeight && other.Node.Root.Position.Y <= AreaHeight - ExitAllowance)
            return;

        Active = false;
        DeActive = !IsAnyActive();
        ExitTime = Clock.Time;
    }

    public void FrameUpdate()
    {
        if (Active)
            FadeToward(ambient: 0, music: 1);
        else if (DeActive && Clock.Time > ExitTime + LingerSeconds)
            DeActive = !FadeToward(StartVolume, music: 0);
    }

    protected override void OnStart()
    {
        StartVolume = SkyService.Required.AmbientVolume;
        if (UseHeight)
            AreaHeight = Node.Position.Y + Node.Scale.Y / 2;
    }

    /// <summary>A teleport can enter one zone in the very step in which it leaves another.</summary>
    private static bool IsAnyActive()
    {
        var areas = Stage.All<AudioArea>();
        for (int i = 0; i < areas.Count; i++)
        {
            if (areas[i].Active)
                return true;
        }
        return false;
    }

    /// <summary>Takes one step, and says whether both volumes have arrived.</summary>
    private bool FadeToward(float ambient, float music)
    {
        var sky = SkyService.Required;
        sky.AmbientVolume = Scalar.Approach(sky.AmbientVolume, ambient, FadePerFrame);
        if (BGVolume != music)
        {
            BGVolume = Scalar.Approach(BGVolume, music, FadePerFrame);
            AudioManager.Required.UpdateBGVolume(BGVolume);
        }
        return sky.AmbientVolume == ambient && BGVolume == music;
    }
}
