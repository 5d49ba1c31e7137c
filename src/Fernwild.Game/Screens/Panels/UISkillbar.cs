/*
 * Redraws the hot-key bar in every tick from the player's skill bar, whose entries hold only a
 * name. Clicks and keys both end in one method, which looks that name up among the skills first
 * and treats it as an item otherwise. Drawing uses the same order, so an entry shows what it will
 * do.
 */
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Rpg;
using Fernwild.Game.Rpg.Casting;
using Fernwild.Game.Rpg.Items;
using Fernwild.Game.Screens.Slots;

namespace Fernwild.Game.Screens.Panels;

/// <summary>The hot-key bar: each entry casts a skill or uses an item, at a click or at its key.</summary>
public sealed class UISkillbar : Component, IFrameUpdate
{
    /// <summary>Shows only while there is a player.</summary>
    public required Node panel { get; init; }

    /// <summary>A <see cref="UISkillbarSlot"/>.</summary>
    public required Template slotPrefab { get; init; }
    public required Node content { get; init; }

    private static Skillbar? Bar => Player.player?.Get<Skillbar>();

    public void FrameUpdate()
    {
        panel.Active = Bar is not null;
        if (Bar is not { } bar)
            return;
        // This comes before the loop, which needs a child for each entry.
        UIUtils.BalancePrefabs(slotPrefab, bar.slots.Length, content);
        for (var i = 0; i < bar.slots.Length; i++)
        {
            var view = content.Children[i].Require<UISkillbarSlot>();
            view.dragAndDropable.Index = i;
            // Views last from tick to tick, so the handler is set only once.
            view.button.Clicked ??= Using(i);
            view.hotKeyText?.Text = CountText.Of(bar.slots[i].hotKey - Key.Digit0);
            // A window that covers this bar takes its keys, and may have a bar of its own.
            if (Controls.WentDown(bar.slots[i].hotKey) && !UIUtils.AnyInputActive() && IsUncovered(view))
                Use(bar, i);
            // Drawn after the key is handled, so the entry shows the result of a use in the same
            // tick.
            Show(bar, i, view);
        }
    }

    private static bool IsUncovered(UISkillbarSlot view) => WidgetTree.Current.IsReachable(view.button.Widget);

    /// <summary>
    /// Captures the entry's number and finds the player at the click, so the handler holds on to no
    /// particular bar.
    /// </summary>
    private static Action Using(int entry) => () => Use(Player.Required.Node.Require<Skillbar>(), entry);

    private static void Use(Skillbar bar, int entry)
    {
        var name = bar.slots[entry].reference;
        if (bar.skills.GetSkillIndexByName(name) is >= 0 and var skill)
            bar.skills.TryCast(skill);
        else
            bar.inventory.UseItem(bar.inventory.GetItemIndexByName(name));
    }

    private static void Show(Skillbar bar, int entry, UISkillbarSlot view)
    {
        var name = bar.slots[entry].reference;
        if (bar.skills.GetSkillIndexByName(name) is >= 0 and var index)
        {
            var skill = bar.skills.skills[index];
            view.ShowSkill(skill, showsLevel: false);
            view.cooldown.Show(skill);
            view.button.Interactable = skill.CanCast(bar.Node);
            return;
        }

        var items = ItemsNamed(bar, name);
        // Once the last of an item is neither carried nor worn, the entry forgets its name, and
        // picking up another does not bring it back.
        if (items.IsEmpty)
            bar.slots[entry].reference = "";
        view.ShowItems(items);
        view.cooldown.Hide();
        view.button.Interactable = true;
    }

    private static ItemSlot ItemsNamed(Skillbar bar, string name)
    {
        // The bag is searched before the equipment, so an item that is put on keeps its entry.
        if (bar.inventory.GetItemIndexByName(name) is >= 0 and var carried)
            return bar.inventory.slots[carried];
        return bar.equipment.GetItemIndexByName(name) is >= 0 and var worn ? bar.equipment.slots[worn] : ItemSlot.Empty;
    }
}
