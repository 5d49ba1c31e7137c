using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;

namespace Fernwild.Game.Rpg.Effects;

/// <summary>The ice on a frozen creature. However it goes, the creature thaws.</summary>
public sealed class FrozenOverlay : Component
{
    public float RemoveAfterTime { get; init; } = 5;

    protected override void OnCreate() => Node.Destroy(RemoveAfterTime);

    protected override void OnDisable()
    {
        if (Node.GetAbove<Creature>() is { isFrozen: true } creature)
            creature.Frozen(false);
        Node.Destroy();
    }
}
