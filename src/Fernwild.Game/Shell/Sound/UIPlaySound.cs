using Fernwild.Engine.Audio;
using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Shell.Sound;

/// <summary>A clip for an interface event to play.</summary>
public sealed class UIPlaySound : Component
{
    public AudioClip? clipSound { get; init; }

    public void PlaySound() => AudioManager.Instance?.PlaySound(clipSound);
}
