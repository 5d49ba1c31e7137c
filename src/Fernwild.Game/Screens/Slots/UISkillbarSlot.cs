using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Rpg.Casting;

namespace Fernwild.Game.Screens.Slots;

/// <summary>A slot of the hot-key bar or of the HUD's list of skills.</summary>
public sealed class UISkillbarSlot : SlotView
{
    public required Button button { get; init; }
    public required CooldownView cooldown { get; init; }

    /// <summary>In the list of skills: the place, among the player's skills, of the one on show.</summary>
    public int skillIndex { get; set; }

    /// <summary>In the list of skills only, like <see cref="upgradeButton"/>.</summary>
    public Node? unlernedOverlay { get; init; }
    public Button? upgradeButton { get; init; }

    /// <summary>In the hot-key bar only: the entry's key.</summary>
    public Label? hotKeyText { get; init; }

    public void ShowSkill(Skill skill, bool showsLevel)
    {
        ShowIcon(skill.image, isFilled: true);
        ShowAmount(skill.level, isShown: showsLevel && skill.level > 0);
        unlernedOverlay?.Active = skill.level <= 0;
        if (IsNews(skill.name, skill.level))
            tooltip.text = skill.ToolTip().TrimEnd();
    }
}
