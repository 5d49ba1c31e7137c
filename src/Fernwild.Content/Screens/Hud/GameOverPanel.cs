/*
 * Builds the window shown after the player's death, with the purse on top and three ways on below.
 * The layout only makes widgets; a `UIGameOver` on the window's node does the work behind the
 * buttons. The caller gets that node and keeps it in the HUD's scene component.
 */
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens;
using Fernwild.Game.Shell;

namespace Fernwild.Content.Screens.Hud;

/// <summary>The window that follows the player's death.</summary>
internal static class GameOverPanel
{
    private const float ButtonWidth = 400;

    public static Node AddTo(Widget parent)
    {
        var window = parent.AddWindow("GameOverPanel", "Game Over", 520, 480, close: null);
        var lines = window.Body.AddColumn("Lines", 14);
        var words = lines.AddRow("Words", 18);
        words.AddIcon(ActionIcons.Bones, 104);
        var beside = words.AddColumn("Beside", 10, Anchor.Left);
        beside.AddText("The valley got the better\nof you this time.", align: Anchor.Left);
        var coins = beside.AddCounter("Purse", Icons.Coin, 140, 36);

        // It needs the counter's label, so it follows the counter, and the buttons take its
        // methods as handlers, so it precedes them.
        var rules = window.Node.Add(new UIGameOver { GoldText = coins.Amount });
        lines
            .AddButton(
                "Revival",
                $"Revive for {SaveStore.RevivalGolds} coins",
                rules.Revival,
                ButtonStyle.Accent,
                Icons.Heart
            )
            .Sized(ButtonWidth, 66)
            .WithKey(Key.Enter);
        lines
            .AddButton("WatchAds", "Watch a video to revive", rules.WatchAds, icon: Icons.Video)
            .Sized(ButtonWidth, 62);
        lines.AddButton("Exit", "Leave the valley", rules.Exit, icon: Icons.Door).Sized(ButtonWidth, 62);
        return window.Node;
    }
}
