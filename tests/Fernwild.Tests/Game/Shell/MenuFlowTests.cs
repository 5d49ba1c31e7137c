/*
 * Drives the menus as a player would, by clicks, keys and typed text, and checks the scene, the
 * visible widgets and what SaveStore and Preferences hold afterwards. One long test walks from the
 * splash to the valley and back and then restarts; the others take up the name check, the
 * editions, the options, the choice of quality and the loading curtain. Scene changes take time,
 * so the tests go through Arrive, which waits for the scene before they touch its widgets.
 */
using Fernwild.Content;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Storage;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Shell;
using Fernwild.Game.Shell.Loading;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Shell;

public sealed class MenuFlowTests
{
    [Fact]
    public void A_player_goes_from_the_splash_to_the_valley_and_back_and_is_remembered()
    {
        using var game = new GameDriver(SceneNames.Splash);
        Arrive(game, SceneNames.Start);
        game.Click("StartButton");
        // A name of nothing but spaces does not count: neither Enter nor the button may leave the
        // scene or store it.
        game.Type("   ");
        game.Tap(Key.Enter);
        game.Click("Confirm");
        Assert.Equal((SceneNames.Start, ""), (SceneLoader.SceneName, SaveStore.PlayerName));

        game.Tap(Key.Escape);
        Assert.False(game.Shows("LoginPanel"));
        // With no name stored, Enter opens the login panel again after Escape has closed it.
        game.Tap(Key.Enter);
        game.TypeInto("LoginPanel/NameInput", "Tiny <b>");
        game.Click("Confirm");
        Arrive(game, SceneNames.Hub);
        // The name looks like markup but has to be shown just as it was typed.
        Assert.Equal(["Tiny <b>", "200", "1"], new[] { "NameInput", "Coins", "LevelText" }.Select(game.TextOf));

        game.Click("NoCoinButton");
        game.Click("WatchAds");
        game.Play(5.1f);
        game.Click("PlayButton");
        Arrive(game, SceneNames.Game);
        game.Tap(Key.Escape);
        game.Click("SettingPanel/Exit");
        // The advertisement card comes up on the way back to the hub, when the loading bar is
        // already full, and Escape leads on from it.
        Assert.True(game.PlayUntil(() => game.Shows("AdCard")));
        Assert.Equal("100%", game.TextOf("Bar"));
        game.Tap(Key.Escape);
        Arrive(game, SceneNames.Hub);
        Assert.Empty(Log.Warnings.Concat(Log.Errors));

        game.Restart(SceneNames.Splash);
        Arrive(game, SceneNames.Start);
        // Now that a name is stored, Enter leads straight to the hub without the login panel. The
        // coins, 200 at first, have to come back from the save as 300.
        game.Tap(Key.Enter);
        Arrive(game, SceneNames.Hub);
        Assert.Equal(["Tiny <b>", "300"], new[] { "NameInput", "Coins" }.Select(game.TextOf));
    }

    /// <summary>
    /// Three ways to end up without a name: nothing typed, only spaces, and three letters that are
    /// erased again. Between them they use both the button and Enter.
    /// </summary>
    [Theory]
    [InlineData("", 0, false)]
    [InlineData("   ", 0, true)]
    [InlineData("Ada", 3, false)]
    public void Going_on_without_a_name_says_that_one_is_needed(string typed, int erased, bool byEnter)
    {
        using var game = new GameDriver(SceneNames.Start);
        game.Click("StartButton");
        Assert.False(game.Shows("NameNeeded"));
        game.Type(typed);
        for (var i = 0; i < erased; i++)
            game.Tap(Key.Backspace);
        if (byEnter)
            game.Tap(Key.Enter);
        else
            game.Click("Confirm");
        // The message has to be still there after a second, not just flash up.
        game.Play(1);
        Assert.Equal("Your Tyrannosaurus needs a name first.", game.TextOf("NameNeeded"));
        Assert.True(game.Shows("LoginPanel") && SceneLoader.SceneName == SceneNames.Start);

        // Typing alone takes the message away, before anything is confirmed.
        game.TypeInto("NameInput", "Bo");
        Assert.False(game.Shows("NameNeeded"));
        game.Click("Confirm");
        Arrive(game, SceneNames.Hub);
        Assert.Equal("Bo", SaveStore.PlayerName);
    }

    [Fact]
    public void Every_edition_has_its_menus()
    {
        // The driver is disposed at the end of each round, so one edition's game is closed before
        // the next one starts.
        foreach (var edition in Edition.All)
        {
            using var game = new GameDriver(SceneNames.Start, edition.Species);
            game.Play(2);
            game.Enter(SceneNames.LoadingBack);
            Arrive(game, SceneNames.Hub);
            Assert.Empty(Log.Warnings.Concat(Log.Errors));
        }
    }

    [Fact]
    public void Renaming_in_the_hub_opens_no_panel_and_never_stores_an_empty_name()
    {
        using var game = new GameDriver(SceneNames.Hub);
        game.TypeInto("NameInput", "Ada");
        game.Tap(Key.Enter);
        game.Tick(2);
        Assert.Equal((SceneNames.Hub, "Ada"), (SceneLoader.SceneName, SaveStore.PlayerName));

        game.TypeInto("NameInput", "");
        game.Tap(Key.Enter);
        // Which name takes the place of the empty one is left open; it only has to be the one that
        // the box shows.
        Assert.NotEmpty(SaveStore.PlayerName);
        Assert.Equal(SaveStore.PlayerName, game.TextOf("NameInput"));
    }

    [Fact]
    public void Options_apply_at_once_and_show_as_they_were_left()
    {
        using var game = new GameDriver(SceneNames.Start);
        game.Click("OptionButton");
        game.Click("Low");
        game.Click("MusicSlider");
        // A drag this far to the left has to take the slider to its lowest end, where the bus is
        // silent.
        game.Drag("SoundsSlider", new Vector2(-600, 0));
        Assert.False(GraphicsQuality.Current.Shadows);
        Assert.Equal(-20, AudioBus.Music.AudioValue, 0.1);
        Assert.Equal(AudioBus.Silence, AudioBus.Effects.AudioValue);

        // The values below can only come from the save, since the game has been started anew in
        // between.
        game.Restart(SceneNames.Hub);
        game.Tap(Key.Escape);
        Assert.True(game.Shows("Low/Chosen"));
        Assert.Equal(-20, game.Widget("MusicSlider").Node.Require<Slider>().Value, 0.1);
        game.Tap(Key.Escape);
        Assert.False(game.Shows("SettingPanel"));
    }

    /// <summary>
    /// Falling short in either kind of memory is enough to count as weak: 3072 is too little in the
    /// second row, 0 graphics memory in the third.
    /// </summary>
    [Theory]
    [InlineData(4096, 2048, false)]
    [InlineData(3072, 2048, true)]
    [InlineData(4096, 0, true)]
    public void Only_a_weak_machine_is_given_the_lowest_quality(int memory, int graphicsMemory, bool isStored)
    {
        using var game = new GameDriver();
        (Device.Current.MemoryMegabytes, Device.Current.GraphicsMegabytes) = (memory, graphicsMemory);
        // The device is described before the start scene is entered, because the quality is chosen
        // there. A strong machine gets nothing stored, and GameQuality then reads as 1.
        game.Enter(SceneNames.Start);
        Assert.Equal((isStored, isStored ? 0 : 1), (Preferences.Has(SaveStore.QualityKey), SaveStore.GameQuality));
    }

    [Fact]
    public void The_curtain_stops_the_pointer_while_it_covers_and_can_load_a_scene()
    {
        using var game = new GameDriver(SceneNames.Hub);
        UILoadAnimator.Required.FadeInAction(autoFadeOut: true, delayTime: 0.8f);
        game.Play(1);
        // One second in, the curtain still covers the button, so the driver refuses the click by
        // throwing. Two seconds later the panel is gone.
        Assert.Throws<InvalidOperationException>(() => game.Click("PlayButton"));
        game.Play(2);
        Assert.False(game.Shows("Panel_Load"));

        UILoadAnimator.Required.LoadScene(SceneNames.Start, autoHide: true);
        game.Play(0.5f);
        // The old scene stays for the first half second, while the curtain closes.
        Assert.Equal(SceneNames.Hub, SceneLoader.SceneName);
        Arrive(game, SceneNames.Start);
    }

    /// <summary>
    /// Waits until the scene is the current one, then ticks twice more so that it has begun to run.
    /// The message is put together after the wait, so a failure names the scene where the game got
    /// stuck.
    /// </summary>
    private static void Arrive(GameDriver game, string scene)
    {
        Assert.True(game.PlayUntil(() => SceneLoader.SceneName == scene), $"Still in {SceneLoader.SceneName}.");
        game.Tick(2);
    }
}
