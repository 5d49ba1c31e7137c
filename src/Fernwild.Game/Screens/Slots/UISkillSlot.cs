using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Rpg.Casting;

namespace Fernwild.Game.Screens.Slots;

/// <summary>One skill's card in the skill panel.</summary>
public sealed class UISkillSlot : Component
{
    private PlayerSkills? shown;
    private (string, int) described;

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
        obstacleText.Text = ObstacleTo(skills, skill);
        if (described == (skill.name, skill.level))
            return;
        described = (skill.name, skill.level);
        nameText.Text = $"{skill.name} Lvl {skill.level}";
        descriptionText.Text = skill.ToolTip().TrimEnd();
    }

    protected override void OnCreate()
    {
        button.Clicked = () => shown?.TryCast(dragAndDropable.Index);
        upgradeButton.Clicked = () => shown?.Upgrade(dragAndDropable.Index);
    }

    private static string ObstacleTo(PlayerSkills skills, Skill skill) =>
        skills.ObstacleTo(skill) switch
        {
            UpgradeObstacle.Mastered => "Mastered!",
            UpgradeObstacle.Level => "Reach a higher level first",
            UpgradeObstacle.Predecessor => "Needs another skill first",
            UpgradeObstacle.Experience => "Needs more Skill Exp.",
            _ => "",
        };
}
