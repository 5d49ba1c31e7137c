/*
 * Tests the height brushes, and the file that stores their result, on a small flat ground. The
 * constructor levels the ground and puts it on the stage with its save component, so each test
 * starts from the same height. Changes are then judged by counting the samples that differ from
 * that level or by comparing whole height maps.
 */
using System.Globalization;
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;
using Fernwild.Game.Home.Terrain;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Home;

public sealed class TerrainBrushTests : IDisposable
{
    private const float Level = 50;

    private readonly GameDriver game = new();
    /// <summary>
    /// 17 samples a side over 16 units put one sample on each whole unit. Stored heights are
    /// fractions of 100, so the level of 50 is 0.5.
    /// </summary>
    private readonly HeightField ground = new(17, new(16, 100, 16));
    private readonly TerrainSave file = new();

    public TerrainBrushTests()
    {
        TerrainBrushes.Flatten(ground, Level);
        Stage.Add(new Node("Terrain").With(new Landscape(ground), file));
    }

    private float[] Heights => [.. HeightmapSamples.GetHeightMap(ground).Cast<float>()];
    /// <summary>
    /// Exact comparison works here because 0.5 has an exact floating-point value.
    /// </summary>
    private int Changed => Heights.Count(height => height != Level / 100);
    private string FilePath => Path.Combine(game.DataFolder, TerrainSave.FileName);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(8, 8, 36)]
    [InlineData(0, 0, 36)]
    [InlineData(16, 16, 16)]
    [InlineData(16, 8, 24)]
    [InlineData(-0.5f, 8, 0)]
    [InlineData(8, 40, 0)]
    [InlineData(float.NaN, 8, 0)]
    public void A_brush_is_shifted_at_the_low_edges_cut_at_the_high_ones_and_ignored_outside(
        float x,
        float z,
        int samples
    )
    {
        // Sinking by 500 takes the ground from 50 down to the floor of 0, so touched samples are
        // easy to count. At 0, 0 the patch moves inwards and keeps its 6 by 6; at 16, 16 only
        // samples 13 to 16 remain, 4 by 4. Smoothing the flat bottom must not change the count.
        TerrainBrushes.Sink(ground, new Vector3(x, 0, z), opacity: 500, size: 6, amass: true);
        TerrainBrushes.Smooth(ground, new Vector3(x, 0, z), opacity: 1, size: 6);
        Assert.Equal((samples, samples), (Changed, Heights.Count(height => height == 0)));
    }

    [Fact]
    public void Without_amassing_only_what_is_short_of_a_step_past_the_centre_moves()
    {
        TerrainBrushes.Rise(ground, [9, 8], opacity: 5, size: 1, amass: true);
        // The centre at 8 is 50, so a step of 2 aims at 52. Columns 7 and 8 rise to it, column 9
        // is already at 55 and stays, and column 6 lies outside the brush.
        TerrainBrushes.Rise(ground, [8, 8], opacity: 2, size: 3, amass: false);
        Assert.Equal(
            [50, 52, 52, 55],
            Enumerable.Range(6, 4).Select(column => MathF.Round(ground.SampleHeight(column, 8)))
        );

        // This brush takes its position the other way round: 0, 16 lands at column 16, row 0. Its
        // 2 by 2 samples join the 9 changed before.
        TerrainBrushes.Rise_Old(ground, [0, 16], opacity: 2, size: 2, amass: false);
        Assert.Equal((52, 9 + 4), (MathF.Round(ground.SampleHeight(16, 0)), Changed));
    }

    [Fact]
    public void Smoothing_never_overshoots_even_where_the_edge_cuts_the_patch()
    {
        // Lifts the patch from 50 to 70, which makes 0.7 the highest value that smoothing may
        // leave.
        TerrainBrushes.Rise(ground, [14, 14], opacity: 20, size: 3, amass: true);
        TerrainBrushes.Smooth(ground, [16, 16], opacity: 1.5f, size: 12);

        Assert.Single(Log.Errors);
        Assert.All(Heights, height => Assert.InRange(height, 0.4999f, 0.7f));
        Assert.Equal(Level, ground.SampleHeight(13, 13), tolerance: 0.01f);
    }

    [Fact]
    public void The_trial_brush_raises_the_ground_under_the_mouse()
    {
        // The camera hangs over the middle of the ground and looks straight down, so a click in
        // the middle of the screen meets the ground at 8, 8.
        var eye = new Node("Camera") { LocalPosition = new(8, 80, 8), LocalRotation = Rotations.Euler(90, 0, 0) };
        Stage.Add(eye.With(new Camera(), new MouseTerrainBrush()));
        game.Click(Display.Size / 2);
        Assert.Equal(100, Changed);
    }

    [Fact]
    public void The_height_file_restores_every_sample_whatever_the_number_format_of_the_machine()
    {
        TerrainBrushes.Rise(ground, [16, 16], opacity: 1.2345f, size: 5, amass: true);
        var (saved, culture) = (Heights, CultureInfo.CurrentCulture);
        // The invariant culture itself is read-only; its clone can be given a comma.
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commas.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = commas;
        file.saveTerrain();
        CultureInfo.CurrentCulture = culture;

        // Wiped before reading, so that equal heights can come only from the file.
        TerrainBrushes.Flatten(ground, 0);
        file.reserveTerrain();
        Assert.Equal(saved, Heights);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("0,5")]
    [InlineData("NaN")]
    [InlineData("7")]
    public void A_short_or_malformed_height_file_is_reported_and_changes_nothing(string? lastLine)
    {
        // A full file has 289 lines. These are 288 good ones, and then none or one that is
        // malformed or out of range. Since 0.25 differs from the level, any line applied before
        // the fault was noticed would show up as a change.
        File.WriteAllLines(
            FilePath,
            [.. Enumerable.Repeat("0.25", 17 * 17 - 1), .. lastLine is null ? [] : new[] { lastLine }]
        );
        file.reserveTerrain();
        Assert.Equal((0, 1), (Changed, Log.Errors.Count));
    }
}
