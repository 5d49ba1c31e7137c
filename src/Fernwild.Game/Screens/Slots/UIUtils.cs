using System.Globalization;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Engine.Widgets.Pointing;

namespace Fernwild.Game.Screens.Slots;

/// <summary>What the panels of slots have in common.</summary>
public static class UIUtils
{
    private static readonly string[] SmallNumbers = [.. Enumerable.Range(0, 256).Select(Spell)];

    /// <summary>Gives a parent exactly so many children. Those too many are gone at the end of the tick.</summary>
    public static void BalancePrefabs(Template prefab, int amount, Node parent)
    {
        while (parent.Children.Length < amount)
            parent.AddChild(prefab.Build());
        for (var i = parent.Children.Length - 1; i >= amount; i--)
            parent.Children[i].Destroy();
    }

    public static bool AnyInputActive() => WidgetInput.Current.IsTyping;

    /// <summary>A count in decimal. Slots are redrawn in every tick, so the usual ones cost no new string.</summary>
    internal static string TextOf(int number) =>
        number >= 0 && number < SmallNumbers.Length ? SmallNumbers[number] : Spell(number);

    /// <summary>Puts a popup in front of everything on the canvas that a slot is on.</summary>
    internal static Widget PopUp(Template popup, Node slot)
    {
        var canvas = slot.GetAbove<Canvas>() ?? throw new InvalidOperationException($"{slot} is on no canvas.");
        var widget = popup.Build().Require<Widget>();
        widget.IgnoresPointer = true;
        canvas.Node.AddChild(widget.Node);
        return widget;
    }

    private static string Spell(int number) => number.ToString(CultureInfo.InvariantCulture);
}
