using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;

namespace Fernwild.Game.Rpg.Effects;

/// <summary>A short-lived object that a skill puts into the world. It never harms its <see cref="caster"/>.</summary>
public abstract class SkillEffect : Component
{
    public Node? caster { get; set; }
    public float destroyAfter { get; set; } = 10;

    protected override void OnStart() => Node.Destroy(destroyAfter);

    /// <summary>Whether any of the creature is within a radius of the effect.</summary>
    private protected bool Reaches(Creature creature, float radius) =>
        Vector3.Distance(creature.Position, Node.Position) <= radius + creature.boxscale.Z;
}
