using Fernwild.Engine.Scenes;

namespace Fernwild.Engine.Widgets;

/// <summary>What Esc does while this widget is the frontmost one that has such an action: as a rule, it closes.</summary>
public sealed class EscapeAction(Action action) : Component
{
    public Action Action { get; } = action;
}
