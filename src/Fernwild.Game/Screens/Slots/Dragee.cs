using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Screens.Slots;

/// <summary>The parts of the picture that follows the pointer during a drag.</summary>
public sealed class Dragee : Component
{
    public required Picture Icon { get; init; }

    /// <summary>Shows while letting go would empty the slot; none for slots that cannot be emptied so.</summary>
    public Node? Warning { get; init; }
}
