using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Rendering;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Combat;
using Fernwild.Game.Species;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Services.Cameras;

/// <summary>What the player is about to bite is in the picture, and not behind the player's own body.</summary>
public sealed class QuarryInViewTests
{
    private const float SkinShare = 0.3f;

    /// <summary>How far under the surface the head must be for the camera to follow it round.</summary>
    private const float Depth = 6;

    /// <summary>Where a quarry would be bitten, ahead of the head.</summary>
    private const float BitingRange = 3;

    /// <summary>Where a swimmer's middle floats with its back at the surface.</summary>
    private const float LyingDepth = 1.5f;

    private const float QuarryDepth = 4;
    private const float QuarryAhead = 4;

    // What a swimmer at the surface hunts lies about this far below its jaws, and ahead of them.
    private const float BelowJaws = 6;
    private const float BelowAhead = 4;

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

    /// <summary>Below the surface, where the camera can follow the animal round.</summary>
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
        var animal = (SpeciesCreature)Pilot.Animal;
        game.Press(Key.W);
        game.Press(key);
        // The body takes a moment to tip, and the camera follows it over a second or two.
        game.Play(0.5f);
        for (var tick = 0; tick < 100 && Manager.Required.WaterAlt - animal.Head.Position.Y > Depth; tick++)
        {
            game.Tick();
            var head = animal.Head.Position;
            Assert.InRange(HeightInPicture(head), 0.25f, 0.75f);
            Assert.InRange(HeightInPicture(head + animal.Ahead * BitingRange), 0.25f, 0.75f);
        }
    }

    /// <summary>
    /// A swimmer lying at the surface hunts what is under it. Watched from above the waves, a quarry a few metres down
    /// was lost behind the surface.
    /// </summary>
    [Theory]
    [InlineData("Plesio")]
    [InlineData("Mosa")]
    [InlineData("Ichthy")]
    public void A_swimmer_at_the_surface_sees_a_quarry_below_and_ahead_through_the_water(string species)
    {
        using var game = EmptyValley.Start(species);
        var animal = (SpeciesCreature)Pilot.Animal;
        var surface = Manager.Required.WaterAlt;
        Staging.MovePlayer(animal.Node.Position.WithY(surface - LyingDepth), animal.Node.Forward.Yaw());
        var ahead = animal.Node.Forward.Flat().Unit();
        var quarry = Staging.Release("Ammo", (animal.HeadPos + ahead * QuarryAhead).WithY(surface - QuarryDepth));
        quarry.UseAI = false;
        // Left to itself it sinks slowly, and the camera settles on the way.
        game.Play(0.3f);
        var ticks = 0;
        for (; ticks < 60 && surface - animal.Node.Position.Y < QuarryDepth - 0.5f; ticks++)
        {
            game.Tick();
            var height = View.Node.Position.Y - surface;
            Assert.True(height < 0, $"The camera is {height:F1} m above the water.");
            Assert.True(View.Sees(quarry.Node.Position, 0), "The quarry is out of the picture.");
            Assert.False(IsBehind(animal, quarry.Node.Position), "The quarry is hidden behind the player's body.");
        }
        Assert.True(ticks > 5, "The swimmer went under before it was looked at.");
    }

    /// <summary>
    /// Pushed under the belly of a swimmer at the surface, a camera that went on looking up at it showed the water over
    /// it and put a quarry a short dive below its jaws down behind the skill bar.
    /// </summary>
    [Theory]
    [InlineData("Plesio")]
    [InlineData("Ichthy")]
    [InlineData("Mosa")]
    [InlineData("Dunk")]
    public void A_swimmer_at_the_surface_has_its_head_and_what_lies_a_short_dive_below_its_jaws_in_the_middle_of_the_picture(
        string species
    )
    {
        using var game = EmptyValley.Start(species);
        var animal = (SpeciesCreature)Pilot.Animal;
        Staging.MovePlayer(
            animal.Node.Position.WithY(Manager.Required.WaterAlt - LyingDepth),
            animal.Node.Forward.Yaw()
        );
        game.Play(0.4f);
        var below = animal.HeadPos + animal.Node.Forward.Flat().Unit() * BelowAhead + Vectors.Down * BelowJaws;
        Assert.InRange(HeightInPicture(animal.HeadPos), 0.3f, 0.7f);
        Assert.InRange(HeightInPicture(below), 0.3f, 0.7f);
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
