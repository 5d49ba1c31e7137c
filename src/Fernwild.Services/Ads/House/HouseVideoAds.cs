/*
 * Plays videos as timed cards on the stage's first IAdSurface and tells the listeners how each one
 * ended. Initialise must come first, and only one card can be up; otherwise Show reports Failed at
 * once.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;

namespace Fernwild.Services.Ads.House;

/// <summary>Videos that the game draws itself: a card that runs for a few seconds and can be skipped at once.</summary>
public sealed class HouseVideoAds : IVideoAds
{
    private const float VideoSeconds = 3;
    private const float RewardedSeconds = 5;

    private readonly List<IVideoAdListener> listeners = [];

    public bool IsInitialised { get; private set; }

    public void Initialise(string gameId) => IsInitialised = true;

    public bool IsReady(string placementId) => IsInitialised && Stage.First<IAdSurface>() is { IsShowingCard: false };

    public void Show(string placementId)
    {
        if (!IsReady(placementId))
        {
            Finish(placementId, VideoAdResult.Failed);
            return;
        }
        Log.Info($"House ad: {placementId}");
        // Only an exact match gets the rewarded card of 5 seconds; other placements get 3. Closing
        // either early reports Skipped.
        var isRewarded = placementId == VideoAds.RewardedVideo;
        Stage
            .First<IAdSurface>()
            ?.ShowCard(isRewarded ? RewardedSeconds : VideoSeconds, isRewarded, ranOut =>
                Finish(placementId, ranOut ? VideoAdResult.Finished : VideoAdResult.Skipped)
            );
    }

    public void AddListener(IVideoAdListener listener) => listeners.Add(listener);

    public void RemoveListener(IVideoAdListener listener) => listeners.Remove(listener);

    private void Finish(string placementId, VideoAdResult result)
    {
        // Loops over a copy, because a listener may add or remove listeners as it is told, and
        // changing the list during its own loop would throw.
        foreach (var listener in listeners.ToArray())
            listener.OnVideoAdFinished(placementId, result);
    }
}
