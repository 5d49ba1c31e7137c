using Fernwild.Engine.Input;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Shots;

/// <summary>
/// Swimmers climbing, diving and coming level again on T and G as a player works them: short presses, and the body
/// going on after the key is let go.
/// </summary>
internal sealed class ClimbShots : IShotList
{
    public string Area => "climb";

    public void Take(Shoot shoot)
    {
        foreach (var species in (string[])["Ichthy", "Plesio", "Mosa", "Dunk"])
        {
            var game = shoot.Start(SceneNames.Game, species);
            Staging.EmptyTheValley();
            var stage = 0;
            void Snap(string what) => shoot.Snap($"{species}-{++stage:D2}-{what}");
            void Press(Key key, float seconds) => game.Hold(key, seconds);

            game.Press(Key.W);
            game.Play(1);
            Snap("level");
            Press(Key.T, 0.3f);
            foreach (var seconds in (float[])[0.5f, 1, 1.5f])
            {
                game.Play(seconds);
                Snap("after-a-tap-of-T");
            }
            Press(Key.G, 0.7f);
            game.Play(0.3f);
            Snap("after-G");
            game.Play(1.2f);
            Snap("after-G");
            Press(Key.G, 2);
            Snap("diving");
            Press(Key.T, 0.5f);
            Snap("levelling");
            game.Play(1.5f);
            Snap("levelled");
            Press(Key.T, 2);
            Snap("climbing");
            game.Release(Key.W);
        }
    }
}
