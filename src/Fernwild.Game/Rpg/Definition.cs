using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Rpg;

/// <summary>What items and skills have in common: saves, bars and slots all refer to them by <see cref="name"/>.</summary>
public abstract class Definition
{
    public required string name { get; init; }

    /// <summary>A template whose tokens, such as "{NAME}", each kind of definition fills in.</summary>
    public string toolTip { get; init; } = "";

    public Sprite? image { get; init; }
}
