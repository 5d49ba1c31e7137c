using Fernwild.Engine.Audio;
using Fernwild.Game.Rpg.Containers;

namespace Fernwild.Game.Rpg.Items;

/// <summary>An item that does something when it is used from the bag or from an equipment slot.</summary>
public abstract class UsableItem : ItemDefinition
{
    public AudioClip? successfulUseSound { get; init; }
    public float cooldown { get; init; }

    /// <summary>Used again on every frame while the button stays down, and not only once for each press.</summary>
    public bool keepUsingWhileButtonDown { get; init; }

    public override string ToolTip() => base.ToolTip().Fill("{COOLDOWN}", cooldown);

    public abstract Usability CanUse(PlayerInventory inventory, int inventoryIndex);

    public abstract Usability CanUse(PlayerEquipment equipment, int equipmentIndex);

    public abstract void Use(PlayerInventory inventory, int inventoryIndex);

    public abstract void Use(PlayerEquipment equipment, int equipmentIndex);
}
