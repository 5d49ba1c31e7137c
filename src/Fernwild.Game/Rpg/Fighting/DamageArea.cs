using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Rpg.Fighting;

/// <summary>Beside a collider: scales the damage that <see cref="Combat"/> deals to that part of a body.</summary>
public sealed class DamageArea : Component
{
    public float multiplier { get; init; } = 1;
}
