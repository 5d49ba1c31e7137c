/*
 * Renders a clip on demand: ToClip hands over Synthesise, which composes on a fresh track, adds
 * any echo and scales last, so that the peak includes the echo.
 */
using Fernwild.Engine.Audio;

namespace Fernwild.Content.Sound.Synthesis;

/// <summary>How to make one clip.</summary>
internal sealed record Recipe(string Name, float Seconds, Action<Track> Compose)
{
    public bool Loops { get; init; }
    public float Peak { get; init; } = 0.7f;

    /// <summary>How much echo is added, 0..1.</summary>
    public float Room { get; init; }

    public AudioClip ToClip() => new(Name, Seconds, Synthesise);

    private float[] Synthesise()
    {
        // Seeding from the name's letters repeats the same random draws on every run.
        var track = new Track(Seconds, Loops, seed: Name.Aggregate(17, (hash, letter) => hash * 31 + letter));
        Compose(track);
        if (Room > 0)
            track.Reverberate(Room, decaySeconds: MathF.Min(2.2f, Seconds * 0.6f));
        return track.Finish(Peak);
    }
}
