namespace Fernwild.Content.Quests;

/// <summary>What a quest can count. Each is the name of a message, whose parameter is what it was done to.</summary>
public enum Deed
{
    Defeat,
    Meet,
    Gather,
    Topple,
    Leap,
}
