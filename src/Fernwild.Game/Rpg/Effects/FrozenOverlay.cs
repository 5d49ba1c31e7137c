using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;

namespace Fernwild.Game.Rpg.Effects;

/// <summary>The ice on a frozen creature. However it goes, the creature thaws.</summary>
public sealed class FrozenOverlay : Component, IFrameUpdate
{
    public float RemoveAfterTime { get; init; } = 5;

    /// <summary>Made in the middle of the creature as the ice breaks, scaled by the creature's height.</summary>
    public Template? Shatter { get; init; }

    /// <summary>Death thaws a creature early, and the ice must not outlast that.</summary>
    public void FrameUpdate()
    {
        if (Node.GetAbove<Creature>() is { isFrozen: false })
            Break();
    }

    protected override void OnCreate()
    {
        Coat(1);
        After(RemoveAfterTime, Break);
    }

    protected override void OnDisable()
    {
        Coat(0);
        if (Node.GetAbove<Creature>() is { isFrozen: true } creature)
            creature.Frozen(false);
        Node.Destroy();
    }

    private void Break()
    {
        if (IsLive && Node.GetAbove<Creature>() is { } creature)
            Shatter?.Spawn(creature.Centre).LocalScale = new(creature.withersSize);
        Node.Active = false;
    }

    private void Coat(float frost)
    {
        foreach (var skin in Node.GetAbove<Creature>()?.rend ?? [])
            skin.Frost = frost;
    }
}
