using Fernwild.Engine.Maths;

namespace Fernwild.Game.Species.Sounds;

/// <summary>One row of a sound table: what is heard when a state asks for <paramref name="Name"/>.</summary>
public sealed record SoundRow(string Name, SoundSource Source, Spread Pitch, Spread Volume, ClipChoice Clips)
{
    /// <summary>The source that takes the pitch, where that is not the one that plays.</summary>
    public SoundSource? PitchedSource { get; init; }

    /// <summary>The clips that have volumes of their own.</summary>
    public (string Clip, Spread Volume)[] ClipVolumes { get; init; } = [];

    /// <summary>Whether this sound is the moment at which the animal counts as dead.</summary>
    public bool CommitsDeath { get; init; }

    public Spread VolumeOf(string clip)
    {
        foreach (var own in ClipVolumes)
        {
            if (own.Clip == clip)
                return own.Volume;
        }
        return Volume;
    }
}
