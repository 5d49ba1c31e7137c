/*
 * Drives the whole game through its screens to check when ads appear, what they pay and what
 * happens behind them, and how the rating prompt ends. Most tests reach the hub by way of
 * EnterHub, click as a player would and read the outcome from the widgets and SaveStore. Where the
 * timing of the ad service matters, SlowProvider and SlowAd take its place and answer only when
 * told to. The driver is shared by the methods of the class and disposed after each test.
 */
using Fernwild.Content;
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Ads;
using Fernwild.Game.Creatures;
using Fernwild.Game.Screens;
using Fernwild.Game.Shell;
using Fernwild.Game.Shell.Menus;
using Fernwild.Services.Ads;
using Fernwild.Services.Publishing;
using Fernwild.Workbench.Driving;
using Fernwild.Workbench.Trials;

namespace Fernwild.Tests.Game.Ads;

public sealed class AdTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows lie on either side of the video's end: 4.8 seconds leaves 200 coins and the coin
    /// panel open, while 5.1 seconds adds the 100 on offer, making 300, and closes it.
    /// </summary>
    [Theory]
    [InlineData(4.8f, 200, true)]
    [InlineData(5.1f, 300, false)]
    public void Only_a_video_watched_to_its_end_pays(float watched, int coins, bool staysOpen)
    {
        EnterHub();
        game.Click("NoCoinButton");
        Assert.Equal("Watch ads to get 100 coins?", game.TextOf("DesText"));
        game.Click("WatchAds");
        game.Play(watched);
        if (game.Shows("AdCard"))
            game.Click("Skip");
        // Time enough for a late payment to show, had leaving the video early been rewarded after
        // all.
        game.Play(6);
        Assert.Equal((coins, staysOpen), (SaveStore.GameCoins, game.Shows("NoCoinPanel")));
        // The ad is counted in both rows, paid or not.
        Assert.Equal(1, SaveStore.CurrentAdsNumber);
    }

    [Fact]
    public void Some_panels_close_behind_ads_that_grow_rarer()
    {
        EnterHub();
        var hub = UIPreparScene.Required;

        // One mark a round, x for an ad and - for none. The expected x-x--x puts ads in rounds 1,
        // 3 and 6, so the gap between them grows from two rounds to three.
        var shown = "";
        for (var round = 0; round < 6; round++)
        {
            // This panel's closing goes unmarked; if it counted towards the next ad as the skin
            // panel's does, the marks would fall elsewhere.
            game.Click("MoreButton");
            game.Click("Close");
            hub.ShowPanel("SkinPanel");
            game.Tick();
            Assert.True(game.Shows("AdBanner"));
            game.Tap(Key.Escape);
            shown += game.Shows("AdCard") ? "x" : "-";
            // With an ad up, the panel stays behind it until the ad is skipped; with none, Escape
            // closes the panel at once.
            Assert.Equal(game.Shows("AdCard"), game.Shows("SkinPanel"));
            if (game.Shows("AdCard"))
                game.Click("Skip");
            game.Tick();
            Assert.False(game.Shows("SkinPanel") || game.Shows("AdBanner"));
        }
        Assert.Equal("x-x--x", shown);
    }

    /// <summary>
    /// The inventory is closed once by Escape and once by its own key, I. The key pressed under the
    /// ad must do nothing for two seconds, then open its panel once the ad is skipped.
    /// </summary>
    [Theory]
    [InlineData(Key.Escape, Key.P, "ShopPanel")]
    [InlineData(Key.I, Key.K, "SkillPanel")]
    public void A_key_pressed_as_an_ad_comes_up_is_kept_for_the_screen_behind_it(Key closing, Key key, string panel)
    {
        EnterHub();
        game.Tap(Key.I);
        game.Tap(closing);
        Assert.True(game.Shows("AdCard"));
        game.Tap(key);
        game.Play(2);
        Assert.False(game.Shows(panel));

        game.Click("Skip");
        game.Play(0.5f);
        Assert.True(game.Shows(panel));
        Assert.False(game.Shows("InventoryPanel") || game.Shows("AdCard"));
    }

    /// <summary>
    /// Finishing a build brings an ad the first and third time, the same spacing as the first three
    /// panel closings.
    /// </summary>
    [Fact]
    public void The_end_of_building_is_an_occasion_for_an_ad()
    {
        EnterHub();
        game.Enter(SceneNames.Home);
        var shown = "";
        for (var round = 0; round < 3; round++)
        {
            game.StartBuilding();
            game.Click("Done");
            shown += game.Shows("AdCard") ? "x" : "-";
            if (game.Shows("AdCard"))
                game.Click("Skip");
        }
        Assert.Equal("x-x", shown);
    }

    [Theory]
    [InlineData(2021, 7, 7, false, false)]
    [InlineData(2020, 8, 28, true, false)]
    [InlineData(2021, 7, 8, true, true)]
    public void Nothing_is_ready_on_the_barred_days(int year, int month, int day, bool interstitial, bool video)
    {
        // The clock is set before the splash scene is entered, so that whatever is decided on the
        // way in already sees the chosen day.
        game.Time.Now = new(year, month, day, 12, 0, 0, TimeSpan.Zero);
        game.Enter(SceneNames.Splash);
        var ads = MobileAdsManager.Required;
        // Plain and rewarded videos share one expected value, so they must be ready or barred
        // together; the interstitial can differ, as in the second row.
        Assert.Equal(
            (interstitial, video, video),
            (ads.IsInterstitialReady, ads.IsVideoReady, ads.IsRewardedVideoReady)
        );
    }

    [Fact]
    public void A_failed_or_forgotten_request_is_made_again()
    {
        var provider = new SlowProvider();
        // Put in place before the manager is added, so that the manager's requests come to this
        // provider.
        DisplayAds.Current = provider;
        var ads = Stage.Add(new Node("Ads")).Add(new MobileAdsManager());
        ads.ShowBannerAds(Anchor.Bottom);
        // A banner asked for before the provider has finished starting up is held back, not lost:
        // it is Made[0] once Completed runs.
        Assert.Empty(provider.Made);

        provider.Completed?.Invoke();
        Assert.False(ads.IsInterstitialReady);
        Assert.Equal(2, provider.Made.Count);
        // The banner shows itself on arrival, with no second call from the test.
        provider.Made[0].Arrive();
        Assert.True(provider.Made[0].IsShown);

        // Made[1] is the interstitial. Its failure leads to a new request, Made[2], which is never
        // answered.
        provider.Made[1].Fail();
        Assert.False(ads.IsInterstitialReady);
        game.Play(599);
        Assert.False(ads.IsInterstitialReady);
        Assert.Equal(3, provider.Made.Count);
        // 599 seconds after the failure the silent request still stands and the count stays at 3.
        // One second more, 600 in all, and it is given up, so the next ShowInterstitial makes
        // Made[3].
        game.Play(1);
        ads.ShowInterstitial();
        provider.Made[3].Arrive();
        Assert.True(ads.IsInterstitialReady);
    }

    [Fact]
    public void A_transition_ad_loads_its_scene_when_it_closes_and_the_manager_survives()
    {
        EnterHub();
        var ads = MobileAdsManager.Required;
        var second = Stage.Add(new Node("Second").With(new MobileAdsManager()));
        ads.ShowInterstitialAds(SceneNames.Start);
        // Five seconds pass with the ad open and the hub must still be the current scene: closing
        // the ad, not time, brings the next one.
        game.Play(5);
        Assert.Equal(SceneNames.Hub, SceneLoader.SceneName);
        game.Click("Skip");
        game.Tick();
        Assert.Equal(
            (SceneNames.Start, ads, true),
            (SceneLoader.SceneName, MobileAdsManager.Instance, second.IsDestroyed)
        );
    }

    [Fact]
    public void With_ads_switched_off_the_player_is_told_so()
    {
        var file = Path.Combine(game.DataFolder, SettingsFile.Name);
        // The settings are written between closing and reopening, so that the new run starts with
        // ads already off.
        game.Restart(whileClosed: () => File.WriteAllText(file, """{ "ads": { "enabled": false } }"""));
        EnterHub();
        game.Click("NoCoinButton");
        game.Click("WatchAds");
        game.Tick();
        Assert.Equal("No Ads Now", game.TextOf("Header"));
        Assert.Empty(Log.Warnings);
    }

    [Fact]
    public void Rating_opens_the_store_and_ends_the_prompts()
    {
        List<string> opened = [];
        Links.Browser = page => opened.Add(page.AbsoluteUri);
        PublisherSettings.Current = new()
        {
            Store = new() { PageAddress = "https://store.test/app?id=", AppId = "fern" },
        };
        game.Enter(SceneNames.Hub);
        game.Click("RateButton");
        game.Click("Later");
        game.Click("RateButton");
        game.Click("RatePanel/Rate");
        // Even a call count of 100 must not bring CanShowRate back after the player has gone to
        // rate.
        SaveStore.CallRateCount = 100;
        Assert.Equal(["https://store.test/app?id=fern"], opened);
        Assert.Equal((2, false, true), (SaveStore.ShowRateCount, SaveStore.CanShowRate, game.Shows("RatePanel")));
    }

    /// <summary>
    /// No store is set up here, so clicking Rate opens no page, yet it still closes the panel and
    /// ends the prompts as a real rating would.
    /// </summary>
    [Fact]
    public void With_no_store_rating_closes_the_prompt_and_ends_the_prompts()
    {
        List<string> opened = [];
        Links.Browser = page => opened.Add(page.AbsoluteUri);
        game.Enter(SceneNames.Hub);
        game.Click("RateButton");
        game.Click("RatePanel/Rate");
        game.Play(1);
        SaveStore.CallRateCount = 100;
        Assert.Empty(opened);
        Assert.Equal((false, false, true), (SaveStore.CanShowRate, game.Shows("RatePanel"), game.Shows("PlayButton")));

        // Within the game scene the panel must also leave the game running when it closes, or the
        // player would be stuck in a pause.
        game.Enter(SceneNames.Game);
        UIMainScene.Instance!.ShowPanel("RatePanel");
        game.Tick();
        game.Click("RatePanel/Rate");
        Assert.False(game.Shows("RatePanel") || Manager.Instance!.IsPause);
    }

    /// <summary>
    /// Passes through the splash scene first, after which the ads manager can be fetched; the
    /// rating tests go straight to the hub.
    /// </summary>
    private void EnterHub()
    {
        game.Enter(SceneNames.Splash);
        game.Enter(SceneNames.Hub);
    }

    /// <summary>Does nothing until the test says so.</summary>
    private sealed class SlowProvider : IDisplayAds
    {
        public Action? Completed { get; private set; }
        public List<SlowAd> Made { get; } = [];

        public void Initialise(Action completed) => Completed = completed;

        public IBannerAd CreateBanner(string unitId, BannerPlace place) => Make();

        public IInterstitialAd CreateInterstitial(string unitId) => Make();

        /// <summary>
        /// Banners and interstitials go into one list in the order of request, which is why the
        /// test can tell them apart by index.
        /// </summary>
        private SlowAd Make()
        {
            Made.Add(new());
            return Made[^1];
        }
    }

    private sealed class SlowAd : IBannerAd, IInterstitialAd
    {
        public event Action? Loaded;
        public event Action? FailedToLoad;
        public event Action? Closed;

        public bool IsLoaded { get; private set; }
        public bool IsShown { get; private set; }

        /// <summary>
        /// IsLoaded is set before the event is raised, so a handler that looks at the ad finds it
        /// ready.
        /// </summary>
        public void Arrive()
        {
            IsLoaded = true;
            Loaded?.Invoke();
        }

        public void Fail() => FailedToLoad?.Invoke();

        /// <summary>
        /// Leaves the ad pending, so a request stays unanswered until the test calls Arrive or
        /// Fail.
        /// </summary>
        public void Load(AdRequest request) { }

        public void Show() => IsShown = true;

        public void Hide()
        {
            IsShown = false;
            Closed?.Invoke();
        }

        public void Dispose() { }
    }

    /// <summary>
    /// Health comes back while the ad is still up, so the pause must last until Escape closes the
    /// card; otherwise the revived animal could be hurt unseen.
    /// </summary>
    [Fact]
    public void A_player_who_is_revived_behind_an_ad_is_safe_until_it_is_closed()
    {
        game.Restart(GameLaunch.FirstScene);
        game.TravelTo(SceneNames.Game);
        SaveStore.HaveUseRevival = true;
        Pilot.Animal.Health = 0;

        Assert.True(game.PlayUntil(() => game.Shows("AdCard")));
        Assert.True(game.PlayUntil(() => Pilot.Animal.Health > 0));
        Assert.True(game.Shows("AdCard") && Manager.Required.IsPause);
        game.Tap(Key.Escape);
        Assert.False(Manager.Required.IsPause);
    }
}
