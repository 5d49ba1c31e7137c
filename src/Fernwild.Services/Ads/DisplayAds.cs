using Fernwild.Engine.Core;
using Fernwild.Services.Ads.House;

namespace Fernwild.Services.Ads;

/// <summary>The launch's provider of banners and interstitials: the house ads, unless it is given another.</summary>
public static class DisplayAds
{
    public static IDisplayAds Current
    {
        get => Launch.State<Choice>().Provider;
        set => Launch.State<Choice>().Provider = value;
    }

    private sealed class Choice
    {
        public IDisplayAds Provider { get; set; } = new HouseDisplayAds();
    }
}
