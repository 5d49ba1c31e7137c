/*
 * Tests choices made while drawing: tree shade on the ground, which views a camera sees, blending
 * between ticks, which ground patches are picked and which plants are offered near the eye. The
 * tests do not depend on one another; those that need a stage open a GameDriver, and the others
 * call the rendering classes directly. The ground and plant tests compare a fast structure with a
 * plain calculation over its source data.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;
using Fernwild.Graphics;
using Fernwild.Graphics.Ground;
using Fernwild.Graphics.Painters;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Program.Graphics;

/// <summary>What the renderer decides before anything reaches the graphics card.</summary>
public sealed class DrawingTests
{
    [Fact]
    public void A_trees_distant_shadow_lies_away_from_the_sun_and_moves_with_it()
    {
        var ground = HeightField.Generate(33, new(256, 100, 256), Vector3.Zero, _ => 10);
        // The crown's centre is 30 above the tree's foot and the sun stands at 45 degrees, so the
        // shadow falls 30 away from the foot, on the side opposite the sun.
        var crown = new MeshBuilder().Ellipsoid(new(0, 30, 0), new(8), Colour.White).Build();
        // The second tree stands by a corner, at x = 1. With the sun at +x its shadow falls around
        // x = -29, off the ground, and painting has to cope with that.
        ScatterInstance[] trees =
        [
            new(new(128, 10, 128), 0, 1, Colour.White),
            new(new(1, 10, 255), 0, 1, Colour.White),
        ];
        var map = new ShadeMap(ground);

        // One map is painted twice. With side 1 the shade lies at x = 98; with side -1 that same
        // spot must read 1 again, so Paint may not leave the earlier shade behind.
        foreach (var side in (int[])[1, -1])
        {
            map.Paint([(crown, trees)], new Vector3(side, 1, 0).Unit());
            Assert.InRange(map.SunlightAt(new(128 - side * 30, 10, 128)), 0, 0.5f);
            Assert.Equal(1, map.SunlightAt(new(128 + side * 30, 10, 128)));
        }
    }

    /// <summary>
    /// The camera stands at the origin and looks along +Z. The ball at (60, 50) is 78 away, within
    /// the draw distance of 100, so it is the edge of the view that hides it; the one at 150 is
    /// hidden by distance.
    /// </summary>
    [Theory]
    [InlineData(0, 50, Layers.Default, true)]
    [InlineData(42, 50, Layers.Default, true)]
    [InlineData(60, 50, Layers.Default, false)]
    [InlineData(0, -50, Layers.Default, false)]
    [InlineData(0, 150, Layers.Default, false)]
    [InlineData(0, 50, Layers.Preview, false)]
    public void A_view_is_seen_in_front_of_a_camera_that_shows_its_layer(float x, float z, int layer, bool seen)
    {
        using var game = new GameDriver();
        var camera = Stage.Add(new Node("camera")).Add(new Camera());
        var ball = new MeshBuilder().Ellipsoid(default, new(2), Colour.White).Build();
        var view = Stage
            .Add(new Node("ball") { Position = new(x, 0, z), Layer = layer })
            .Add(
                new MeshView
                {
                    Mesh = ball,
                    Material = new SurfaceMaterial(),
                    DrawDistance = 100,
                }
            );

        Assert.Equal(seen, view.IsSeen);
        // This checks one direction only: a view that is seen must touch the frustum, while an
        // unseen one may touch it or not.
        Assert.True(!seen || new Frustum(camera.Projection).Touches(view.Reach), "What is seen must be drawn.");
        view.Enabled = false;
        Assert.False(view.IsSeen);
    }

    [Theory]
    [InlineData(2, 0.5f)]
    [InlineData(500, 500)]
    public void A_step_is_drawn_part_of_the_way_but_a_teleport_is_not(float step, float drawn)
    {
        using var game = new GameDriver();
        var camera = Stage.Add(new Node("camera").With(new Camera()));
        var poses = new PoseBlender { Progress = 0.25f };
        // Remember fixes the start of the blend, so it comes before the move: a quarter of the way
        // from 0 to 2 is 0.5. A jump of 500 counts as a teleport and is drawn at its end.
        poses.Remember();
        game.Tick();
        camera.Position = new(step, 0, 0);
        Assert.Equal(drawn, poses.Pose(camera).Position.X, 3);
    }

    /// <summary>
    /// 257 is a power of two plus one, 101 is not, and 2 gives a ground of a single cell, so
    /// splitting into patches is tried on even, uneven and tiny grids.
    /// </summary>
    [Theory]
    [InlineData(257)]
    [InlineData(101)]
    [InlineData(2)]
    public void The_ground_is_covered_once_within_its_tolerance_and_follows_edits(int resolution)
    {
        const float Side = 1024;
        const float Tolerance = 0.01f;
        var field = HeightField.Generate(resolution, new(Side, 200, Side), default, at =>
            60 + 40 * Noise.Fractal(at / 150, 1)
        );
        var root = GroundPatch.Covering(field);
        // This link tells the patches of the edits below, and the second Check relies on it.
        field.Changed += root.Refresh;
        var eye = field.PointAt(300, 400) + Vectors.Up * 10;

        Check();
        // Each write changes a single sample; by whole-number division a resolution of 257 gives
        // (192, 64) here and (64, 96) next.
        field.WriteBlock(
            resolution * 3 / 4,
            resolution / 4,
            new[,]
            {
                { 1f },
            }
        );
        field.WriteBlock(
            resolution / 4,
            resolution * 3 / 8,
            new[,]
            {
                { 0f },
            }
        );
        Check();

        void Check()
        {
            List<(GroundPatch Patch, float Distance)> chosen = [];
            root.Select(SeeingAll(eye), Tolerance, exactWithin: 80, chosen);
            // A box covers 4 * half width * half depth, and together they must make 1024 * 1024 =
            // 1,048,576; a hole or an overlap shifts the sum.
            Assert.Equal(
                Side * Side,
                chosen.Sum(each => 4 * each.Patch.Box.HalfSize.X * each.Patch.Box.HalfSize.Z),
                1f
            );
            foreach (var (patch, distance) in chosen)
            foreach (var corners in patch.Mesh.Indices.Select(index => patch.Mesh.Positions[index]).Chunk(3))
            {
                // A triangle whose normal has no vertical part stands upright. It counts as skirt,
                // whose middle need not lie on the surface, so its height is not compared.
                var isSkirt = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y == 0;
                var middle = (corners[0] + corners[1] + corners[2]) / 3;
                // The allowed error grows with the distance from the eye: at 100 it is 0.01 + 2 *
                // 0.01 * 100 = 2.01.
                if (!isSkirt)
                    Assert.Equal(field.HeightAt(middle), middle.Y, 0.01f + 2 * Tolerance * distance);
            }
        }
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(2000, 100)]
    [InlineData(2000, -30)]
    [InlineData(2000, 5000)]
    public void Cells_never_lose_a_plant_that_is_within_reach(int count, float x)
    {
        const float Reach = 90;
        // A fixed seed gives the same plants on each run, so a failure can be repeated.
        var random = new Random(1);
        var plants = new ScatterInstance[count];
        foreach (ref var plant in plants.AsSpan())
            plant = new(new(random.Next(400), random.Next(50), random.Next(-200, 200)), 0, 1, Colour.White);
        var (cells, eye) = (new ScatterCells(plants), new Vector3(x, 20, 10));

        List<(int Cell, float Distance)> near = [];
        cells.FindNear(eye, Reach, near);
        var offered = near.SelectMany(found => cells.InstancesIn(found.Cell).ToArray());
        // A cell may offer plants beyond reach, so both sides are filtered; a plant left out or
        // offered twice still fails. Order is there because the cells need not hand out indices in
        // rising order.
        Assert.Equal(Enumerable.Range(0, count).Where(IsInReach), offered.Where(IsInReach).Order());

        bool IsInReach(int index) => Vector3.Distance(plants[index].Position, eye) < Reach;
    }

    /// <summary>
    /// Scaling by 0.0001 turns a coordinate of 1024 into about 0.1, well inside the clip bounds, so
    /// no ground patch is dropped for being out of view.
    /// </summary>
    private static Pass SeeingAll(Vector3 eye) =>
        new()
        {
            Kind = PassKind.Picture,
            View = Matrix4x4.Identity,
            Projection = Matrix4x4.Identity,
            Frustum = new(Matrix4x4.CreateScale(1e-4f)),
            Eye = eye,
            Focus = eye,
            LayerMask = Layers.Everything,
            Atmosphere = new(),
            Detail = DetailLevel.Finest,
            Reach = float.MaxValue,
        };
}
