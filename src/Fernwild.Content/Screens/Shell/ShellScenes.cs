/*
 * Ties scene names to functions that define them for one edition, so a definition is made when its
 * scene is asked for and not at registration. The three loading scenes share one layout and differ
 * in target, heading and ads.
 */
using Fernwild.Content.Screens.Hub;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Shell;

namespace Fernwild.Content.Screens.Shell;

/// <summary>Registers the scenes that lead into the game and between its parts.</summary>
public static class ShellScenes
{
    public static void Register(Edition edition)
    {
        Assets.Register(SceneNames.Splash, () => SplashScene.Define(edition));
        Assets.Register(SceneNames.Start, () => StartScene.Define(edition));
        Assets.Register(SceneNames.Hub, () => HubScene.Define(edition));
        Assets.Register(SceneNames.LoadingGame, () =>
            LoadingScene.Define(edition, SceneNames.Game, "Into the wild", showsAds: false)
        );
        Assets.Register(SceneNames.LoadingHome, () =>
            LoadingScene.Define(edition, SceneNames.Home, "Heading home", showsAds: false)
        );
        // The only one of the three loading scenes here that asks for ads.
        Assets.Register(SceneNames.LoadingBack, () =>
            LoadingScene.Define(edition, SceneNames.Hub, "Back to the lookout", showsAds: true)
        );
    }
}
