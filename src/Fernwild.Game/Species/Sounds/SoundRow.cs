using Fernwild.Engine.Particles;

namespace Fernwild.Game.Species.Sounds;

/// <summary>One row of a sound table: what is heard when a state asks for <paramref name="Name"/>.</summary>
public sealed record SoundRow(string Name, SoundSource Source, Spread Pitch, Spread Volume, ClipChoice Clips)
{
    /// <summary>The source that takes the pitch, where that is not the one that plays.</summary>
    public SoundSource? PitchedSource { get; init; }

    /// <summary>One of the clips that has a volume of its own.</summary>
    public (string Clip, Spread Volume)? LouderClip { get; init; }

    /// <summary>Whether this sound is the moment at which the animal counts as dead.</summary>
    public bool CommitsDeath { get; init; }

    public Spread VolumeOf(string clip) => LouderClip is { } louder && louder.Clip == clip ? louder.Volume : Volume;
}
