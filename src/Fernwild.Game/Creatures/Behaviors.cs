namespace Fernwild.Game.Creatures;

/// <summary>What a creature can be doing. A name that begins with "To" means that it is on its way there.</summary>
public static class Behaviors
{
    public const string None = "";
    public const string Player = "Player";
    public const string Dead = "Dead";
    public const string Repose = "Repose";
    public const string ToRepose = "ToRepose";
    public const string ToPath = "ToPath";
    public const string ToWaypoint = "ToWaypoint";
    public const string ToTarget = "ToTarget";
    public const string ToFriend = "ToFriend";
    public const string ToHerd = "ToHerd";
    public const string ToFood = "ToFood";
    public const string Food = "Food";
    public const string ToWater = "ToWater";
    public const string Water = "Water";
    public const string ToHunt = "ToHunt";
    public const string Hunt = "Hunt";
    public const string Battle = "Battle";

    /// <summary>A fight between two of one species.</summary>
    public const string Contest = "Contest";

    public const string ToFlee = "ToFlee";

    public static bool IsHunting(string behavior) => behavior is Hunt or ToHunt;

    public static bool IsFeeding(string behavior) => behavior is Food or ToFood;

    public static bool IsDrinking(string behavior) => behavior is Water or ToWater;
}
