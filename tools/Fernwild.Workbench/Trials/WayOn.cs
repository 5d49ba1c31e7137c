using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Creatures;
using Fernwild.Game.Shell;
using Fernwild.Services.Touch;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Trials;

/// <summary>Gets about as a player can, by Esc, the plain buttons and patience. Where that fails, it throws.</summary>
public static class WayOn
{
    private const float Pause = 0.3f;
    private const int MostTries = 150;

    extension(GameDriver game)
    {
        /// <summary>Closes whatever is open, until the scene's own buttons work and the animal, if any, obeys.</summary>
        public void GetClear()
        {
            for (int tries = 0; !game.IsClear(); tries++)
            {
                if (tries == MostTries)
                    throw new InvalidOperationException($"There is no way on from {Describe()}.");
                if (game.CanClick("LoginPanel/NameInput"))
                {
                    game.TypeInto("LoginPanel/NameInput", "Fern");
                    game.Tap(Key.Enter);
                }
                else if (game.CanClick("GameOverPanel/Exit"))
                {
                    game.Click("GameOverPanel/Exit");
                }
                else if (MainButton is not { } button || !game.CanClick(button))
                {
                    game.Tap(Key.Escape);
                }
                game.Play(Pause);
            }
        }

        /// <summary>Goes to the hub, the valley or the home through the menus and loading screens.</summary>
        public void TravelTo(string scene)
        {
            const int MostLegs = 6;
            game.GetClear();
            for (int legs = 0; SceneLoader.SceneName != scene; legs++)
            {
                if (legs == MostLegs)
                    throw new InvalidOperationException($"{scene} cannot be reached from {Describe()}.");
                game.Click(
                    (SceneLoader.SceneName, scene) is (SceneNames.Hub, SceneNames.Home) ? "HomeButton" : MainButton!
                );
                game.Play(Pause);
                if (game.CanClick("SettingPanel/Exit"))
                    game.Click("SettingPanel/Exit");
                game.GetClear();
            }
        }

        /// <summary>Whether a button of that name is on show, uncovered and working.</summary>
        public bool CanClick(string name) =>
            game.Shows(name)
            && game.Widget(name) is var widget
            && WidgetTree.Current.IsReachable(widget)
            && widget.Node.Get<Control>() is { Interactable: true };

        private bool IsClear() =>
            !SceneLoader.IsLoading
            && MainButton is { } button
            && game.CanClick(button)
            && (
                SceneLoader.SceneName is not (SceneNames.Game or SceneNames.Home)
                || (TouchControls.Current.IsEnabled && !Manager.Required.IsPause && Pilot.Animal.Health > 0)
            );
    }

    /// <summary>The button that leads out of the present scene; none in one that leads on by itself.</summary>
    private static string? MainButton =>
        SceneLoader.SceneName switch
        {
            SceneNames.Start => "StartButton",
            SceneNames.Hub => "PlayButton",
            SceneNames.Game or SceneNames.Home => "SettingsButton",
            _ => null,
        };

    private static string Describe() =>
        $"{SceneLoader.SceneName} (paused: {Manager.Instance?.IsPause}, controls: {TouchControls.Current.IsEnabled}, "
        + $"open: {string.Join(' ', Stage.All<EscapeAction>().Select(action => action.Node.Name))})";
}
