/*
 * Checks that the valley's terrain suits play: an open start near food and water, land regions
 * connected on foot, deep water with its plants submerged, and borders that hold. Some tests read
 * only the height field and the map; those that need colliders build the world on a stage and tick
 * it first.
 */
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Content.World.Valley;

public class ValleyTests
{
    private const int GrazedLayer = 3;

    private static HeightField Heights => ValleyLand.Land.Heights;

    [Fact]
    public void The_start_is_open_meadow_with_food_and_shallow_water_nearby()
    {
        using var game = new GameDriver();
        Stage.Add(ValleyWorld.Build());
        game.Tick();
        var (start, physics) = (ValleyMap.Start, PhysicsWorld.Current);

        Assert.InRange(start.Y - Heights.HeightAt(start), 0, 1);
        Assert.False(physics.AnyInSphere(start, 25, Layers.Mask(Layers.Default, Layers.Tree)));
        Assert.True(physics.AnyInSphere(start, 80, Layers.Mask(Layers.Tree)));
        Assert.True(Landscape.Required.Details.Density(GrazedLayer, (int)start.X / 4, (int)start.Z / 4) > 0);

        // Walks north from the start in steps of one unit and keeps the points whose bed lies less
        // than one unit under water. At least eight of them make the shore wide enough.
        var shallows = Enumerable
            .Range(0, 200)
            .Select(north => Heights.PointAt(start.X, start.Z + north))
            .Where(bed => bed.Y is < ValleyMap.WaterLevel and > ValleyMap.WaterLevel - 1)
            .ToList();
        Assert.True(shallows.Count >= 8, "The lake should have a wide, shallow shore.");
        // Falling from a height of 300, the ray must strike the water's surface before the bed
        // close beneath it.
        Assert.True(physics.CastRay(shallows[0].WithY(300), Vectors.Down, 400, out var hit, hitTriggers: true));
        Assert.Equal(Layers.Water, hit.Collider.Node.Layer);
        Assert.Equal(ValleyMap.WaterLevel, hit.Point.Y, 0.01f);
    }

    /// <summary>
    /// A flood fill over cells of 4 by 4 units, spreading from the start in four directions over
    /// ground that is dry or at most wading deep. A region counts as reached when the cell of its
    /// centre was visited.
    /// </summary>
    [Fact]
    public void Every_land_region_can_be_reached_on_foot_from_the_start()
    {
        const float wadingDepth = 1;
        var footing = new Footing(Heights, ValleyMap.WaterLevel - wadingDepth);
        // The Y of the flat vector is the world's Z, so a point at 1500, 200 falls in cell 375,
        // 50.
        static (int, int) Cell(Vector2 point) => ((int)point.X / 4, (int)point.Y / 4);
        HashSet<(int, int)> reached = [Cell(ValleyMap.Start.XZ())];
        var frontier = new Queue<(int X, int Z)>(reached);
        while (frontier.TryDequeue(out var at))
        {
            foreach (var (x, z) in new[] { (at.X + 1, at.Z), (at.X - 1, at.Z), (at.X, at.Z + 1), (at.X, at.Z - 1) })
            {
                // Add returns false for a cell already reached, so no cell is queued twice. The
                // footing is tested first, which keeps a blocked cell out of the set.
                if (footing.IsStandable(x * 4, z * 4) && reached.Add((x, z)))
                    frontier.Enqueue((x, z));
            }
        }

        Assert.All(ValleyMap.LandRegions, region => Assert.True(region.Ground.Y > ValleyMap.WaterLevel));
        Assert.All(ValleyMap.LandRegions.Concat(ValleyMap.Fords), region =>
            Assert.Contains(Cell(region.Centre), reached)
        );
    }

    [Fact]
    public void The_waters_are_deep_and_their_plants_stay_under_them()
    {
        Assert.All(ValleyMap.WaterRegions, region => Assert.InRange(region.Ground.Y, 3, ValleyMap.WaterLevel - 10));
        Assert.True(Heights.HeightAt(ValleyMap.SwimmerStart) < ValleyMap.SwimmerStart.Y - 20);
        // Stands are picked as underwater ones by height, when all their plants are rooted below
        // 52. The top of each plant is its root plus the scaled height of the model, and it may
        // rise less than one unit above the surface.
        foreach (var stand in ValleyLand.Land.Stands.Where(stand => stand.Plants.All(plant => plant.Position.Y < 52)))
        {
            float height = stand.Kind.Levels[0].Bounds.Max.Y;
            Assert.All(stand.Plants, plant =>
                Assert.True(plant.Position.Y + height * plant.Scale < ValleyMap.WaterLevel + 1)
            );
        }
    }

    [Theory]
    [InlineData(1, 0, 30)]
    [InlineData(0, -1, 30)]
    [InlineData(-1, 0, 500)]
    [InlineData(0, 1, 500)]
    public void Nothing_swims_or_flies_off_the_map(float east, float north, float height)
    {
        using var game = new GameDriver();
        Stage.Add(ValleyWorld.Build());
        var traveller = new Node("Traveller") { LocalPosition = new Vector3(1500, height, 200) };
        var body = traveller.With(new Collider { Shape = Shape.Sphere(2) }).Add(new RigidBody());
        Stage.Add(traveller);

        for (int tick = 0; tick < 600; tick++)
        {
            // The speed is set again on each tick, so the body keeps pushing even after the border
            // has stopped it. The final check allows it to be 5 units past the margin.
            body.Velocity = new Vector3(east, 0, north) * 200;
            game.Tick();
        }

        Assert.InRange(traveller.Position.X, ValleyMap.Margin - 5, ValleyMap.Side - ValleyMap.Margin + 5);
        Assert.InRange(traveller.Position.Z, ValleyMap.Margin - 5, ValleyMap.Side - ValleyMap.Margin + 5);
    }
}
