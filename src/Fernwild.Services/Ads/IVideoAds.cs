namespace Fernwild.Services.Ads;

/// <summary>A provider of videos. Every listener hears of every placement, on the main loop.</summary>
public interface IVideoAds
{
    bool IsInitialised { get; }

    void Initialise(string gameId);

    bool IsReady(string placementId);

    void Show(string placementId);

    void AddListener(IVideoAdListener listener);

    void RemoveListener(IVideoAdListener listener);
}
