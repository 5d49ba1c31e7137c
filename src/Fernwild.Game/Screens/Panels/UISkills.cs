using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg;
using Fernwild.Game.Rpg.Casting;
using Fernwild.Game.Screens.Slots;

namespace Fernwild.Game.Screens.Panels;

/// <summary>The skill panel: a card for each skill, to read about, learn, upgrade, cast or drag to the bar.</summary>
public sealed class UISkills : Component, IFrameUpdate
{
    /// <summary>A <see cref="UISkillSlot"/>.</summary>
    public required Template slotPrefab { get; init; }
    public required Node content { get; init; }
    public required Readout skillExperienceText { get; init; }

    public void FrameUpdate()
    {
        if (Player.Instance is not { } player)
            return;
        var skills = player.Node.Require<PlayerSkills>();
        skillExperienceText.Show(player.skillExperience);
        UIUtils.BalancePrefabs(slotPrefab, skills.skills.Count, content);
        for (var i = 0; i < skills.skills.Count; i++)
            content.Children[i].Require<UISkillSlot>().Show(skills, i);
    }
}
