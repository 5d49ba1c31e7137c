/*
 * Runs the swimmers, and flyers that fall into water, with their full bodies and animation graphs.
 * Tests of a single animal use a flooded paddock and lead it by a goal or by keys. Tests that need
 * the valley, the camera or the touch pad start the game scene with GameDriver, and most of these
 * empty the valley first so that nothing else interferes. Pilot.Animal and the camera are reached
 * through statics, so they are read only once the driver exists.
 */
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Shell;
using Fernwild.Game.Species;
using Fernwild.Services.Cameras;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Species;

/// <summary>The swimmers with their real bodies and graphs, wild and under real keys.</summary>
public sealed class SeaPlayTests
{
    private const float Deep = 70;

    /// <summary>
    /// Chosen by the trait in the stats, not by sea controls as PlayableSwimmers is, so a species
    /// needs no player controls to be listed.
    /// </summary>
    public static TheoryData<string> Swimmers =>
        [.. StatsCatalog.All.Where(stats => stats.Has(Traits.Swims)).Select(stats => stats.Name)];

    [Theory]
    [MemberData(nameof(Swimmers))]
    public void A_wild_one_swims_to_its_goal_head_first_or_shell_first_and_dies_belly_up(string species)
    {
        using var sea = new Paddock(isFlooded: true);
        var animal = sea.Add(CreatureObject.Build(species, SpeciesForm.Wild), Deep);
        // The goal lies far off to the side and 45 units lower, so the animal has to turn and dive
        // before it can swim straight at it.
        var goal = new Node("Goal") { LocalPosition = new(300, Deep - 45, 0) };
        Stage.Add(goal);
        (animal.behavior, animal.objTGT, animal.posTGT, animal.behaviorCount) = (
            Behaviors.ToTarget,
            goal,
            goal.Position,
            4000
        );
        // The turn has to be over before travel is measured, or the curve would spoil the angle.
        sea.Game.Play(6);

        var travel = sea.Travel(animal, 3);
        Assert.InRange(Vectors.Angle(travel, goal.Position - animal.Node.Position), 0, 15);
        Assert.InRange(travel.Length(), 2, 25);
        var leading = Vectors.Angle(
            travel,
            animal.HeadPos - animal.Node.Tree().First(node => node.Name == "Root").Position
        );
        // An animal that can invert its body swims shell first: a head 170 degrees away from the
        // travel counts as 180 - 170 = 10 and passes.
        Assert.InRange(animal.CanInvertBody ? 180 - leading : leading, 0, 35);

        var jaw = animal.Head.Children[0];
        // Stores which way is up as the jaw sees it while the animal lives, so it must come before
        // death. Turned back by the jaw's later rotation, its Y is 1 if the jaw is still upright
        // and -1 if it is upside down.
        var up = jaw.Rotation.Inverse().Turn(Vectors.Up);
        animal.Health = 0;
        sea.Game.Play(4);
        Assert.True(animal.IsDead);
        // At -0.5 the jaw has rolled by at least 120 degrees. For those that can invert, 0.4 asks
        // for only about 66.
        Assert.InRange(jaw.Rotation.Turn(up).Y, -1, animal.CanInvertBody ? 0.4f : -0.5f);
    }

    [Theory]
    [InlineData("Xena", 40)]
    [InlineData("Mosa", -40)]
    public void A_swimmer_that_climbs_or_dives_steeply_keeps_its_centre_of_mass_in_its_body(string species, float rise)
    {
        using var sea = new Paddock(isFlooded: true);
        var animal = sea.Add(CreatureObject.Build(species, SpeciesForm.Wild), Deep);
        // At 12 units across and 40 up or down, the way to the goal is about 73 degrees steep.
        var goal = new Node("Goal") { LocalPosition = new(12, Deep + rise, 0) };
        Stage.Add(goal);
        (animal.behavior, animal.objTGT, animal.posTGT, animal.behaviorCount) = (
            Behaviors.ToTarget,
            goal,
            goal.Position,
            4000
        );

        float farthest = 0;
        // The worst value of all ticks is kept, since the centre of mass might leave the body for
        // a moment in the turn and be back by the end.
        sea.Game.Ticked += () => farthest = MathF.Max(farthest, OutsideTheBody(animal));
        sea.Game.Play(2.5f);
        Assert.InRange(farthest, 0, 0.05f);
    }

    /// <summary>How far the centre of mass lies outside the nearest of the solid capsules of the body.</summary>
    private static float OutsideTheBody(Creature animal) =>
        animal
            .Node.AllBelow<Collider>()
            .Where(collider => collider is { IsTrigger: false, Firmness: Firmness.Solid })
            .Select(collider => collider.WorldShape)
            .Min(shape =>
            {
                // Runs from the centre of the capsule to one end of its core line, turned into the
                // world.
                var half = shape.Rotation.Turn(new Vector3(0, shape.Core.Y, 0));
                // Gives the nearest point on the core as a share of half, from -1 to 1. The small
                // floor keeps a collider with no core length from dividing by zero.
                var along = Math.Clamp(
                    Vector3.Dot(animal.body.WorldCentreOfMass - shape.Centre, half)
                        / MathF.Max(half.LengthSquared(), 1e-6f),
                    -1,
                    1
                );
                // With a half of 2 and a radius of 1, a point 3.5 above the centre gives 7 / 4,
                // held to 1; it is 1.5 from that end and so 0.5 outside. Points inside give 0.
                return MathF.Max(
                    0,
                    Vector3.Distance(animal.body.WorldCentreOfMass, shape.Centre + half * along) - shape.Radius
                );
            });

    [Theory]
    [MemberData(nameof(Swimmers))]
    public void A_carcass_pressed_into_a_sloping_bed_comes_out_of_it_at_once(string species)
    {
        using var sea = new Paddock(isFlooded: true, slope: 0.3f);
        var carcass = sea.Add(CreatureObject.Build(species, SpeciesForm.Wild), Deep);
        carcass.SetAI(false);
        carcass.Health = 0;
        Assert.True(sea.Game.PlayUntil(() => carcass.IsDead, 4));
        // The carcass must have settled, because its clearance is measured next and is the
        // standard for the end.
        sea.Game.Play(2);

        // As a weight that lands on it would, for instance the pieces of something that the player has broken.
        float above = Paddock.Clearance(carcass);
        // Moving down by the clearance and half a unit more leaves the lowest point 0.5 inside the
        // bed.
        carcass.Node.Position += Vectors.Down * (above + 0.5f);
        Assert.True(sea.Game.PlayUntil(() => Paddock.Clearance(carcass) > 0, 0.5f));
        sea.Game.Play(2);
        // The upper bound shows that the bed pushes the carcass out gently and does not fling it
        // up.
        Assert.InRange(Paddock.Clearance(carcass), 0, above + 0.1f);
    }

    [Theory]
    [MemberData(nameof(SeaAndAirTests.PlayableSwimmers), MemberType = typeof(SeaAndAirTests))]
    public void The_player_climbs_dives_to_the_bed_and_kills_and_eats(string species)
    {
        using var sea = new Paddock(isFlooded: true);
        var player = sea.Add(PlayerObject.Build(species, default), Paddock.GroundLevel + 15);
        Assert.InRange(sea.Travel(player, 2, Key.W, Key.T).Y, 0.8f, 20);
        sea.Travel(player, 14, Key.W, Key.G);
        // The allowed height grows with the body: a boxscale.Z of 2 lets the node rest up to 3.2
        // above the ground.
        Assert.InRange(player.Node.Position.Y, Paddock.GroundLevel - 1, Paddock.GroundLevel + 1.6f * player.boxscale.Z);
        Assert.True(player.HeadPos.Y > Paddock.GroundLevel - 3, "Its head is buried.");

        // Back to open water, so that the hunt does not begin against the bed.
        Staging.MovePlayer(Vectors.Up * Deep);
        sea.Game.Play(5);
        // Set at the player's own height, so the pilot has 30 units to cover but no climb or dive.
        var prey = sea.Add(CreatureObject.Build("Ichthy", SpeciesForm.Wild), player.Node.Position.Y, ahead: 30);
        prey.SetAI(false);
        prey.Health = 20;
        var pilot = new Pilot(sea.Game);
        pilot.Keep(() => pilot.Attack(prey), () => prey.Health <= 0, 30);
        Assert.Equal(0, prey.Health);

        // Time for the last attack to pass before the eating key is pressed beside the carcass.
        sea.Game.Play(1.5f);
        sea.Game.Press(Key.C);
        Assert.True(sea.Game.PlayUntil(() => Paddock.StateOf(player).Contains("Eat"), 4));
    }

    [Fact]
    public void A_Came_that_turns_about_goes_wherever_the_keys_took_it_before()
    {
        using var game = new GameDriver(SceneNames.Game, "Came");
        Staging.EmptyTheValley();
        var came = Pilot.Animal;
        var start = ValleyMap.DeepSea.Ground.WithY(ValleyMap.WaterLevel - 20);
        Key[][] asks =
        [
            [Key.W],
            [Key.W, Key.T],
            [Key.W, Key.G],
        ];

        // ToList makes the swims happen now. Select alone is lazy and would put them off until
        // after the turn, when they would no longer show how the animal moved before it.
        var before = asks.Select(Swim).ToList();
        game.Tap(Key.R);
        // The turn takes time, and swims made halfway through it would match neither way of
        // travelling.
        Assert.True(game.PlayUntil(() => came.reverse > 170, 5));
        var after = asks.Select(Swim).ToList();

        Assert.True(came.OnInvert);
        Assert.InRange(Scalar.AngleBetween(OrbitCamera.Required.Yaw, before[0].Yaw()), -10, 10);
        // Zip pairs swims made with the same keys, and both direction and distance must agree. A
        // swim of 10 before the turn allows 8 to 12.5 after it.
        Assert.All(before.Zip(after), pair =>
        {
            Assert.InRange(Vectors.Angle(pair.First, pair.Second), 0, 15);
            Assert.InRange(pair.Second.Length() / pair.First.Length(), 0.8f, 1.25f);
        });

        Vector3 Swim(Key[] keys)
        {
            // Every swim starts from the same place and after the same rest, so the results can be
            // compared.
            Staging.MovePlayer(start);
            game.Play(1.5f);
            var from = came.Node.Position;
            Array.ForEach(keys, game.Press);
            game.Play(2);
            // Without this, T from the second swim would still be down in the third and work
            // against G.
            Array.ForEach(keys, game.Release);
            return came.Node.Position - from;
        }
    }

    [Fact]
    public void Stranded_swimmers_struggle_back_into_the_sea()
    {
        using var game = new GameDriver(SceneNames.Game, "Mosa");
        Staging.EmptyTheValley();
        // The four are laid along the beach at -30, -10, 10 and 30, a unit above the ground so
        // that they drop onto it.
        var stranded = ((string[])["Mosa", "Plesio", "Ammo", "Leed"])
            .Select((species, i) => Staging.Release(species, ValleyMap.Beach.GroundAt(20 * i - 30, 0) + Vectors.Up))
            .ToList();
        game.Play(1);
        Assert.All(stranded, animal => Assert.EndsWith("OnGround", animal.OnAnm.Name));

        // The condition also does the work: it takes out those that are afloat, so an animal that
        // has once got free counts even if it strands again. It holds on the tick that removes the
        // last one.
        game.PlayUntil(
            () => stranded.RemoveAll(animal => animal.IsInWater && !animal.IsOnGround) > 0 && stranded.Count == 0,
            90
        );
        // Comparing names and not just a count makes a failure say which species were left behind.
        Assert.Empty(stranded.Select(animal => animal.CreatureName));
    }

    [Theory]
    [InlineData("Sarco", "Run")]
    [InlineData("Arche", "Walk")]
    public void An_amphibian_goes_from_the_beach_into_the_sea_and_out_again(string species, string gait)
    {
        using var game = new GameDriver(SceneNames.Game, species);
        Staging.EmptyTheValley();
        var (player, pilot) = ((SpeciesCreature)Pilot.Animal, new Pilot(game));
        Staging.MovePlayer(ValleyMap.Beach.Ground + Vectors.Up, heading: 180);
        game.Play(1);

        // Being in the water is not enough, since an animal wading in the shallows is also on the
        // ground.
        pilot.Keep(() => pilot.SteerTo(ValleyMap.Reef.Ground), () => player.IsInWater && !player.IsOnGround, 60);
        Assert.StartsWith("Swim", Paddock.StateOf(player));

        pilot.Keep(
            () => pilot.SteerTo(ValleyMap.Beach.Ground),
            () => player.Node.Position.Y > ValleyMap.WaterLevel + 0.5f,
            60
        );
        // Compared as a pair, so a failure shows both the state and whether it stands on the
        // ground.
        Assert.Equal((gait, true), (Paddock.StateOf(player), player.IsOnGround));
    }

    [Fact]
    public void The_camera_goes_under_with_a_swimmer_and_comes_up_when_it_leaps()
    {
        using var game = new GameDriver(SceneNames.Game, "Mega");
        var camera = OrbitCamera.Required.Node;
        Staging.MovePlayer(ValleyMap.DeepSea.Ground.WithY(ValleyMap.WaterLevel - 9));
        game.Play(1);
        Assert.True(camera.Position.Y < ValleyMap.WaterLevel);

        // T stays down when the sprint is clicked, so the animal is already heading upwards and
        // leaves the water.
        game.Press(Key.T);
        game.Play(0.5f);
        game.Click("TouchPad/Sprint");
        Assert.True(game.PlayUntil(() => Pilot.Animal.Node.Position.Y > ValleyMap.WaterLevel + 10, 5));
        Assert.True(camera.Position.Y > ValleyMap.WaterLevel);
    }

    [Fact]
    public void The_camera_follows_a_flat_swimmer_under_as_soon_as_its_back_is_under()
    {
        using var game = new GameDriver(SceneNames.Game, "Sarco");
        var (camera, sarco) = (OrbitCamera.Required.Node, Pilot.Animal);
        // Only just below the surface, where a flat body can be covered while the camera is still
        // in the air.
        Staging.MovePlayer(ValleyMap.DeepSea.Ground.WithY(ValleyMap.WaterLevel - 2.5f));
        var unseen = 0;
        game.Press(Key.W);
        for (var tick = 0; tick < 300; tick++)
        {
            game.Tick();
            // The back is taken as the centre of mass plus boxscale.Y, and it must be half a unit
            // under before the tick counts.
            bool backIsUnder = sarco.body.WorldCentreOfMass.Y + sarco.boxscale.Y < ValleyMap.WaterLevel - 0.5f;
            unseen += backIsUnder && camera.Position.Y > ValleyMap.WaterLevel ? 1 : 0;
        }
        // The camera may lag for 10 of the 300 ticks in all, whether or not they come together.
        Assert.InRange(unseen, 0, 10);
    }

    [Theory]
    [MemberData(nameof(SeaAndAirTests.Flyers), MemberType = typeof(SeaAndAirTests))]
    public void A_flyer_that_dies_in_the_water_stays_dead(string species)
    {
        using var sea = new Paddock(isFlooded: true);
        var flyer = sea.Add(CreatureObject.Build(species, SpeciesForm.Wild), Deep);
        sea.Game.Play(1);
        Assert.True(flyer.IsInWater);

        flyer.Health = 0;
        Assert.True(sea.Game.PlayUntil(() => flyer.IsDead, 4));
        // Long enough for a carcass that wrongly got up again to show it.
        sea.Game.Play(8);

        Assert.True(flyer.IsDead);
        // The pattern lets through names such as Die1 but not Die-, the state that belongs to a
        // revival.
        Assert.Matches("^Die[^-]*$", Paddock.StateOf(flyer));
    }

    [Fact]
    public void A_crocodile_that_breaks_the_surface_falls_back_however_hard_it_swims()
    {
        using var sea = new Paddock(isFlooded: true);
        var player = sea.Add(PlayerObject.Build("Sarco", default), Paddock.SeaLevel - 15);

        // Twelve seconds of swimming up from 15 below give it ample time to reach the surface and
        // push against it.
        sea.Travel(player, 12, Key.W, Key.T);

        // Without a pull back into the water the climb would end far above the 4 units allowed
        // here.
        Assert.InRange(player.Node.Position.Y, Paddock.SeaLevel - 10, Paddock.SeaLevel + 4);
    }
}
