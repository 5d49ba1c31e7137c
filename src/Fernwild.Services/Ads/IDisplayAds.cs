namespace Fernwild.Services.Ads;

/// <summary>A provider of banners and interstitials. It raises all of its events on the main loop.</summary>
public interface IDisplayAds
{
    void Initialise(Action completed);

    IBannerAd CreateBanner(string unitId, BannerPlace place);

    IInterstitialAd CreateInterstitial(string unitId);
}
