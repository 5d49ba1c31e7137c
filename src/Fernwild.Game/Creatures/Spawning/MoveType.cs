namespace Fernwild.Game.Creatures.Spawning;

/// <summary>The element in which a species is spawned.</summary>
public enum MoveType
{
    Walk,
    Swim,
    Both,
}
