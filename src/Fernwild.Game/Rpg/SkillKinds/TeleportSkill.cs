using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg.Effects;
using Fernwild.Game.Screens;

namespace Fernwild.Game.Rpg.SkillKinds;

/// <summary>Opens the big map, on which the player then picks where to go. Without a map it cannot be cast.</summary>
public sealed class TeleportSkill : SkillDefinition
{
    public Template? effect { get; init; }
    public float TeleportSize { get; init; } = 1;

    public override bool CanCast(Node caster, int skillLevel) =>
        UIMainScene.Instance is not null && base.CanCast(caster, skillLevel);

    public override void Apply(Node caster, int skillLevel)
    {
        if (UIMainScene.Instance is not { } hud || BuildEffect<Teleport>(effect, "TeleportEffect") is not { } mark)
            return;
        mark.caster = caster;
        (mark.Node.Position, mark.Node.LocalScale) = (caster.Position, new(TeleportSize));
        Stage.Add(mark.Node);
        hud.miniMapClick.teleport?.Node.Destroy();
        hud.miniMapClick.teleport = mark;
        hud.ShowPanel("MiniMapPanel");
    }
}
