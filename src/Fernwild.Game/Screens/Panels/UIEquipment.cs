using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg;
using Fernwild.Game.Rpg.Containers;
using Fernwild.Game.Screens.Slots;

namespace Fernwild.Game.Screens.Panels;

/// <summary>What the player wears, as a row of slots.</summary>
public sealed class UIEquipment : Component, IFrameUpdate
{
    /// <summary>A <see cref="UIEquipmentSlot"/>.</summary>
    public required Template slotPrefab { get; init; }
    public required Node content { get; init; }

    private static PlayerEquipment? Equipment => Player.player?.Get<PlayerEquipment>();

    public void FrameUpdate()
    {
        if (Equipment is not { } equipment)
            return;
        UIUtils.BalancePrefabs(slotPrefab, equipment.slots.Count, content);
        for (var i = 0; i < equipment.slots.Count; i++)
            content.Children[i].Require<UIEquipmentSlot>().Show(equipment, i);
    }

    protected override void OnDisable() => Equipment?.inventory.Save();
}
