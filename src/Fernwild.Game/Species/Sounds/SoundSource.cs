namespace Fernwild.Game.Species.Sounds;

/// <summary>An animal's audio sources, in the order in which it holds them.</summary>
public enum SoundSource
{
    Voice,

    /// <summary>Feet, jaws and falls.</summary>
    Body,
}
