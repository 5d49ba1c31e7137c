namespace Fernwild.Game.Creatures.Ai;

/// <summary>How far a creature looks for each thing.</summary>
internal static class SearchRange
{
    public const int enemyMaxRange = 50;
    public const int waterMaxRange = 200;
    public const int foodMaxRange = 200;
    public const int friendMaxRange = 300;
    public const int preyMaxRange = 200;
}
