namespace Fernwild.Game.Shell;

/// <summary>The names under which the game's scenes are registered and loaded.</summary>
public static class SceneNames
{
    public const string Splash = "SplashScene";
    public const string Start = "StartScene";
    public const string Hub = "PrepareScene";
    public const string Game = "GameScene";
    public const string Home = "HomeScene";
    public const string LoadingGame = "LoadingScene";
    public const string LoadingHome = "LoadingSceneHome";
    public const string LoadingBack = "LoadingSceneBack";
}
