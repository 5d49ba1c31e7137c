using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg;
using Fernwild.Game.Rpg.Casting;
using Fernwild.Game.Screens.Slots;
using Fernwild.Game.Shell;

namespace Fernwild.Game.Screens.Panels;

/// <summary>
/// The HUD's list of skills, with their levels and a button on each that can be learned or upgraded. A slot shows the
/// skill of the bar entry in the same place; the other slots show the skills that are not on the bar.
/// </summary>
public sealed class UISkillList : Component, IFrameUpdate
{
    private const float RefreshSeconds = 1;

    private readonly List<UISkillbarSlot> skillBarSlots = [];
    private Skillbar? skillbar;

    /// <summary>Shows only when there is a player.</summary>
    public required Node panel { get; init; }

    /// <summary>A <see cref="UISkillbarSlot"/>.</summary>
    public required Template slotPrefab { get; init; }

    /// <summary>The parent of each slot. Skills beyond the last get none.</summary>
    public required IReadOnlyList<Node> skillListTrans { get; init; }

    public void UpdateDate()
    {
        if (skillbar is null)
            return;
        var (skills, spare) = (skillbar.skills, -1);
        for (var i = 0; i < skillBarSlots.Count; i++)
        {
            var view = skillBarSlots[i];
            var index = skills.GetSkillIndexByName(skillbar.slots[i].reference);
            if (index < 0)
                index = spare = NextOffBar(skillbar, spare);
            view.Node.Active = index < skills.skills.Count;
            if (!view.Node.Active)
                continue;
            var skill = skills.skills[index];
            view.dragAndDropable.Index = view.skillIndex = index;
            view.ShowSkill(skill, showsLevel: true);
            view.dragAndDropable.dragable = skill.IsUsable;
            view.upgradeButton?.Node.Active = skills.CanUpgrade(skill);
            view.cooldown.Show(skill);
        }
    }

    /// <summary>Readiness cannot wait for the next redraw, or a click on a skill that is ready would be lost.</summary>
    public void FrameUpdate()
    {
        foreach (var view in skillBarSlots)
            view.button.Interactable = skillbar?.skills.skills[view.skillIndex].CanCast(skillbar.Node) == true;
    }

    protected override void OnStart()
    {
        skillbar = Player.player?.Get<Skillbar>();
        panel.Active = skillbar is not null;
        if (skillbar is not { skills: var skills })
            return;
        foreach (var anchor in skillListTrans.Take(Math.Min(skills.skills.Count, skillbar.slots.Length)))
        {
            var view = anchor.AddChild(slotPrefab.Build()).Require<UISkillbarSlot>();
            view.button.SetListener(() => skills.TryCast(view.skillIndex));
            view.upgradeButton?.SetListener(() => skills.Upgrade(view.skillIndex));
            skillBarSlots.Add(view);
        }
        UpdateDate();
        Every(RefreshSeconds, RefreshSeconds, UpdateDate);
    }

    /// <summary>The first skill after the given one that no entry names; past the last when there is none.</summary>
    private static int NextOffBar(Skillbar bar, int after)
    {
        var (skills, index) = (bar.skills.skills, after + 1);
        while (index < skills.Count && bar.IndexOf(skills[index].name) >= 0)
            index++;
        return index;
    }
}
