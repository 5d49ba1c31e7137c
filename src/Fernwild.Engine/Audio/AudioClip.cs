namespace Fernwild.Engine.Audio;

/// <summary>A mono sound of known length. Its samples are made only when something is about to be heard.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 32000;

    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(synthesise));

    public string Name { get; } = name;
    public float Seconds { get; } = seconds;

    /// <summary>The samples, -1..1. The first request starts their synthesis in the background.</summary>
    public Task<float[]> Samples => samples.Value;

    public override string ToString() => Name;
}
