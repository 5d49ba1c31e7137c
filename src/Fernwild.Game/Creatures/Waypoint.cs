using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Creatures;

/// <summary>A stop on a route that a scene has laid down for a creature.</summary>
/// <param name="Place">Must be somewhere that the creature can reach.</param>
/// <param name="PathType">The pace at which it goes there.</param>
/// <param name="TargetAction">What it does on arrival.</param>
/// <param name="Priority">The chance in 100 that it goes there sooner than see to its own needs.</param>
public readonly record struct Waypoint(Node Place, PathType PathType, TargetAction TargetAction, int Priority);
