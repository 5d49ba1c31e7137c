using Fernwild.Game.Shell;

namespace Fernwild.Workbench.Shots;

/// <summary>Both homes.</summary>
internal sealed class HomeShots : IShotList
{
    public string Area => "home";

    public void Take(Shoot shoot)
    {
        var game = shoot.Start(SceneNames.Home);
        game.Play(2);
        shoot.Snap("glade");
    }
}
