namespace Fernwild.Services.Ads;

/// <summary>An ad that covers the screen, once.</summary>
public interface IInterstitialAd : IDisposable
{
    event Action? Loaded;
    event Action? FailedToLoad;
    event Action? Closed;

    bool IsLoaded { get; }

    void Load(AdRequest request);

    void Show();
}
