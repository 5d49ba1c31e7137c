using Fernwild.Engine.Input;
using Fernwild.Game.Shell;

namespace Fernwild.Workbench.Shots;

/// <summary>The first moments of play, as a large hunter and as a small one.</summary>
internal sealed class WildlifeShots : IShotList
{
    public string Area => "wildlife";

    public void Take(Shoot shoot)
    {
        foreach (var species in (string[])["Rex", "Comp"])
        {
            var game = shoot.Start(SceneNames.Game, species);
            game.Play(2);
            shoot.Snap($"{species}-start");
            game.Press(Key.W);
            game.Play(3);
            shoot.Snap($"{species}-running");
        }
    }
}
