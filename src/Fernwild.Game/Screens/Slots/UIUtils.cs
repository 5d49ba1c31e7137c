using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets.Pointing;

namespace Fernwild.Game.Screens.Slots;

/// <summary>What the panels of slots have in common: as many slots as there are things, and hot keys that yield to typing.</summary>
public static class UIUtils
{
    /// <summary>Gives a parent exactly so many children. Those too many are gone at the end of the tick.</summary>
    public static void BalancePrefabs(Template prefab, int amount, Node parent)
    {
        while (parent.Children.Length < amount)
            parent.AddChild(prefab.Build());
        for (var i = parent.Children.Length - 1; i >= amount; i--)
            parent.Children[i].Destroy();
    }

    public static bool AnyInputActive() => WidgetInput.Current.IsTyping;
}
