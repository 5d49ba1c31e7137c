/*
 * Stores the safe area and starts analytics in OnCreate, and leaves the scene change to OnStart.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Shell;
using Fernwild.Services.Analytics;
using Fernwild.Services.Publishing;

namespace Fernwild.Game.Ads;

/// <summary>The first scene's script: it notes the safe area, starts the analytics session and moves on.</summary>
public sealed class UISplash : Component
{
    public required string ProductTitle { get; init; }

    protected override void OnCreate()
    {
        SaveStore.SafeArea = Display.MeasureSafeArea();
        var settings = PublisherSettings.Current.Analytics;
        if (!settings.KeysByTitle.TryGetValue(ProductTitle, out var key))
            Log.Warning("There is no correct key");
        Analytics.Current.LogLevel = AnalyticsLogLevel.Everything;
        // A title missing from KeysByTitle leaves key null, so after the warning the session still
        // starts, with AndroidKey from the settings in its place.
        Analytics.Current.StartSession(settings.IosKey, key ?? settings.AndroidKey);
    }

    protected override void OnStart() => SceneLoader.Load(SceneNames.Start);
}
