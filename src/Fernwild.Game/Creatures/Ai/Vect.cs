namespace Fernwild.Game.Creatures.Ai;

/// <summary>The way that a creature faces with respect to its goal.</summary>
internal enum Vect
{
    forward,

    /// <summary>Across the way to the goal, so as to circle it.</summary>
    strafe,
    backward,

    /// <summary>At the goal, turning or backing on the spot.</summary>
    zero,
}
