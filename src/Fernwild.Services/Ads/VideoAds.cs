using Fernwild.Engine.Core;
using Fernwild.Services.Ads.House;

namespace Fernwild.Services.Ads;

/// <summary>The launch's provider of videos: the house ads, unless it is given another.</summary>
public static class VideoAds
{
    /// <summary>The placement between screens.</summary>
    public const string Video = "video";

    /// <summary>The placement that is watched for a reward.</summary>
    public const string RewardedVideo = "rewardedVideo";

    public static IVideoAds Current
    {
        get => Launch.State<Choice>().Provider;
        set => Launch.State<Choice>().Provider = value;
    }

    private sealed class Choice
    {
        public IVideoAds Provider { get; set; } = new HouseVideoAds();
    }
}
