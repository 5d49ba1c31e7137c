/*
 * Plays the game through its keys and compares three directions: where the player's animal faces,
 * where it travels and where the camera looks. Each test starts its own EmptyValley with a
 * species, holds or taps keys, and reads Pilot.Animal and OrbitCamera.Required afterwards. Ranges
 * and not exact angles are asserted, as turning and camera motion run over many ticks.
 */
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

    /// <summary>
    /// A signed angle in degrees, near 0 when the camera looks the way the animal faces; both
    /// directions are read afresh at each use.
    /// </summary>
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
        // The second without keys gives the camera time to come round.
        game.Play(1);
        var facing = Animal.Rotation.ToYaw();
        // This range makes sure that a real turn took place, since an animal that never turned
        // would also have the camera behind it.
        Assert.InRange(facing, 60, 150);
        Assert.InRange(CameraToFacing, -1, 1);

        var from = Animal.Position;
        game.Hold(Key.W, 1.5f);
        Assert.InRange(Scalar.AngleBetween(facing, (Animal.Position - from).Yaw()), -3, 3);
    }

    /// <summary>A player who lets go of the turn as the animal faces the way wanted, and runs at once.</summary>
    [Theory]
    [InlineData("Spino", Key.D, 0.15f)]
    [InlineData("Spino", Key.A, 1.5f)]
    [InlineData("Steg", Key.A, 0.15f)]
    [InlineData("Steg", Key.D, 1.5f)]
    [InlineData("Plesio", Key.D, 0.15f)]
    [InlineData("Plesio", Key.A, 1.5f)]
    [InlineData("Ptera", Key.A, 0.15f)]
    [InlineData("Ptera", Key.D, 1.5f)]
    public void Forward_pressed_as_a_turn_ends_goes_where_the_animal_faces(string species, Key turn, float seconds)
    {
        using var game = EmptyValley.Start(species);
        game.Hold(turn, seconds);
        var facing = Animal.Rotation.ToYaw();
        var from = Animal.Position;
        // Nothing is played between the turn and W, so the camera may still be on its way round
        // when forward is pressed.
        game.Hold(Key.W, 1.5f);
        Assert.InRange(Scalar.AngleBetween(facing, (Animal.Position - from).Yaw()), -2, 2);
        Assert.InRange(Scalar.AngleBetween(facing, Animal.Rotation.ToYaw()), -2, 2);
    }

    /// <summary>A tail fighter wheels right round as it strikes, so that it faces its foe again and not the camera.</summary>
    [Theory]
    [InlineData(Key.W)]
    [InlineData(Key.D)]
    public void A_stegosaurus_that_strikes_ends_with_the_camera_behind_it(Key key)
    {
        using var game = EmptyValley.Start("Steg");
        game.Hold(key, 0.3f);
        game.Play(0.5f);
        var facing = Animal.Rotation.ToYaw();
        var wheeled = 0f;
        // The largest deviation is kept during the strike, because the final facing alone would
        // look the same if the animal had never wheeled.
        game.Ticked += () =>
            wheeled = MathF.Max(wheeled, MathF.Abs(Scalar.AngleBetween(facing, Animal.Rotation.ToYaw())));
        game.Tap(Key.F);
        game.Play(2.5f);
        Assert.InRange(wheeled, 90, 180);
        Assert.InRange(Scalar.AngleBetween(facing, Animal.Rotation.ToYaw()), -15, 15);
        Assert.InRange(CameraToFacing, -15, 15);
    }

    [Fact]
    public void A_camera_dragged_round_after_a_turn_stays_where_it_was_put()
    {
        using var game = EmptyValley.Start("Tric");
        game.Hold(Key.A, 1);
        game.Drag(new(900, 400), new(1100, 400));
        game.Play(2);
        // A drag of 200 pixels at 0.3 degrees a pixel is 60 degrees, inside this range; had the
        // camera gone back behind the animal in those two seconds, the angle would be near 0.
        Assert.InRange(MathF.Abs(CameraToFacing), 40, 90);
    }
}
