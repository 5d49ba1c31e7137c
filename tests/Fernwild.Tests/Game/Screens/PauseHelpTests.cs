using Fernwild.Engine.Input;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Screens;

public sealed class PauseHelpTests
{
    [Theory]
    [InlineData("Rex", "C Q E Ctrl")]
    [InlineData("Quet", "C Q E Ctrl")]
    [InlineData("Mosa", "C E")]
    [InlineData("Came", "C E R")]
    public void The_pause_menu_lists_only_the_keys_that_the_species_has_a_use_for(string species, string actions)
    {
        using var game = new GameDriver(SceneNames.Game, species);
        game.Tap(Key.Escape);
        var caps = game.Widget("SettingPanel/Hints")
            .Node.AllBelow<Label>()
            .Where(label => label.Node.Name == "Key")
            .Select(label => label.Text);
        Assert.Equal($"W A S D Shift Drag Wheel {actions}", string.Join(" ", caps));
    }
}
