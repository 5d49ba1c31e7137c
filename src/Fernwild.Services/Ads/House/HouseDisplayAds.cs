/*
 * Shows banners and interstitials through the stage's first IAdSurface, looked up afresh at each
 * use. Loading raises its event inside the call, so handlers must be attached before Load.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;

namespace Fernwild.Services.Ads.House;

/// <summary>Banners and interstitials that the game draws itself. Nothing leaves the machine.</summary>
public sealed class HouseDisplayAds : IDisplayAds
{
    private static IAdSurface? Surface => Stage.First<IAdSurface>();

    public void Initialise(Action completed) => completed();

    public IBannerAd CreateBanner(string unitId, BannerPlace place) => new Banner(place);

    public IInterstitialAd CreateInterstitial(string unitId) => new Interstitial();

    private sealed class Banner(BannerPlace place) : IBannerAd
    {
        public event Action? Loaded;

        public void Load(AdRequest request) => Loaded?.Invoke();

        public void Show() => Surface?.SetBanner(place, isShown: true);

        public void Hide() => Surface?.SetBanner(place, isShown: false);

        public void Dispose() => Hide();
    }

    private sealed class Interstitial : IInterstitialAd
    {
        public event Action? Loaded;
        public event Action? FailedToLoad;
        public event Action? Closed;

        public bool IsLoaded
        {
            // Can change with no call here: a card on the surface, even a video's, makes it false
            // while it shows.
            get => field && Surface is { IsShowingCard: false };
            private set;
        }

        public void Load(AdRequest request)
        {
            // Set before the event goes out, so a Loaded handler that reads IsLoaded sees the new
            // value.
            IsLoaded = Surface is not null;
            (Surface is null ? FailedToLoad : Loaded)?.Invoke();
        }

        public void Show()
        {
            Log.Info("House ad: interstitial");
            // Cleared before the card opens, so one load serves one showing and a Closed handler
            // can load again without having it undone.
            IsLoaded = false;
            Surface?.ShowCard(seconds: null, isRewarded: false, _ => Closed?.Invoke());
        }

        public void Dispose() => IsLoaded = false;
    }
}
