namespace Fernwild.Game.Creatures;

/// <summary>What a creature makes of a target that it has been given.</summary>
public enum TargetType
{
    Enemy,
    Friend,
}
