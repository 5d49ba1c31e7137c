using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;

namespace Fernwild.Game.Rpg.Effects;

/// <summary>The ice on a frozen creature. However it goes, the creature thaws.</summary>
public sealed class FrozenOverlay : Component
{
    public float RemoveAfterTime { get; init; } = 5;

    protected override void OnCreate()
    {
        Coat(1);
        Node.Destroy(RemoveAfterTime);
    }

    protected override void OnDisable()
    {
        Coat(0);
        if (Node.GetAbove<Creature>() is { isFrozen: true } creature)
            creature.Frozen(false);
        Node.Destroy();
    }

    private void Coat(float frost)
    {
        foreach (var skin in Node.GetAbove<Creature>()?.rend ?? [])
            skin.Frost = frost;
    }
}
