using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg;
using Fernwild.Game.Rpg.Containers;
using Fernwild.Game.Screens.Slots;

namespace Fernwild.Game.Screens.Panels;

/// <summary>A second view of the bag, over slots that are laid out already.</summary>
public sealed class UIInventoryDrop : Component, IFrameUpdate
{
    private PlayerInventory? inventory;

    /// <summary>Each of its children is a <see cref="UIInventorySlot"/>.</summary>
    public required Node content { get; init; }

    public void FrameUpdate()
    {
        for (var i = 0; i < inventory?.slots.Count && i < content.Children.Length; i++)
            content.Children[i].Require<UIInventorySlot>().Show(inventory, i);
    }

    protected override void OnStart() => inventory = Player.player?.Get<PlayerInventory>();
}
