using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Rpg.Effects;

/// <summary>A short-lived object that a skill puts into the world. It never harms its <see cref="caster"/>.</summary>
public abstract class SkillEffect : Component
{
    public Node? caster { get; set; }
    public float destroyAfter { get; set; } = 10;

    protected override void OnStart() => Node.Destroy(destroyAfter);
}
