/*
 * Keeps the wish to see a banner apart from the banner itself, so Show may come before Request,
 * and OnLoaded then applies whichever of Show and Hide came last.
 */
using Fernwild.Engine.Core;
using Fernwild.Services.Ads;

namespace Fernwild.Game.Ads;

/// <summary>The banner at one edge of the screen. It remembers whether it is wanted until it has loaded.</summary>
internal sealed class BannerSlot(BannerPlace place, string nameInLog)
{
    private IBannerAd? banner;
    private bool isWanted;

    public bool IsEmpty => banner is null;

    /// <summary>
    /// Disposes of any earlier banner but leaves isWanted alone, so a Show made while the slot was
    /// empty still counts when the new banner loads.
    /// </summary>
    public void Request(string unitId, AdRequest request)
    {
        banner?.Dispose();
        banner = DisplayAds.Current.CreateBanner(unitId, place);
        banner.Loaded += OnLoaded;
        banner.Load(request);
    }

    public void Show()
    {
        isWanted = true;
        banner?.Show();
    }

    public void Hide()
    {
        if (isWanted)
            banner?.Hide();
        isWanted = false;
    }

    public void Clear()
    {
        banner?.Dispose();
        (banner, isWanted) = (null, false);
    }

    private void OnLoaded()
    {
        if (isWanted)
            banner?.Show();
        else
            banner?.Hide();
        Log.Info($"HandleAdLoaded {nameInLog} event received");
    }
}
