using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Interface;

/// <summary>The parts of a pill that shows a number beside an icon.</summary>
public sealed class Counter : Component
{
    public required Picture Icon { get; init; }
    public required Label Amount { get; init; }
}
