using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;

namespace Fernwild.Game.Rpg.Effects;

/// <summary>An area that freezes the wild creatures in it as it appears.</summary>
public sealed class Frozen : SkillEffect
{
    /// <summary>The ice on each creature, with the <see cref="FrozenOverlay"/> that thaws it.</summary>
    public required Template Effect { get; init; }
    public float Radius { get; set; }

    protected override void OnStart()
    {
        base.OnStart();
        FrozenEnemy();
    }

    private void FrozenEnemy()
    {
        foreach (var creature in Stage.All<Creature>().Where(CanFreeze).ToList())
        {
            creature.Frozen(true);
            creature.Node.AddChild(Effect.Build());
        }
    }

    private bool CanFreeze(Creature creature) =>
        creature is { isFrozen: false, IsFollower: false, Health: > 0 }
        && creature.Node != caster
        && Reaches(creature, Radius);
}
