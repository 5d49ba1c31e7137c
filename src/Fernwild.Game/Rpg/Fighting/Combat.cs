/*
 * Settles scripted hits between two creatures that both carry this component. The attacker's
 * DealDamageAt finds the victim's creature and Combat on the other node, lowers the health and
 * raises onReceivedDamage on the victim's component, but onKilledEnemy on its own. The amount
 * comes from the caller; the damage property is not read here.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;

namespace Fernwild.Game.Rpg.Fighting;

public delegate void ObjectIntEvent(Node other, int amount);

public delegate void ObjectEvent(Node other);

/// <summary>
/// Damage and defence by the player's level, for scenes that script their own hits. The bites and blows of the living
/// world do not pass through it.
/// </summary>
public sealed class Combat : Component
{
    /// <summary>
    /// Gathered once in OnCreate from the nodes below, so a bonus component added later does not
    /// count.
    /// </summary>
    private ICombatBonus[] bonusComponents = [];

    /// <summary>With the attacker and the damage.</summary>
    public event ObjectIntEvent? onReceivedDamage;

    /// <summary>With the victim.</summary>
    public event ObjectEvent? onKilledEnemy;

    public bool invincible { get; set; }
    public LevelBasedInt baseDamage { get; init; } = new(1);
    public LevelBasedInt baseDefense { get; init; } = new(1);
    public Template? onDamageEffect { get; init; }

    public int damage =>
        baseDamage.Get(Player.Required.CurrentLevel) + bonusComponents.Sum(bonus => bonus.GetDamageBonus());
    public int defense =>
        baseDefense.Get(Player.Required.CurrentLevel) + bonusComponents.Sum(bonus => bonus.GetDefenseBonus());

    public void DealDamageAt(Node? other, int amount, Vector3 hitPoint, Vector3 hitNormal, Collider? hitCollider)
    {
        // A creature already dead is passed over, so further hits on the body do not raise
        // onKilledEnemy again.
        if (
            other?.Get<Creature>() is not { Health: > 0 } creature
            || other.Get<Combat>() is not { invincible: false } victim
        )
            return;
        float multiplier = hitCollider?.Node.Get<DamageArea>()?.multiplier ?? 1;
        // At least 1 gets through: 10 on an area of 1.5 against defence 4 deals 11, while 3 on a
        // plain area against 5 deals 1.
        int dealt = Math.Max(1, (int)MathF.Round(multiplier * amount) - victim.defense);
        creature.Health -= dealt;
        victim.ShowDamageEffect(hitPoint, hitNormal);
        victim.onReceivedDamage?.Invoke(Node, dealt);
        if (creature.Health <= 0)
            onKilledEnemy?.Invoke(other);
    }

    public void ShowDamageEffect(Vector3 hitPoint, Vector3 hitNormal) =>
        onDamageEffect?.Spawn(hitPoint, Rotations.Look(-hitNormal));

    protected override void OnCreate() => bonusComponents = [.. Node.AllBelow<ICombatBonus>()];
}
