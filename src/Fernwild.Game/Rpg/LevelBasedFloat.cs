namespace Fernwild.Game.Rpg;

/// <summary>A number that grows with a level; level 1 gives the base value.</summary>
public readonly record struct LevelBasedFloat(float baseValue, float bonusPerLevel = 0)
{
    public float Get(int level) => baseValue + bonusPerLevel * (level - 1);
}
