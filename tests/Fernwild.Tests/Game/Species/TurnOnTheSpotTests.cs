using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Services.Cameras;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Species;

/// <summary>A player who turns on the spot and then goes forward, on land, in the sea and on wings.</summary>
public sealed class TurnOnTheSpotTests
{
    private static Node Animal => Pilot.Animal.Node;

    private static float CameraToFacing => Scalar.AngleBetween(Animal.Rotation.ToYaw(), OrbitCamera.Required.Yaw);

    [Theory]
    [InlineData("Tric")]
    [InlineData("Rex")]
    [InlineData("Mosa")]
    [InlineData("Quet")]
    public void The_camera_comes_round_behind_it_and_forward_is_where_it_faces(string species)
    {
        using var game = EmptyValley.Start(species);
        game.Hold(Key.D, 2);
        game.Play(1);
        var facing = Animal.Rotation.ToYaw();
        Assert.InRange(facing, 60, 150);
        Assert.InRange(CameraToFacing, -1, 1);

        var from = Animal.Position;
        game.Hold(Key.W, 1.5f);
        Assert.InRange(Scalar.AngleBetween(facing, (Animal.Position - from).Yaw()), -3, 3);
    }

    [Fact]
    public void A_camera_dragged_round_after_a_turn_stays_where_it_was_put()
    {
        using var game = EmptyValley.Start("Tric");
        game.Hold(Key.A, 1);
        game.Drag(new(900, 400), new(1100, 400));
        game.Play(2);
        Assert.InRange(MathF.Abs(CameraToFacing), 40, 90);
    }
}
