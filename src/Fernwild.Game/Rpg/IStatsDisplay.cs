namespace Fernwild.Game.Rpg;

/// <summary>A screen that shows the player's "Level", "LevelExp", "Health" and "Mana".</summary>
public interface IStatsDisplay
{
    void UpdateData(string dataName, float currentValue, float maxValue);
}
