/*
 * Checks the weather and time pickers of the game scene by clicking their tiles and reading the
 * results from SkyService, SaveStore and the scene. A choice must take effect, survive a restart
 * and be the one marked when the picker opens. Where an exact hour is expected the clock is
 * stopped first, since a running one would move on while frames are played.
 */
using Fernwild.Engine.Input;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Shell;
using Fernwild.Services.Sky;
using Fernwild.Services.Touch;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Screens;

public class WeatherPickerTests
{
    /// <summary>
    /// Looked up at each use, so that a test reads the service in force after a Restart or Enter.
    /// </summary>
    private static SkyService Sky => SkyService.Required;

    [Fact]
    public void Snow_arrives_at_once_and_is_still_there_after_a_restart()
    {
        using var game = new GameDriver(SceneNames.Game);
        game.Click("WeatherButton");
        Assert.False(game.Shows("WeatherButton") || TouchControls.Current.IsEnabled);

        game.Click("WeatherPanel/Snow");
        // The change is spread over ChangeSeconds, so the whole of it is played before the snow is
        // measured.
        game.Play(SkyService.ChangeSeconds);
        Assert.True(Atmosphere.Required.SnowCover > 0);
        Assert.Contains(Stage.All<ParticleEmitter>(), fall => fall.Node.Name == "Snow" && fall.Particles.Length > 100);

        game.Tap(Key.Escape);
        Assert.True(game.Shows("WeatherButton") && TouchControls.Current.IsEnabled);

        game.Restart(SceneNames.Game);
        game.Play(1.1f);
        // Choosing snow also sets the season to winter, and both must come back as fixed choices
        // after the restart.
        Assert.Equal((8, Season.Winter), (Sky.WeatherId, Sky.Season));
        Assert.False(Sky.IsWeatherAutomatic || Sky.IsSeasonAutomatic);

        game.Click("WeatherButton");
        game.Click("WeatherPanel/Auto");
        // Auto releases weather and season together, but the season does not jump: it is still
        // winter just after the click.
        Assert.Equal((11, true, Season.Winter), (SaveStore.WeatherID, SaveStore.IsAutoWeather, Sky.Season));
        Assert.True(Sky.IsWeatherAutomatic && Sky.IsSeasonAutomatic);

        game.Click("WeatherPanel/Clouds");
        // The Clouds tile stands for the ids 1 to 4, so the check reads the saved id instead of
        // naming one. Leaving snow for clouds also brings spring.
        Assert.InRange(SaveStore.WeatherID, 1, 4);
        Assert.Equal((SaveStore.WeatherID, Season.Spring), (Sky.WeatherId, Sky.Season));
    }

    /// <summary>
    /// 3 is one of the cloud ids and marks that tile. -1 and 40 belong to no tile, so the picker
    /// falls back on Auto although the saved flag says false.
    /// </summary>
    [Theory]
    [InlineData(3, "Clouds", false)]
    [InlineData(-1, "Auto", true)]
    [InlineData(40, "Auto", true)]
    public void Opening_the_pickers_shows_the_saved_choice_and_changes_nothing(int saved, string tile, bool isAutomatic)
    {
        using var game = new GameDriver();
        (SaveStore.WeatherID, SaveStore.IsAutoWeather) = (saved, false);
        // The save is written before the game scene is entered, so that the scene starts from it.
        game.Enter(SceneNames.Game);
        game.Play(1.1f);
        (Sky.TimeOfDay, Sky.IsClockRunning) = (0.1f, false);
        int weather = Sky.WeatherId;

        game.Click("WeatherButton");
        Assert.True(game.Widget($"WeatherPanel/{tile}").Node.Require<Toggle>().IsOn);
        game.Click("WeatherPanel/Close");
        game.Click("TimeButton");
        // 0.1 is just after midnight, which belongs to the Night band although that tile sets the
        // hour to 20. Opening the picker must mark the tile without moving the time.
        Assert.True(game.Widget("TimePanel/Night").Node.Require<Toggle>().IsOn);

        Assert.Equal((weather, 0.1f, isAutomatic), (Sky.WeatherId, Sky.TimeOfDay, Sky.IsWeatherAutomatic));
    }

    [Fact]
    public void The_bands_and_the_slider_set_the_hour()
    {
        using var game = new GameDriver(SceneNames.Game);
        Sky.IsClockRunning = false;
        game.Click("TimeButton");

        foreach (var (band, hour) in new[] { ("Morning", 6), ("Noon", 11), ("Afternoon", 15), ("Night", 20) })
        {
            game.Click($"TimePanel/{band}");
            Assert.Equal(hour, Sky.TimeOfDay);
            Assert.True(game.Widget($"TimePanel/{band}").Node.Require<Toggle>().IsOn);
        }

        game.Drag("TimePanel/Hour", new Vector2(-400, 0));
        // The drag to the left ends just after midnight, at 0:14, when the stars are almost at
        // full brightness.
        Assert.Equal((0, 14), (Sky.Hour, Sky.Minute));
        Assert.True(Atmosphere.Required.StarBrightness > 0.9f);
    }
}
