namespace Fernwild.Game.Rpg;

// Numbers that grow with a level; level 1 gives the base value.

public readonly record struct LevelBasedInt(int baseValue, int bonusPerLevel = 0)
{
    public int Get(int level) => baseValue + bonusPerLevel * (level - 1);
}

public readonly record struct LevelBasedLong(long baseValue, long bonusPerLevel = 0)
{
    public long Get(int level) => baseValue + bonusPerLevel * (level - 1);
}

public readonly record struct LevelBasedFloat(float baseValue, float bonusPerLevel = 0)
{
    public float Get(int level) => baseValue + bonusPerLevel * (level - 1);
}
