/*
 * Checks what each quality level turns on in the graphics settings, the water, the image effects
 * and the feet of the animals. QualitySet applies the levels, and WhatIsOn gathers the result from
 * all those places into one line of words, so that a whole level can be compared with a single
 * string.
 */
using Fernwild.Content.Graphics;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Shell;

public sealed class QualityTests
{
    [Theory]
    [InlineData(0, "Low")]
    [InlineData(1, "Medium shadows-40 ColourCurves feet")]
    [InlineData(2, "High shadows-80 shores Bloom ColourCurves feet")]
    [InlineData(3, "High shadows-120 shores mirror Bloom AntiAliasing ColourCurves feet")]
    public void A_scene_starts_at_the_saved_level_and_ignores_one_that_does_not_exist(int level, string expected)
    {
        using var game = new GameDriver();
        SaveStore.GameQuality = level;
        // UseIK starts out as the opposite of what the level should make it: on for level 0, off
        // for the others. The word "feet" can therefore only be right if the level was applied.
        Stage.Add(new Node("camera").With(new Camera(), new Manager { UseIK = level == 0 }).WithGraphics());
        Stage.Add(new Node("water").With(new WaterView { Size = new(100) }).WithWaterSurface());
        game.Tick();
        Assert.Equal(expected, WhatIsOn());

        // The levels run from 0 to 3, so these two lie just outside at either end.
        QualitySet.Required.SetQuality(4);
        QualitySet.Required.SetQuality(-1);
        game.Tick();
        Assert.Equal(expected, WhatIsOn());
        // The water must not be among the layers that it reflects.
        Assert.False(Layers.Includes(Stage.First<WaterView>()!.ReflectedLayers, Layers.Water));
    }

    [Fact]
    public void The_lowest_level_keeps_the_shadow_distance_and_needs_neither_water_nor_animals()
    {
        // The stage holds no water and no Manager, so both calls below have to do without them.
        using var game = new GameDriver();
        var quality = Stage.Add(new Node("camera").With(new Camera()).WithGraphics()).Require<QualitySet>();
        quality.SetQuality(3);
        quality.SetQuality(0);
        // Level 3 sets the distance to 120; level 0 switches the shadows off but leaves that
        // number as it was.
        Assert.Equal((false, 120), (GraphicsQuality.Current.Shadows, GraphicsQuality.Current.ShadowDistance));
    }

    /// <summary>
    /// Lists the names of the features that are on, in the fixed order of the table below; level 0
    /// gives just "Low". It needs water, a main camera and a Manager on the stage.
    /// </summary>
    private static string WhatIsOn()
    {
        var (graphics, water) = (GraphicsQuality.Current, Stage.First<WaterView>()!);
        (object Name, bool IsOn)[] features =
        [
            (water.Quality, true),
            ($"shadows-{graphics.ShadowDistance}", graphics.Shadows),
            ("shores", water.SoftShores),
            ("mirror", water.ReflectedLayers != 0),
            .. Enum.GetValues<ImageEffectKind>().Select(kind => ((object)kind, ImageEffect.IsOn(Camera.Main!, kind))),
            ("feet", Manager.Required.UseIK),
        ];
        return string.Join(' ', features.Where(feature => feature.IsOn).Select(feature => feature.Name));
    }
}
