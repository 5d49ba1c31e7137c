/*
 * Fills the card from one skill each time Show runs: the icon, cooldown, buttons and overlay are
 * set on every call, while Describe rewrites the longer texts only after the name, level or
 * obstacle has changed. Show also leaves the skills and the index behind for the two click
 * handlers, which use them to cast or upgrade.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Rpg.Casting;
using Fernwild.Game.Shell;

namespace Fernwild.Game.Screens.Slots;

/// <summary>One skill's card in the skill panel.</summary>
public sealed class UISkillSlot : Component
{
    private PlayerSkills? shown;
    private (string, int, UpgradeObstacle) described;

    public required UIDragAndDropable dragAndDropable { get; init; }
    public required Picture image { get; init; }
    public required Button button { get; init; }
    public required CooldownView cooldown { get; init; }
    public required Label nameText { get; init; }
    public required Label descriptionText { get; init; }
    public required Button upgradeButton { get; init; }

    /// <summary>Shows while the skill is not learned.</summary>
    public required Node unlockedOverlay { get; init; }

    /// <summary>Stands in for the upgrade button, and says what is missing.</summary>
    public required Label obstacleText { get; init; }

    public void Show(PlayerSkills skills, int index)
    {
        var skill = skills.skills[index];
        (shown, dragAndDropable.Index) = (skills, index);
        dragAndDropable.dragable = skill.IsUsable;
        button.Interactable = skill.CanCast(skills.Node);
        image.Sprite = skill.image;
        if (skill.level > 0)
            image.Colour = Colour.White;
        unlockedOverlay.Active = skill.level <= 0;
        cooldown.Show(skill);

        upgradeButton.Node.Active = skills.CanUpgrade(skill);
        upgradeButton.Node.GetBelow<Label>()?.Text = skill.level == 0 ? "Learn" : "Upgrade";
        var obstacle = skills.ObstacleTo(skill);
        // Spares building the strings on calls where none of the three differs. Text drawn from
        // any other value stays as it was until one of them does, so a new source of text belongs
        // in this key too.
        if (described != (skill.name, skill.level, obstacle))
            Describe(skill, obstacle);
    }

    protected override void OnCreate()
    {
        // Set once, yet right for whatever the card shows: a click reads the skills and index of
        // the latest Show, and does nothing before the first.
        button.SetListener(() => shown?.TryCast(dragAndDropable.Index));
        upgradeButton.SetListener(() => shown?.Upgrade(dragAndDropable.Index));
    }

    /// <summary>
    /// A tooltip of "Bite", "Hits hard." and a closing newline leaves just "Hits hard." here,
    /// because the end is trimmed before the split.
    /// </summary>
    private void Describe(Skill skill, UpgradeObstacle obstacle)
    {
        described = (skill.name, skill.level, obstacle);
        nameText.Text = $"{skill.name} Lvl {skill.level}";
        // The tooltip's first line is the card's title already, and its italic requirements are small print here.
        var lines = skill.ToolTip().TrimEnd().Split('\n').Skip(1);
        descriptionText.Text = string.Join('\n', lines).Replace("<i>", "<color=grey>").Replace("</i>", "</color>");
        obstacleText.Text = obstacle switch
        {
            UpgradeObstacle.Mastered => "Mastered!",
            UpgradeObstacle.Level => $"Reach level {skill.upgradeRequiredLevel} first",
            UpgradeObstacle.Predecessor => $"Learn {skill.data.predecessor?.name} first",
            UpgradeObstacle.Experience => $"Needs {skill.upgradeRequiredSkillExperience} Skill Exp.",
            _ => "",
        };
    }
}
