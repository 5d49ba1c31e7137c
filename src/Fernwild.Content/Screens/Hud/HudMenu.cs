using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Input;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Screens.Hud;

/// <summary>The row of round buttons at the top right of a HUD, which fills from right to left.</summary>
public sealed class HudMenu
{
    private const float ButtonSize = 54;
    private const float Spacing = 10;

    private readonly Widget row;

    /// <summary>A menu that begins with the button of the settings.</summary>
    internal HudMenu(Widget parent, float fromRight, float fromTop, Action openSettings)
    {
        row = parent.AddRow("Menu", Spacing).At(Anchor.TopRight, -fromRight, -fromTop);
        row.Node.Add(new KeepClear());

        // Esc is not a shortcut like the others: it goes to the frontmost window first.
        var settings = Add("SettingsButton", Icons.Gear, Key.Escape, openSettings);
        settings.Shortcut = null;
        settings.Node.Add(new EscapeAction(openSettings));
    }

    public Button Add(string name, Sprite icon, Key key, Action clicked)
    {
        var button = row.AddRoundButton(name, icon, clicked, ButtonSize);
        // The cap hangs below the button's edge.
        button.Widget.AddKeyCap(key).CentredAt(Anchor.Bottom, 0, -3).Node.Add(new KeepClear());
        button.Node.MoveToIndex(0);
        button.Shortcut = key;
        return button;
    }
}
