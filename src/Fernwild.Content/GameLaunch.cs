using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Shell;
using Fernwild.Services.Publishing;

namespace Fernwild.Content;

/// <summary>Starts the game, with or without a window.</summary>
public static class GameLaunch
{
    public const string FirstScene = SceneNames.Splash;

    /// <summary>A launch that has all of an edition's content and is loading a scene, or none for an empty stage.</summary>
    /// <exception cref="StartupException">The data folder or the settings in it cannot be used.</exception>
    public static Launch Start(Edition edition, LaunchSettings settings, string? scene = FirstScene)
    {
        var launch = new Launch(settings);
        try
        {
            var editions = Edition.All.Select(known => known.Species).ToList();
            PublisherSettings.Current = SettingsFile.Read(editions, AppContext.BaseDirectory, settings.DataFolder);
            ContentCatalog.Register(edition);
            if (scene is not null)
                SceneLoader.Load(scene);
            return launch;
        }
        catch
        {
            launch.Dispose();
            throw;
        }
    }
}
