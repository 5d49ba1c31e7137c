namespace Fernwild.Game.Rpg;

/// <summary>A whole number that grows with a level; level 1 gives the base value.</summary>
public readonly record struct LevelBasedInt(int baseValue, int bonusPerLevel = 0)
{
    public int Get(int level) => baseValue + bonusPerLevel * (level - 1);
}
