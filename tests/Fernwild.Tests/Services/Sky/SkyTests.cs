/*
 * Runs the sky alone, tick by tick, until spring comes round again, collecting the seasons and
 * weathers it passes through and checking the light after each tick.
 */
using Fernwild.Content.World.Sky;
using Fernwild.Engine.Core;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Services.Sky;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Services.Sky;

public class SkyTests
{
    [Fact]
    public void A_year_passes_smoothly_with_playable_nights_and_snow_only_in_winter()
    {
        using var game = new GameDriver();
        Stage.Add(SkyRig.Build());
        var (sky, air) = (SkyService.Required, Atmosphere.Required);
        List<Season> seasons = [sky.Season];
        HashSet<int> weathers = [sky.WeatherId];
        // Direct light counts by the upward part of its direction, so it fades out as its source
        // nears the horizon.
        float GroundLight() => air.SkyLight.G + air.LightColour.G * air.ToLight.Y;

        // The fifth season ends the loop; four hours of game time is only the limit.
        for (int tick = 0; tick < 4 * 3600 * Clock.TicksPerSecond && seasons.Count < 5; tick++)
        {
            var (light, weather) = (GroundLight(), sky.WeatherId);
            game.Tick();

            Assert.True(MathF.Abs(GroundLight() - light) < 0.01f && air.SkyLight.G > 0.3f);
            if (sky.Season != seasons[^1])
                seasons.Add(sky.Season);
            // Add is true only for a weather not met before, so snow is checked as each one first
            // appears.
            if (sky.WeatherId != weather && weathers.Add(sky.WeatherId))
                Assert.True(sky.Presets[sky.WeatherId].Conditions.Snow == 0 || sky.Season == Season.Winter);
        }

        Assert.Equal([Season.Spring, Season.Summer, Season.Autumn, Season.Winter, Season.Spring], seasons);
        Assert.True(weathers.Count >= 6);
    }
}
