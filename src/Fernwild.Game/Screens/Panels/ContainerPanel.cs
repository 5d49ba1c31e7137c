using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg;
using Fernwild.Game.Rpg.Containers;
using Fernwild.Game.Screens.Slots;

namespace Fernwild.Game.Screens.Panels;

/// <summary>
/// A panel with a slot for each slot of one of the player's containers, redrawn in every tick. Moves and uses reach the
/// preferences when it closes; the bag saves what is worn with it.
/// </summary>
public abstract class ContainerPanel<TContainer, TSlot> : Component, IFrameUpdate
    where TContainer : ItemContainer
    where TSlot : Component, IContainerSlot<TContainer>
{
    /// <summary>A template whose root is a <typeparamref name="TSlot"/>.</summary>
    public required Template slotPrefab { get; init; }
    public required Node content { get; init; }

    private static TContainer? Container => Player.player?.Get<TContainer>();

    public void FrameUpdate()
    {
        if (Container is not { } container)
            return;
        UIUtils.BalancePrefabs(slotPrefab, container.slots.Count, content);
        for (var i = 0; i < container.slots.Count; i++)
            content.Children[i].Require<TSlot>().Show(container, i);
    }

    protected override void OnDisable() => Container?.Node.Require<PlayerInventory>().Save();
}
