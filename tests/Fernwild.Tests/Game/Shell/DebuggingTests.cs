/*
 * Runs two debugging components in a driven game and checks the traces they leave: lines in the
 * log file for the grass probe, positions of child nodes for the line-up. Both tests build a small
 * stage by hand, then tick the game so that the components run.
 */
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;
using Fernwild.Game.Creatures;
using Fernwild.Game.Shell.Debugging;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Shell;

public sealed class DebuggingTests
{
    [Fact]
    public void The_grass_probe_logs_every_cell_and_layer_and_marks_the_grown_ones()
    {
        using var game = new GameDriver();
        var grass = new DetailMap(512, layerCount: 2);
        grass.SetDensity(1, 9, 18, 3);
        Stage.Add(new Node("land").With(new Landscape(new HeightField(2, new(1024)), details: grass), new Manager()));
        Stage.Add(new Node("probe") { Position = new(21, 0, 40) }.With(new TestData()));
        game.Tick();

        // The log file is read in the gap between closing the game and starting it again.
        game.Restart(whileClosed: () =>
        {
            var log = File.ReadAllLines(Path.Combine(game.DataFolder, "log.txt"));
            Assert.Equal(8, log.Count(line => line.Contains("X1 == ")));
            // "X1 == " does not contain "X == ", so this filter passes over the eight lines
            // counted above and must find exactly one, for the single place that was sown.
            Assert.EndsWith("X == 9.5 Y == 18", Assert.Single(log, line => line.Contains("X == ")));
        });
    }

    [Fact]
    public void The_line_up_spaces_the_children_in_order()
    {
        using var game = new GameDriver();
        var parent = Stage.Add(new Node("models"));
        Node[] models = [parent.AddChild("first"), parent.AddChild("second")];
        parent.Add(new TestLine { ParentSet = parent, Distance = 5 });
        game.Tick(2);
        // The second child stands one Distance of 5 further along x than the first.
        Assert.Equal([new(100, 0, 162), new Vector3(105, 0, 162)], models.Select(model => model.Position));
    }
}
