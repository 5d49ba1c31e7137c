/*
 * Goes through the menus in the order a new player meets them, in one game, and then shows the
 * start scene with other species. SnapWindow opens a window, snaps it and closes it again, so the
 * next button can be reached. Steps that lead onwards, such as the name and the adverts, are
 * written out in Take instead.
 */
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Ads;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Shots;

/// <summary>The way from the splash screen to the hub and out of it, with every window on the way.</summary>
internal sealed class ShellShots : IShotList
{
    private const float SettleSeconds = 0.4f;

    public string Area => "shell";

    public void Take(Shoot shoot)
    {
        var game = shoot.Start();
        SceneLoader.Load(SceneNames.Splash);
        // A single tick, to catch the splash screen before the start scene follows.
        game.Tick();
        shoot.Snap("splash");
        game.Play(1);
        shoot.Snap("start");
        SnapWindow(shoot, game, "OptionButton", "options");
        SnapWindow(shoot, game, "MoreButton", "more");

        game.Click("StartButton");
        game.Type("Thunderfoot");
        game.Play(SettleSeconds);
        shoot.Snap("name");
        game.Tap(Key.Enter);
        game.Play(2);
        shoot.Snap("hub");
        SnapWindow(shoot, game, "RateButton", "rate");
        SnapWindow(shoot, game, "NoCoinButton", "video-offer");

        // Opened again, because SnapWindow closed the offer after its picture.
        game.Click("NoCoinButton");
        game.Click("WatchAds");
        game.Play(2);
        shoot.Snap("rewarded-video");
        game.Click("Skip");
        // Called directly, so the advert comes up without waiting for the game to show one.
        MobileAdsManager.Required.ShowInterstitial();
        game.Play(SettleSeconds);
        shoot.Snap("interstitial");
        game.Click("Skip");

        game.Enter(SceneNames.LoadingBack);
        game.Play(0.3f);
        shoot.Snap("loading");

        // Filtered before the loop body, so no game is started for an unwanted species.
        foreach (
            var species in new[] { "Comp", "Tric", "Brach", "Mosa", "Came", "Arche", "Ptera", "Quet", "Dimo" }.Where(
                name => shoot.Wants($"start-{name}")
            )
        )
        {
            shoot.Start(SceneNames.Start, species).Play(1);
            shoot.Snap($"start-{species}");
        }
    }

    private static void SnapWindow(Shoot shoot, GameDriver game, string button, string name)
    {
        game.Click(button);
        game.Play(SettleSeconds);
        shoot.Snap(name);
        game.Tap(Key.Escape);
        game.Play(SettleSeconds);
    }
}
