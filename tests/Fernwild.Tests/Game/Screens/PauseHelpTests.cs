/*
 * Checks that the pause menu names the keys a species can use, by comparing the labels on the
 * touch buttons with those in the menu's hints. KeysUnder reads both from the widget tree, in tree
 * order.
 */
using Fernwild.Engine.Input;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Screens;

public sealed class PauseHelpTests
{
    [Theory]
    [InlineData("Rex", "F X Z C Q E Ctrl")]
    [InlineData("Dilo", "F Space V X Z C Q E Ctrl")]
    [InlineData("Galli", "Space X Z C Q E Ctrl")]
    [InlineData("Quet", "F Space G T B X Z C Q E Ctrl")]
    [InlineData("Mosa", "F G T X C E")]
    [InlineData("Mega", "F G T H X C E")]
    [InlineData("Came", "F G T X Z C E R")]
    [InlineData("Sarco", "F G T X C E Ctrl")]
    public void The_pause_menu_lists_the_key_of_everything_that_the_species_can_do(string species, string actions)
    {
        using var game = new GameDriver(SceneNames.Game, species);
        // Read before Escape, while the buttons are still on show, because KeysUnder skips labels
        // that are not live.
        var pad = KeysUnder(game, "TouchPad/Buttons");
        game.Tap(Key.Escape);
        var listed = KeysUnder(game, "SettingPanel/Hints");

        Assert.Equal($"W A S D Shift Drag Wheel {actions}", string.Join(" ", listed));
        // This looks one way only: the menu may list keys that have no button, such as W, but no
        // button's key may be missing from the menu.
        Assert.Empty(pad.Except(listed));
    }

    private static List<string> KeysUnder(GameDriver game, string widget) =>
        [
            .. game.Widget(widget)
                .Node.AllBelow<Label>()
                .Where(label => label.IsLive && label.Node.Name == "Key")
                .Select(label => label.Text),
        ];
}
