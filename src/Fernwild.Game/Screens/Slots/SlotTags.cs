namespace Fernwild.Game.Screens.Slots;

/// <summary>The tags that tell one kind of slot from another in the messages of a drag.</summary>
public static class SlotTags
{
    public const string Inventory = "InventorySlot";
    public const string Equipment = "EquipmentSlot";
    public const string Skills = "SkillsSlot";
    public const string Skillbar = "SkillbarSlot";

    /// <summary>On the veil round a window: a drag that ends there has ended on empty screen.</summary>
    public const string EmptyScreen = "EmptyScreen";
}
