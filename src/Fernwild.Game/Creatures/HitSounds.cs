using Fernwild.Engine.Audio;

namespace Fernwild.Game.Creatures;

/// <summary>The cry of a creature that is hurt, and the sounds of being bitten, butted and struck.</summary>
public readonly record struct HitSounds(AudioClip Pain, AudioClip Jaw, AudioClip Head, AudioClip Tail);
