using Fernwild.Engine.Audio;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Game.Rpg.Effects;

/// <summary>The mark of a teleport. It waits for a destination from the map, and then carries its caster there.</summary>
public sealed class Teleport : Component, IFrameUpdate
{
    public const float JumpSeconds = 3;
    private const float SoundSeconds = 2.5f;

    /// <summary>Shown from the moment that the destination is known.</summary>
    public required Node effectObj { get; init; }

    /// <summary>Made at the destination, at the size of the mark.</summary>
    public Template? Arrival { get; init; }
    public AudioClip? TelportClip { get; init; }
    public Vector3 targetPostion { get; set; }
    public Node? caster { get; set; }

    public void TeleportStart()
    {
        effectObj.Active = true;
        After(SoundSeconds, PlaySound);
        After(JumpSeconds, TeleportDur);
    }

    /// <summary>The gathering light stays with a caster who walks, swims or flies on.</summary>
    public void FrameUpdate()
    {
        if (effectObj.Active && caster is not null)
            Node.Position = caster.Position;
    }

    private void PlaySound() => AudioManager.Instance?.PlaySound(TelportClip);

    private void TeleportDur()
    {
        caster?.Position = targetPostion;
        Arrival?.Spawn(targetPostion).LocalScale = Node.LocalScale;
        Node.Destroy();
    }
}
