using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Rendering;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Combat;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Services.Cameras;

/// <summary>What the player is about to bite is in the picture, and not behind the player's own body.</summary>
public sealed class QuarryInViewTests
{
    private const float SkinShare = 0.3f;

    private static Camera View => Camera.Main!;

    [Theory]
    [InlineData("Steg")]
    [InlineData("Anky")]
    public void A_quarry_five_metres_ahead_shows_over_a_broad_back(string species)
    {
        using var game = EmptyValley.Start(species);
        var quarry = Staging.Release("Dime", Staging.NearPlayer(0, 10), heading: 90);
        quarry.UseAI = false;
        game.Play(1);

        var top = quarry.Node.Position + Vectors.Up * quarry.boxscale.Y * 0.9f;
        Assert.True(View.Sees(top, 0), "The quarry is out of the picture.");
        Assert.False(IsBehind(Pilot.Animal, top), "The quarry is hidden behind the player's body.");
    }

    [Theory]
    [InlineData("Plesio", Key.T)]
    [InlineData("Plesio", Key.G)]
    [InlineData("Ichthy", Key.T)]
    [InlineData("Ichthy", Key.G)]
    public void A_swimmer_that_climbs_or_dives_keeps_its_head_and_what_lies_ahead_in_the_middle_of_the_picture(
        string species,
        Key key
    )
    {
        using var game = EmptyValley.Start(species);
        var animal = Pilot.Animal;
        Staging.MovePlayer(animal.Node.Position + Vectors.Down * 8, animal.Node.Forward.Yaw());
        game.Play(1);
        game.Press(Key.W);
        game.Press(key);
        // The body takes a moment to tip, and the camera follows it over three seconds.
        game.Play(0.5f);
        for (var tick = 0; tick < 125; tick++)
        {
            game.Tick();
            var ahead = animal.HeadPos + (animal.HeadPos - animal.Node.Position).Unit() * 6;
            Assert.InRange(HeightInPicture(animal.HeadPos), 1 / 3f, 2 / 3f);
            Assert.InRange(HeightInPicture(ahead), 1 / 3f, 2 / 3f);
        }
    }

    private static float HeightInPicture(Vector3 point) => View.ToScreen(point).Y / View.PixelSize.Y;

    /// <summary>
    /// Whether the line of sight to a point passes through the animal's body: its colliders, and the skin that lies a
    /// little outside them.
    /// </summary>
    private static bool IsBehind(Creature animal, Vector3 point)
    {
        var eye = View.Node.Position;
        foreach (var collider in animal.Node.AllBelow<Collider>())
        {
            var shape = collider.WorldShape;
            // The spheres about the jaws and the horns are reach, not flesh.
            bool isReach = shape.Core == default && collider.Node.Name != ColliderNames.Root;
            if (isReach || shape.IsBox)
                continue;
            for (var share = 0f; share <= 1; share += 0.005f)
            {
                var along = Vector3.Lerp(eye, point, share);
                if (Vector3.Distance(shape.ClosestPoint(along), along) < shape.Radius * SkinShare)
                    return true;
            }
        }
        return false;
    }
}
