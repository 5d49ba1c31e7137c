using Fernwild.Engine.Scenes;

namespace Fernwild.Engine.Physics;

/// <summary>
/// The components of one node that hear of touches, found again only when the node's components change. An
/// animal's body hears of every touch of every bone, and most of its components listen to none.
/// </summary>
internal sealed class TouchListeners
{
    private Component[] seen = [];
    private Component[] listeners = [];

    public ReadOnlySpan<Component> On(Node node)
    {
        var components = node.ComponentArray;
        if (components != seen)
        {
            seen = components;
            listeners = Array.FindAll(components, IsListener);
        }
        return listeners;
    }

    private static bool IsListener(Component component) =>
        component is IContactStay or IContactExit or ITriggerEnter or ITriggerStay or ITriggerExit;
}
