/*
 * Keeps skills and items as plain names in six entries, each tied to a key. OnStart loads the
 * skills and fills the entries from them, Offer adds a newly learned skill, and Receive changes
 * entries when something is dragged onto, between or off them. The component needs PlayerSkills,
 * PlayerInventory and PlayerEquipment on its own node.
 */
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Storage;
using Fernwild.Game.Rpg.Containers;
using Fernwild.Game.Shell;

namespace Fernwild.Game.Rpg.Casting;

/// <summary>The six quick-access entries. Each scene starts them from the learned skills.</summary>
public sealed class Skillbar : Component, ISlotMessageReceiver
{
    /// <summary>
    /// Entry 0 gets Digit1 and each later entry the next Key value, so this relies on the digit
    /// keys following one another in that enum.
    /// </summary>
    public SkillbarEntry[] slots { get; } =
    [.. Enumerable.Range(0, 6).Select(i => new SkillbarEntry("", Key.Digit1 + i))];

    public PlayerSkills skills => Node.Require<PlayerSkills>();
    public PlayerInventory inventory => Node.Require<PlayerInventory>();
    public PlayerEquipment equipment => Node.Require<PlayerEquipment>();

    public void LoadSkillbar()
    {
        // Filtering comes before numbering, so entries fill without gaps: learned skills at list
        // positions 0, 3 and 5 land in entries 0, 1 and 2. Entries past the last learned skill are
        // left as they are.
        foreach (var (i, skill) in skills.skills.Where(skill => skill.level > 0).Take(slots.Length).Index())
            slots[i].reference = skill.name;
    }

    /// <summary>The first entry with that reference, or -1.</summary>
    public int IndexOf(string reference)
    {
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i].reference == reference)
                return i;
        }
        return -1;
    }

    /// <summary>Gives a skill that has just been learned the first free entry, if there is one.</summary>
    public void Offer(string skillName)
    {
        if (IndexOf("") is >= 0 and var free)
            slots[free].reference = skillName;
    }

    public void SaveSkillbar()
    {
        foreach (var (i, entry) in slots.Index())
            Preferences.SetString($"{Node.Name}_skillbar_{i}", entry.reference);
        Preferences.Flush();
    }

    public void Receive(string message, int from, int to)
    {
        // What from counts depends on the message: a bag slot, an equipment slot, a skill or an
        // entry here. Only the name is copied, so the source keeps its content.
        switch (message)
        {
            case "OnDragAndDrop_InventorySlot_SkillbarSlot":
                slots[to].reference = inventory.slots[from].item.name;
                break;
            case "OnDragAndDrop_EquipmentSlot_SkillbarSlot":
                slots[to].reference = equipment.slots[from].item.name;
                break;
            case "OnDragAndDrop_SkillsSlot_SkillbarSlot":
                slots[to].reference = skills.skills[from].name;
                break;
            case "OnDragAndDrop_SkillbarSlot_SkillbarSlot":
                (slots[from].reference, slots[to].reference) = (slots[to].reference, slots[from].reference);
                break;
            case "OnDragAndClear_SkillbarSlot":
                slots[from].reference = "";
                break;
        }
    }

    protected override void OnStart()
    {
        // Must come before LoadSkillbar, which picks skills by their level and would otherwise see
        // the levels from before loading.
        SaveStore.LoadSkills(skills);
        LoadSkillbar();
        Player.RefreshSkillList();
    }
}
