using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Services.Ads;
using Fernwild.Services.Publishing;

namespace Fernwild.Game.Ads;

/// <summary>
/// The one way by which the game shows advertising. It outlives scene changes, keeps an interstitial requested and
/// says what is ready; when an ad may be shown is for <see cref="AdBreak"/> to decide.
/// </summary>
public sealed class MobileAdsManager : SceneSingleton<MobileAdsManager>, IFrameUpdate, IVideoAdListener
{
    // A request that has neither failed nor been closed after this long is given up.
    private const float RequestLifeSeconds = 600;

    private readonly BannerSlot top = new(BannerPlace.Top, "Top");
    private readonly BannerSlot bottom = new(BannerPlace.Bottom, "Down");
    private IInterstitialAd? interstitial;
    private string NextSceneName = "";
    private float beforeTime;
    private bool IsInterstitialLoading;
    private bool AdsInitComplete;
    private bool IsInterstitialClosed;
    private bool SceneVideo;

    /// <summary>Raised in the frame update after an interstitial has closed.</summary>
    public event Action? InterstitialClosed;

    public static bool IsCanRequestAds => Clock.Now is not { Year: 2021, Month: 7, Day: >= 5 and <= 7 };
    public static bool IsCanRequestVideoAds => Clock.Now is not { Year: 2020, Month: 8, Day: >= 28 and <= 30 };

    /// <summary>Asking also repeats a request that failed, so that one failure does not end interstitials.</summary>
    public bool IsInterstitialReady
    {
        get
        {
            if (interstitial?.IsLoaded != true)
                RequestInterstitial();
            return IsCanRequestAds && interstitial?.IsLoaded == true;
        }
    }

    public bool IsVideoReady => IsPlacementReady(VideoAds.Video);
    public bool IsRewardedVideoReady => IsPlacementReady(VideoAds.RewardedVideo);

    private static AdSettings Settings => PublisherSettings.Current.Ads;
    private bool MayRequest => IsCanRequestAds && AdsInitComplete;

    /// <summary>Shows the banner at the top or the bottom; any other anchor does nothing.</summary>
    public void ShowBannerAds(Anchor anchor)
    {
        if (!IsCanRequestAds || anchor is not (Anchor.Top or Anchor.Bottom))
            return;
        var slot = anchor == Anchor.Top ? top : bottom;
        slot.Show();
        if (slot.IsEmpty)
            RequestBanner(slot);
    }

    public void HideBannerAds()
    {
        top.Hide();
        bottom.Hide();
    }

    public void DestroyBanner()
    {
        top.Clear();
        bottom.Clear();
    }

    public void ShowInterstitial()
    {
        if (interstitial is { IsLoaded: true })
            interstitial.Show();
        else
            RequestInterstitial();
    }

    public void ShowVideoAd() => VideoAds.Current.Show(VideoAds.Video);

    /// <summary>Shows an interstitial, or failing that a video, and then loads a scene if one is named.</summary>
    public void ShowInterstitialAds(string nextScene)
    {
        NextSceneName = nextScene;
        if (!IsInterstitialReady)
        {
            ShowSpecialVideo(nextScene);
            return;
        }
        InterstitialClosed += OnInterstitialClosed;
        ShowInterstitial();
    }

    /// <summary>Shows a video if one is ready, and then loads a scene if one is named.</summary>
    public void ShowSpecialVideo(string nextScene)
    {
        NextSceneName = nextScene;
        SceneVideo = IsVideoReady;
        if (SceneVideo)
            ShowVideoAd();
        else
            LoadNextScene();
    }

    public void RequestInterstitial()
    {
        if (!MayRequest)
            return;
        if (IsInterstitialLoading && Clock.Time - beforeTime < RequestLifeSeconds)
        {
            Log.Info("Interstitial Is Loading");
            return;
        }
        Log.Info("RequestInterstitial");
        (IsInterstitialLoading, beforeTime) = (true, Clock.Time);
        interstitial?.Dispose();
        interstitial = DisplayAds.Current.CreateInterstitial(Settings.InterstitialId);
        interstitial.Loaded += () => Log.Info("HandleInterstitialLoaded event received");
        interstitial.Closed += HandleInterstitialClosed;
        interstitial.FailedToLoad += () => IsInterstitialLoading = false;
        interstitial.Load(CreateAdRequest());
    }

    public void OnVideoAdFinished(string placementId, VideoAdResult result)
    {
        if (result == VideoAdResult.Failed)
            Log.Warning("The ad did not finish due to an error.");
        if (SceneVideo)
            LoadNextScene();
        SceneVideo = false;
    }

    public void FrameUpdate()
    {
        if (!IsInterstitialClosed)
            return;
        IsInterstitialClosed = false;
        InterstitialClosed?.Invoke();
    }

    protected override void OnCreate()
    {
        if (Instance != this)
        {
            Node.Destroy();
            return;
        }
        Stage.Keep(Node.Root);
        Log.Info("Initialising banners and interstitials");
        DisplayAds.Current.Initialise(HandleInitCompleteAction);
        VideoAds.Current.AddListener(this);
        if (!VideoAds.Current.IsInitialised)
            VideoAds.Current.Initialise(Settings.VideoGameId);
    }

    protected override void OnDestroy() => VideoAds.Current.RemoveListener(this);

    private static AdRequest CreateAdRequest() => new(Settings.TestDeviceId);

    private static bool IsPlacementReady(string placement) =>
        IsCanRequestAds && IsCanRequestVideoAds && VideoAds.Current.IsReady(placement);

    private void HandleInitCompleteAction()
    {
        AdsInitComplete = true;
        RequestBanner(bottom);
        RequestInterstitial();
    }

    private void RequestBanner(BannerSlot slot)
    {
        if (MayRequest)
            slot.Request(Settings.BannerId, CreateAdRequest());
    }

    private void HandleInterstitialClosed()
    {
        Log.Info("HandleInterstitialClosed event received");
        IsInterstitialLoading = false;
        RequestInterstitial();
        IsInterstitialClosed = true;
    }

    private void OnInterstitialClosed()
    {
        InterstitialClosed -= OnInterstitialClosed;
        LoadNextScene();
    }

    private void LoadNextScene()
    {
        if (NextSceneName.Length > 0)
            SceneLoader.Load(NextSceneName);
    }
}
