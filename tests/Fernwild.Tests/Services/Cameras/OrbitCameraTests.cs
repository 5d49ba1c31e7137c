/*
 * Drives an OrbitCamera on a bare stage, without a species or a player, and checks where the
 * camera ends up. One test moves the target over hills while the camera circles it; the other puts
 * a fixed sphere in the line of sight. Both judge the result by geometry: heights, angles and
 * distances.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;
using Fernwild.Services.Cameras;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Services.Cameras;

public sealed class OrbitCameraTests
{
    [Theory]
    [InlineData(1, 3)]
    [InlineData(9, 24)]
    public void The_view_keeps_its_heading_and_its_target_and_stays_out_of_the_hills(float height, float length)
    {
        using var game = new GameDriver();
        var hills = HeightField.Generate(129, new(512), default, at =>
            40 + 12 * MathF.Sin(at.X / 15) * MathF.Cos(at.Y / 20)
        );
        var target = Stage.Add(new Node("target").With(new Landscape(hills)));
        var camera = Stage.Add(new Node("camera")).Add(new Camera());
        var orbit = camera.Node.Add(new OrbitCamera());
        orbit.Follow(target, new(1, height, length));

        for (var tick = 0; tick < 600; tick++)
        {
            // Over 600 ticks the target goes 120 along X, the yaw runs through 1200 degrees, or
            // three and a third turns, and the height setting climbs from -0.5 to almost 1.5.
            target.Position = hills.PointAt(100 + tick * 0.2f, 250);
            (orbit.Yaw, orbit.Height) = (tick * 2, tick / 300f - 0.5f);
            game.Tick();
            // Near is the margin, because ground closer than the near plane would be cut open in
            // the picture.
            Assert.True(camera.Node.Position.Y > hills.HeightAt(camera.Node.Position) + camera.Near);
            Assert.True(camera.Sees(target.Position + Vectors.Up * height / 2, 0), $"Lost at tick {tick}.");
            // The yaw rises on each tick, so the range is lopsided: 5 degrees one way but only 1
            // the other.
            Assert.InRange(Scalar.AngleBetween(camera.Node.Forward.Yaw(), orbit.Yaw), -1, 5);
        }
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(0.6f, false)]
    public void A_rock_between_the_view_and_its_target_draws_the_camera_in_and_a_pebble_does_not(
        float radius,
        bool drawsIn
    )
    {
        using var game = new GameDriver();
        var flat = new HeightField(2, new Vector3(1000, 1, 1000), new Vector3(-500, 0, -500));
        var target = Stage.Add(new Node("target").With(new Landscape(flat)));
        var camera = Stage.Add(new Node("camera")).Add(new Camera());
        camera.Node.Add(new OrbitCamera()).Follow(target, new(2, 3, 6));
        game.Tick(5);
        // Both are recorded after five ticks of settling; aim, the point looked at, stays the
        // fixed mark for the distances below.
        var (eye, aim) = (camera.Node.Position, camera.Node.Position + camera.Node.Forward * camera.FocusDistance);

        // The rock's centre sits 70 per cent of the way from aim to eye, so it is nearer to the
        // camera.
        var rock = Vector3.Lerp(aim, eye, 0.7f);
        Stage
            .Add(new Node("rock") { Position = rock })
            .Add(new Collider { Shape = Shape.Sphere(radius), IsFixed = true });
        game.Tick(5);

        // The gap is measured to the rock's surface, and it is checked only where the camera
        // should draw in, which means coming more than 1 closer to aim.
        var gap = Vector3.Distance(camera.Node.Position, rock) - radius;
        Assert.Equal(drawsIn, Vector3.Distance(camera.Node.Position, aim) < Vector3.Distance(eye, aim) - 1);
        Assert.True(!drawsIn || gap > camera.Near, $"The camera is {-gap} into the rock.");
    }
}
