using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Interface;

/// <summary>The parts of a square place for an item or a skill, on its face.</summary>
public sealed class Slot : Component
{
    public required Picture Face { get; init; }

    /// <summary>Clear until it is given a sprite and a colour.</summary>
    public required Picture Icon { get; init; }

    /// <summary>A dark sweep over the icon; its fill is 0 at first.</summary>
    public required Picture Cooldown { get; init; }

    /// <summary>The count in the corner; empty at first.</summary>
    public required Label Amount { get; init; }
}
