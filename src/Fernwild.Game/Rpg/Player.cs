using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;

namespace Fernwild.Game.Rpg;

/// <summary>The player's progression.</summary>
public sealed class Player : SceneSingleton<Player>
{
    public float MoveSpeed { get; init; } = 20;
    public float Speed => MoveSpeed;
    public Creature PlayerCreature => Node.Require<Creature>();
    public float Health { get; set; } = 100;
    public float CurrentExp { get; private set; }
    public float skillExperience { get; private set; }
    public int DamageBouns { get; private set; }
    public int DefenseBonus { get; private set; }
    public float PlayerAttack => 1.2f;

    public void AddLevelExp(float value) => CurrentExp += value;

    public void AddSkillExp(float value) => skillExperience += value;
}
