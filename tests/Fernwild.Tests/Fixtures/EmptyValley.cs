using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Fixtures;

internal static class EmptyValley
{
    /// <summary>The game scene, with the player standing at the start and no wild animal anywhere.</summary>
    public static GameDriver Start(string species = "Rex")
    {
        var game = new GameDriver(SceneNames.Game, species);
        Staging.EmptyTheValley();
        game.Play(0.5f);
        return game;
    }
}
