namespace Fernwild.Game.Rpg.Casting;

/// <summary>What keeps a skill from being learned or upgraded.</summary>
public enum UpgradeObstacle
{
    None,
    Mastered,
    Level,
    Predecessor,
    Experience,
}
