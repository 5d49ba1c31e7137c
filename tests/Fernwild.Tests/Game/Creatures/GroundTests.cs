/*
 * Checks how animals rest on and move over decks, slopes, heavy weights and one another, and what
 * grazing does off the map. Most tests set an animal in a Paddock, disturb it and watch its height
 * or Clearance while the game plays. PlayUntil returns whether its condition came true in time, so
 * Assert.True waits for something to happen and Assert.False demands that it does not happen
 * within the given seconds.
 */
using Fernwild.Content.Animals.Creatures;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Combat;
using Fernwild.Game.Species;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Creatures;

/// <summary>What creatures stand on, where that is not the ordinary terrain.</summary>
public sealed class GroundTests
{
    [Theory]
    [InlineData("Rex")]
    [InlineData("Tric")]
    [InlineData("Dime")]
    [InlineData("Ptera")]
    public void With_rays_an_animal_walks_on_any_walkable_collider(string species)
    {
        const float Deck = Paddock.GroundLevel + 30;
        using var paddock = new Paddock();
        Manager.Required.UseRaycast = Manager.Required.UseIK = true;
        // The box is 10 high and centred 5 below Deck, so its top face lies exactly at Deck, 30
        // above the paddock's own ground. An animal that missed the collider would end far below
        // the height checked.
        var deck = new Node("Deck") { Layer = Layers.Walk, LocalPosition = new(0, Deck - 5, 0) };
        Stage.Add(deck.With(new Collider { Shape = Shape.Box(new(400, 10, 400)) }));

        var animal = paddock.Add(PlayerObject.Build(species, default), Deck);
        Assert.True(paddock.Travel(animal, 3, Key.LeftShift, Key.W).Z > 0.5f);
        Assert.True(animal.IsOnGround);
        Assert.Equal(Deck, animal.Node.Position.Y, 0.5f);
    }

    [Theory]
    [InlineData("Ptera")]
    [InlineData("Tric")]
    public void Feet_drawn_together_into_one_point_leave_the_body_and_its_bones_whole(string species)
    {
        // A puppet's bones all sit at its root: every limb has no length, and its feet span no ground.
        using var paddock = new Paddock();
        Manager.Required.UseIK = true;
        var animal = paddock.Add(Puppet.Build(species, SpeciesForm.Wild));
        animal.IsAlwaysVisible = true;

        paddock.Game.Play(1);

        // A length is not finite if any component is NaN or infinite, so one check covers the
        // whole vector or rotation. Dividing by a limb's zero length is the kind of step that
        // would spoil them, and a bad value in a parent bone would spread to its children.
        Assert.True(float.IsFinite(animal.normal.Length()));
        Assert.All(animal.Node.Tree(), bone => Assert.True(float.IsFinite(bone.Rotation.Length()), bone.Name));
    }

    [Theory]
    [InlineData("Dryo", 0)]
    [InlineData("Dryo", 0.3f)]
    [InlineData("Comp", 0.3f)]
    public void A_heavy_weight_that_falls_on_a_small_animal_never_presses_it_into_the_ground(
        string species,
        float slope
    )
    {
        using var paddock = new Paddock(slope: slope);
        var animal = paddock.Add(CreatureObject.Build(species, SpeciesForm.Wild));
        animal.SetAI(false);
        paddock.Game.Play(2);
        // Measured after two seconds of settling, as the animal's normal height above the ground,
        // slope included.
        float clearance = Paddock.Clearance(animal);

        // As heavy as the biggest pieces of a heap that a big player breaks, and a hundred times the animal.
        var top = animal.body.WorldCentreOfMass + Vectors.Up * (animal.boxscale.Y + 3);
        var body = new RigidBody
        {
            FeelsGravity = true,
            Friction = 0.6f,
            Mass = 100,
            Drag = 0.9f,
        };
        var weight = new Node("Piece") { LocalPosition = top }.With(body, new Collider { Shape = Shape.Box(new(3)) });
        Stage.Add(weight);

        // Watches every moment of the four seconds, since a brief push below ground could be over
        // by the end.
        Assert.False(paddock.Game.PlayUntil(() => Paddock.Clearance(animal) < 0, 4));
        // Guards against an empty pass: had the weight hung in the air, the animal would never
        // have been pressed at all.
        Assert.True(weight.Position.Y < top.Y - 1, "the weight has not come down on the animal");
        // The upper limit catches the opposite failure, an animal thrown or propped up by the
        // blow.
        Assert.InRange(Paddock.Clearance(animal), 0, clearance + 1);
    }

    /// <summary>
    /// A victim that dies over a hunter's snout falls across it. It must come down to the ground, and the hunter
    /// that walks on must push it along the ground rather than carry it on its head.
    /// </summary>
    [Theory]
    [InlineData("Sarco", "Kent")]
    [InlineData("Sarco", "Pachy")]
    [InlineData("Spino", "Kent")]
    public void A_carcass_that_falls_across_a_snout_lies_on_the_ground_and_is_pushed_along_it(
        string hunter,
        string victim
    )
    {
        using var paddock = new Paddock();
        var walker = paddock.AddPlayer(hunter);
        var carcass = paddock.Add(CreatureObject.Build(victim, SpeciesForm.Wild), ahead: 40);
        carcass.SetAI(false);
        carcass.Health = 0;
        Assert.True(paddock.Game.PlayUntil(() => carcass.IsDead, 10));
        paddock.Game.Play(1);
        // The height of this carcass lying undisturbed, against which IsLifted later judges it.
        float lying = Paddock.Clearance(carcass);

        var snout = walker
            .Node.AllBelow<Collider>()
            .First(part => part is { Node.Name: ColliderNames.Jaw, Firmness: Firmness.AgainstBodies })
            .Bounds;
        var trunk = carcass.Node.AllBelow<Collider>().First(part => part.Firmness == Firmness.Solid).Bounds;
        // Centres the trunk over the snout and sets its underside level with the snout's top. With
        // the snout's top at 6 and the trunk's underside at 4, the carcass rises by 2.
        carcass.Node.Position += (snout.Centre - trunk.Centre) with { Y = snout.Max.Y - trunk.Min.Y };

        bool IsLifted() => !carcass.IsOnGround || Paddock.Clearance(carcass) > lying + 0.5f;
        // One tick lets the carcass's ground state catch up with its new place; without it the
        // next check could pass on what was true before the move.
        paddock.Game.Tick();
        Assert.True(paddock.Game.PlayUntil(() => !IsLifted(), 1), "The carcass rests on the snout.");
        float ahead = carcass.Node.Position.Z;
        paddock.Game.Press(Key.W);
        Assert.False(paddock.Game.PlayUntil(IsLifted, 3), "The walker lifts the carcass.");
        // Shows that the two did meet; a walker that passed by would also have lifted nothing.
        Assert.True(carcass.Node.Position.Z > ahead + 1, "The walker has not met the carcass.");
        Assert.True(
            walker.Node.Position.Y > Paddock.GroundLevel - 0.3f,
            "The carcass presses the walker into the ground."
        );
    }

    [Fact]
    public void Beyond_the_edge_of_the_map_there_is_no_grass_and_no_harm_in_looking_for_it()
    {
        using var game = EmptyValley.Start("Dryo");
        var stray = Staging.Release("Galli", new(-40, 200, -40));
        Staging.MovePlayer(new(2100, 200, 2100));
        // Both start at zero, so the least bite of grass would show. One animal stands below zero
        // on both axes and the other beyond the far side, so a lookup is tried past either end of
        // the map.
        stray.Food = Pilot.Animal.Food = 0;

        game.Hold(Key.C, 1);
        Assert.Equal((0, 0), (stray.Food, Pilot.Animal.Food));
    }
}
