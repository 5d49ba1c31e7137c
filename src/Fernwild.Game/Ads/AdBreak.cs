using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Shell;
using Fernwild.Services.Ads;

namespace Fernwild.Game.Ads;

/// <summary>Shows one ad for a screen and calls it back afterwards, unless it has been destroyed meanwhile.</summary>
public static class AdBreak
{
    /// <summary>
    /// An occasion for an ad. If the pacing grants it, a coin decides between an interstitial and a video; when
    /// nothing is shown, <paramref name="then"/> runs at once.
    /// </summary>
    public static void Take(Component screen, Action then)
    {
        if (!SaveStore.CanShowAds || MobileAdsManager.Instance is not { } ads)
        {
            then();
            return;
        }

        var prefersInterstitial = Rng.Int(0, 1) == 0;
        if (ads.IsInterstitialReady && (prefersInterstitial || !ads.IsVideoReady))
        {
            SaveStore.AddAdsNumber();
            ShowInterstitial(ads, screen, then);
        }
        else if (ads.IsVideoReady)
        {
            SaveStore.AddAdsNumber();
            ShowVideo(VideoAds.Video, screen, _ => then());
        }
        else
        {
            then();
        }
    }

    /// <summary>An occasion for an ad that nothing waits for: an interstitial if one is ready, or else a video.</summary>
    public static void TakeAtPause()
    {
        if (!SaveStore.CanShowAds || MobileAdsManager.Instance is not { } ads)
            return;
        if (ads.IsInterstitialReady)
            ads.ShowInterstitial();
        else if (ads.IsVideoReady)
            ads.ShowVideoAd();
        else
            return;
        SaveStore.AddAdsNumber();
    }

    /// <summary>A video that the player asked for. It is not paced, and rewards only when watched to its end.</summary>
    public static void WatchRewarded(Component screen, Action reward)
    {
        if (MobileAdsManager.Instance is not { IsRewardedVideoReady: true })
        {
            Feedback.Instance?.SpawnUI("NoAds", "No Ads Now", "Ads is not ready yet, try again later", "", "");
            return;
        }
        ShowVideo(VideoAds.RewardedVideo, screen, result =>
        {
            if (result == VideoAdResult.Finished)
                reward();
        });
    }

    public static void ShowInterstitial(MobileAdsManager ads, Component screen, Action then)
    {
        ads.InterstitialClosed += OnClosed;
        ads.ShowInterstitial();

        void OnClosed()
        {
            ads.InterstitialClosed -= OnClosed;
            if (!screen.IsDestroyed)
                then();
        }
    }

    public static void ShowVideo(string placement, Component screen, Action<VideoAdResult> finished)
    {
        VideoAds.Current.AddListener(new Viewing(screen, finished));
        VideoAds.Current.Show(placement);
    }

    private sealed class Viewing(Component screen, Action<VideoAdResult> finished) : IVideoAdListener
    {
        public void OnVideoAdFinished(string placementId, VideoAdResult result)
        {
            VideoAds.Current.RemoveListener(this);
            if (!screen.IsDestroyed)
                finished(result);
        }
    }
}
