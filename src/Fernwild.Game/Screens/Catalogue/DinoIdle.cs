using Fernwild.Engine.Animation;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Screens.Catalogue;

/// <summary>Gives the catalogue's Ankylosaurus its growls and sniffs, each once in a pass of its animation.</summary>
public sealed class DinoIdle : Component, IFrameUpdate, IFixedStep
{
    private const int LastFrame = 15;
    private const float HighestPitch = 1.25f;

    private StatePlayback CurrAnm;
    private float currframe;
    private float lastframe = -1;

    public required AudioSource AudioSet { get; init; }
    public required AudioClip Idleherb { get; init; }
    public required AudioClip Sniff1 { get; init; }
    public required AudioClip Chew { get; init; }

    /// <summary>The growls, of which one is drawn each time.</summary>
    public required IReadOnlyList<AudioClip> Sounds { get; init; }
    public required Animator anm { get; init; }

    public void FrameUpdate()
    {
        CurrAnm = anm.Current;
        if (currframe != LastFrame && anm.TransitionProgress <= 0.5f)
            currframe = MathF.Round(CurrAnm.NormalizedTime % 1 * LastFrame);
        else
            (currframe, lastframe) = (0, -1);
    }

    public void FixedStep()
    {
        if (CurrAnm.Name is "Anky|Idle1B" or "Anky|Idle1C" or "Anky|Idle2B")
            PlaySound("Growl", 2);
        else if (CurrAnm.Is("Anky|Idle2C"))
            PlaySound("Sniff", 1);
    }

    /// <summary>Plays a sound if the animation has just reached the frame <paramref name="time"/>, of 0 to 15.</summary>
    public void PlaySound(string name, int time)
    {
        if (currframe != time || currframe == lastframe)
            return;
        var (clip, volume) = name switch
        {
            "Sniff" => (Sniff1, 0.5f),
            "Chew" => (Chew, 0.5f),
            "Repose" => (Idleherb, 0.25f),
            "Growl" => (Rng.Pick(Sounds), 1),
            _ => ((AudioClip?)null, 0f),
        };
        if (clip is null)
            return;
        AudioSet.Pitch = Rng.Float(1, HighestPitch);
        AudioSet.PlayOnce(clip, volume);
        lastframe = currframe;
    }
}
