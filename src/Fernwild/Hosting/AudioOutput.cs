using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Core;
using Raylib_cs;

namespace Fernwild.Hosting;

/// <summary>Keeps the sound device supplied from the mixer. With no device the game is silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int Channels = 2;
    private const int BlockFrames = 512;
    private const int SamplesPerSecond = AudioClip.SampleRate * Channels;

    // Sound is queued ahead by a few frames' time: enough not to run dry, and no more, because it is also the delay.
    private const float FramesAhead = 2.5f;
    private const float LeastSecondsAhead = 0.06f;
    private const float MostSecondsAhead = 0.3f;

    // Static because the device's callback carries no state.
    private static readonly SampleQueue Queued = new(SamplesPerSecond / 2);

    private readonly AudioStream? stream;
    private readonly float[] block = new float[BlockFrames * Channels];

    public AudioOutput()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device; playing in silence.");
            return;
        }
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sizeof(float) * 8, Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Feed);
        Raylib.PlayAudioStream(stream.Value);
        AudioMixer.Current.HasOutput = true;
    }

    public void Supply(float frameSeconds)
    {
        var wanted = Math.Clamp(frameSeconds * FramesAhead, LeastSecondsAhead, MostSecondsAhead) * SamplesPerSecond;
        for (var queued = Queued.Count; stream is not null && queued < wanted; queued += block.Length)
        {
            AudioMixer.Current.Mix(block);
            Queued.Add(block);
        }
    }

    public void Dispose()
    {
        if (stream is not { } open)
            return;
        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Looking for a sound card where there is none makes Linux's sound library fill the terminal.</summary>
    private static void QuietenAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(void* samples, uint frames) => Queued.Take(new(samples, (int)frames * Channels));
}
