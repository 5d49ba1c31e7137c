namespace Fernwild.Game.Creatures;

/// <summary>What a creature does on reaching a waypoint.</summary>
public enum TargetAction
{
    None,
    Sleep,
    Eat,
    Drink,
}
