/*
 * Checks that the rating plea names the home of the species being played, valley, sea or sky,
 * whether the panel is opened from the hub's button or directly in the game scene.
 */
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Ads;

public sealed class RatePromptTests
{
    [Theory]
    [InlineData("Rex", SceneNames.Hub, "the valley")]
    [InlineData("Steg", SceneNames.Game, "the valley")]
    [InlineData("Mosa", SceneNames.Game, "the sea")]
    [InlineData("Sarco", SceneNames.Hub, "the sea")]
    [InlineData("Quet", SceneNames.Game, "the sky")]
    public void The_prompt_speaks_of_where_the_edition_lives(string species, string scene, string home)
    {
        using var game = new GameDriver(scene, species);
        if (scene == SceneNames.Hub)
            game.Click("RateButton");
        else
            UIMainScene.Required.ShowPanel("RatePanel");
        game.Tick();

        // Single throws unless exactly one label speaks of a rating, so a missing or doubled plea
        // fails too.
        var plea = game.Widget("RatePanel").Node.AllBelow<Label>().Single(label => label.Text.Contains("rating"));
        Assert.Equal($"If you like life in {home}, a rating helps other explorers to find it.", plea.Text);
    }
}
