using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Creatures;

/// <summary>An enemy that a creature pursues, or a friend that it follows.</summary>
/// <param name="Node">The enemy or friend.</param>
/// <param name="TargetType">Which of the two it is.</param>
/// <param name="MaxRange">It is ignored farther away than this; 0 means never.</param>
public readonly record struct CustomTarget(Node Node, TargetType TargetType, int MaxRange);
