/*
 * Collects the daily mail in the hub, clicking three buttons in turn.
 */
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Shots;

/// <summary>The daily mail before, while and after it is collected.</summary>
internal sealed class MailShots : IShotList
{
    public string Area => "mail";

    public void Take(Shoot shoot)
    {
        var game = shoot.Start(SceneNames.Hub);
        game.Play(1);
        // The order matters: each click acts on what the one before it left on screen.
        foreach (var (button, name) in new[] { ("MailButton", "waiting"), ("apply", "reward"), ("Thanks", "empty") })
        {
            game.Click(button);
            game.Play(0.5f);
            shoot.Snap(name);
        }
    }
}
