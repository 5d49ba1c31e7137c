namespace Fernwild.Game.Rpg;

/// <summary>A large whole number that grows with a level; level 1 gives the base value.</summary>
public readonly record struct LevelBasedLong(long baseValue, long bonusPerLevel = 0)
{
    public long Get(int level) => baseValue + bonusPerLevel * (level - 1);
}
