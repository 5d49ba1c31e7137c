/*
 * Covers flight from take-off to landing, for the player and for wild animals. Tests in the valley
 * steer through a Pilot or leave a released animal to itself; tests in a Paddock hold keys for set
 * times over plain ground or water. Results are read from positions, velocities and the name of
 * the animation state. Most tests run once for each species in Flyers.
 */
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;
using Fernwild.Game.Creatures;
using Fernwild.Game.Shell;
using Fernwild.Game.Species;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Species;

/// <summary>The real flyers, bodies and graphs and all, flown by real keys or by their own minds.</summary>
public sealed class FlightTests
{
    /// <summary>
    /// Height that a climbing player has to reach; at most 40 more is tolerated if it goes on
    /// climbing.
    /// </summary>
    private const float Ceiling = 300;
    private const Key Climb = Key.T;
    private const Key Dive = Key.G;
    private const Key Glide = Key.B;

    public static TheoryData<string> Flyers => ["Ptera", "Quet", "Dimo"];

    /// <summary>
    /// The player's animal; the cast throws if it is of another kind.
    /// </summary>
    private static SpeciesCreature Self => (SpeciesCreature)Pilot.Animal;

    [Theory]
    [MemberData(nameof(Flyers))]
    public void It_takes_off_climbs_to_the_ceiling_glides_dives_and_lands(string species)
    {
        using var game = EmptyValley.Start(species);
        var pilot = new Pilot(game);
        // Holds the keys down until the condition is met or the time is up, and returns whether it
        // was met.
        bool Holding(Func<bool> until, float seconds, params Key[] keys) =>
            pilot.Keep(() => Array.ForEach(keys, key => pilot.Set(key, true)), until, seconds);

        Assert.True(Holding(() => !Self.IsOnGround, 1.2f, Climb));
        Assert.True(Holding(() => Self.Node.Position.Y >= Ceiling, 15, Key.W, Climb));
        // The condition is the forbidden height, so running out of time is the good result here.
        Assert.False(Holding(() => Self.Node.Position.Y > Ceiling + 40, 4, Key.W, Climb));

        game.Tick();
        game.Tap(Glide);
        game.Play(5);
        Assert.Equal("Glide", Paddock.StateOf(Self));
        // In a glide the body has to move where it points, to within 4 degrees.
        Assert.InRange(Vectors.Angle(Self.body.Velocity, Self.Node.Forward), 0, 4);

        Staging.MovePlayer(ValleyMap.Start + Vectors.Up * 60);
        Assert.True(Holding(() => Self.IsOnGround, 8, Key.W, Dive));
        Assert.True(game.PlayUntil(() => Paddock.StateOf(Self) == "IdleA", 3));
    }

    [Theory]
    [MemberData(nameof(Flyers))]
    public void Every_way_off_the_ground_works_even_after_backing_away(string species)
    {
        // The last key of each row takes off and those before it move the animal; a row of one key
        // starts from standing.
        foreach (
            var keys in (Key[][])
                [
                    [Key.Space],
                    [Climb],
                    [Key.W, Climb],
                    [Key.W, Key.Space],
                ]
        )
        {
            using var field = new Paddock();
            var flyer = field.AddPlayer(species);
            field.Game.Play(1.5f);
            // Backing away comes first, as the name of the test demands, so that its after-effects
            // are still there at take-off.
            field.Travel(flyer, 0.5f, Key.S);
            // Everything but the take-off key; for a single key this is empty and the animal just
            // waits.
            field.Travel(flyer, 1, keys[..^1]);
            // Space is only tapped, while the climb key has to be held for longer.
            field.Travel(flyer, keys[^1] == Key.Space ? 0.1f : 1.2f, keys);
            field.Travel(flyer, 3, keys[..^1]);
            // Three seconds after the take-off key was let go, the animal must still be in the
            // air.
            Assert.True(flyer.Node.Position.Y > Paddock.GroundLevel + 1, string.Join('+', keys));
        }
    }

    [Theory]
    [MemberData(nameof(Flyers))]
    public void It_banks_into_turns_sweeps_its_wings_back_in_a_dive_and_brakes_into_a_hover(string species)
    {
        using var sky = new Paddock();
        var flyer = sky.Add(PlayerObject.Build(species, default), height: 250);
        // Finds the finger node of one wing, which the checks below use as the wing tip.
        Vector3 Tip(string side) => flyer.Node.Tree().First(node => node.Name == side + "_Finger1").Position;

        sky.Travel(flyer, 3, Key.W);
        // The width in level flight is the measure for the two checks that follow.
        var span = Vector3.Distance(Tip("Left"), Tip("Right"));
        sky.Travel(flyer, 1.5f, Key.W, Key.D);
        // In a right turn the left wing has to rise above the right one by more than a quarter of
        // the span.
        Assert.True(Tip("Left").Y > Tip("Right").Y + span / 4);

        sky.Travel(flyer, 2, Key.W, Dive);
        // Ahead.Y of -1 would be straight down, so this is a steep dive.
        Assert.InRange(flyer.Ahead.Y, -1, -0.9f);
        Assert.InRange(Vector3.Distance(Tip("Left"), Tip("Right")), span / 4, span * 0.9f);

        sky.Travel(flyer, 1, Key.S);
        Assert.Equal("Statio", Paddock.StateOf(flyer));
    }

    [Theory]
    [MemberData(nameof(Flyers))]
    public void Its_beak_reaches_the_smallest_prey(string species)
    {
        using var game = EmptyValley.Start(species);
        var pilot = new Pilot(game);
        var prey = Staging.Release("Comp", Staging.NearPlayer(0, 20), heading: 90);
        // The attack is steered anew all the time, since the prey may move.
        Assert.True(pilot.Keep(() => pilot.Attack(prey), until: () => prey.Health <= 0, 40));
    }

    [Theory]
    [MemberData(nameof(Flyers))]
    public void A_wild_one_with_a_grudge_pecks_a_small_player_and_stays_above_the_ground(string species)
    {
        using var game = EmptyValley.Start("Comp");
        var flyer = Staging.Release(species, Staging.NearPlayer(0, 10), heading: 180);
        // "with" makes a changed copy, so it has to be put back into the list. The player stands
        // 10 away, inside the new range of 15.
        flyer.TargetEditor[0] = flyer.TargetEditor[0] with { MaxRange = 15 };
        flyer.loop = 100;
        // Greatest depth below the ground so far. It starts at 0, so it stays there if the animal
        // never sinks in; up to 1 is allowed.
        var deepest = 0f;
        game.Ticked += () =>
            deepest = MathF.Max(
                deepest,
                Landscape.Required.Heights.HeightAt(flyer.Node.Position) - flyer.Node.Position.Y
            );

        Assert.True(game.PlayUntil(() => Self.Health < Self.MaxHealth / 2, 40));
        Assert.InRange(deepest, 0, 1);
    }

    [Theory]
    [MemberData(nameof(Flyers))]
    public void Water_lets_the_living_go_and_floats_the_dead(string species)
    {
        using var sea = new Paddock(isFlooded: true);
        var flyer = sea.Add(PlayerObject.Build(species, default), Paddock.SeaLevel + 20);
        sea.Travel(flyer, 5, Key.W, Dive);
        // It has to get under water in the dive, but no deeper than 12.
        Assert.InRange(flyer.Node.Position.Y, Paddock.SeaLevel - 12, Paddock.SeaLevel);
        sea.Travel(flyer, 4, Climb);
        Assert.True(flyer.Node.Position.Y > Paddock.SeaLevel + 5);

        flyer.Health = 0;
        Assert.True(sea.Game.PlayUntil(() => Paddock.StateOf(flyer) == "Fall", 1));
        Assert.True(sea.Game.PlayUntil(() => flyer.IsDead));
        // For ten seconds nothing may change: it stays dead and in the same pose.
        Assert.False(sea.Game.PlayUntil(() => Paddock.StateOf(flyer) != "Die2" || !flyer.IsDead, 10));
        // The Root node is measured and not the animal's own position, as it shows where the body
        // floats.
        Assert.Equal(Paddock.SeaLevel, flyer.Node.Tree().First(node => node.Name == "Root").Position.Y, 0.8f);
    }

    [Theory]
    [MemberData(nameof(Flyers))]
    public void One_shot_down_over_a_rock_slides_off_it_and_dies_on_the_ground(string species)
    {
        using var field = new Paddock();
        var rock = new Node("Rock") { LocalPosition = new Vector3(0, Paddock.GroundLevel + 3, 0) };
        Stage.Add(rock.With(new RigidBody { IsKinematic = true }, new Collider { Shape = Shape.Box(new(14, 6, 14)) }));
        // It falls from straight above the rock. Coming to rest on top would fail the last check,
        // which allows only half a unit from the ground.
        var flyer = field.Add(CreatureObject.Build(species, SpeciesForm.Wild), Paddock.GroundLevel + 40);
        flyer.Health = 0;

        Assert.True(field.Game.PlayUntil(() => flyer is { IsDead: true, IsOnGround: true }, 15));
        Assert.InRange(flyer.Node.Position.Y - Paddock.GroundLevel, -0.5f, 0.5f);
    }

    [Fact]
    public void Neither_the_player_nor_a_wild_flyer_gets_over_the_edge_of_the_map()
    {
        using var game = EmptyValley.Start("Ptera");
        // A heading of 180 points towards falling z, so both animals head for the edge where z is
        // smallest.
        Staging.MovePlayer(new Vector3(1400, Ceiling, 120), heading: 180);
        var wild = Staging.Release("Quet", new Vector3(1500, 140, 100), heading: 180);
        game.Press(Key.W);
        // The smaller z counts, so one animal going more than 10 beyond the margin is enough to
        // fail.
        Assert.False(
            game.PlayUntil(() => MathF.Min(Self.Node.Position.Z, wild.Node.Position.Z) < ValleyMap.Margin - 10)
        );
    }

    [Theory]
    [InlineData("Comp")]
    [InlineData("Tric")]
    public void A_newcomer_sees_flyers_wheel_land_and_rise_again_and_is_left_in_peace(string species)
    {
        using var game = new GameDriver(SceneNames.Game, species);
        var (secondsSeen, states) = (0, new HashSet<string>());
        // The flyers are looked at once at the end of each second, so secondsSeen can reach 120 at
        // most.
        for (var second = 0; second < 120; second++)
        {
            // Whatever else is about must not end the watch: the world stands still once the player is dead.
            Self.Health = Self.MaxHealth;
            game.Play(1);
            var flyers = Self.main.creaturesList.OfType<SpeciesCreature>().Where(other => other.CanFly).ToList();
            // No flyer may pick the player as its target at any of these moments.
            Assert.DoesNotContain(flyers, flyer => flyer.objTGT == Self.Node);
            // A second counts if at least one flyer is both seen and off the ground; half of the
            // seconds are enough.
            secondsSeen += flyers.Any(flyer => flyer.rend[0].IsSeen && !flyer.IsOnGround) ? 1 : 0;
            states.UnionWith(flyers.Select(flyer => flyer.OnAnm.Name));
        }
        Assert.InRange(secondsSeen, 60, 120);
        // The first set is the one that has to be contained in the second; further states do no
        // harm.
        Assert.Superset(new HashSet<string> { "Ptera|Flight", "Ptera|Glide", "Ptera|Walk" }, states);
    }

    [Theory]
    [MemberData(nameof(Flyers))]
    public void A_wild_one_takes_to_the_air_and_when_tired_comes_down_to_sleep(string species)
    {
        using var game = EmptyValley.Start();
        var flyer = (SpeciesCreature)Staging.Release(species, ValleyMap.SouthDowns.Ground);
        // Height above the ground right below the animal, as the land is not level.
        float Height() => flyer.Node.Position.Y - ValleyLand.GroundAt(flyer.Node.Position.X, flyer.Node.Position.Z).Y;

        Assert.True(game.PlayUntil(() => Height() > 8, 30));
        // Stamina is set by hand, so that the test need not wait until the animal tires; filling
        // it up again must wake it and send it back into the air.
        flyer.Stamina = 1;
        Assert.True(game.PlayUntil(() => Paddock.StateOf(flyer) == "Sleep", 90));
        flyer.Stamina = Creature.Full;
        Assert.True(game.PlayUntil(() => Height() > 8, 30));
    }

    [Fact]
    public void A_waypoint_that_it_cannot_get_to_is_passed_over()
    {
        using var game = EmptyValley.Start("Dryo");
        var place = Staging.NearPlayer(0, 120);
        var flyer = Staging.Release("Dimo", place);
        // With the route cleared, the one waypoint added below is the whole of it, and nextPath 1
        // means that it has been passed.
        flyer.PathEditor.Clear();
        flyer.PathEditor.Add(
            new(
                new Node("Beyond") { LocalPosition = place + Vectors.Right * 50 },
                PathType.Walk,
                TargetAction.None,
                100
            )
        );
        // Putting the animal back at every tick keeps it 50 away from the waypoint, so it can only
        // move on by giving up.
        game.Ticked += () => flyer.Node.Position = place;

        Assert.True(game.PlayUntil(() => flyer.nextPath == 1, 15));
    }

    [Fact]
    public void A_flyer_that_is_driven_at_the_ground_does_not_sink_into_it()
    {
        using var game = EmptyValley.Start("Quet");

        for (int tick = 0; tick < 50; tick++)
        {
            // The downward speed is set again before each tick, so that neither the ground nor the
            // flight can slow it for good.
            Self.body.Velocity = Vectors.Down * 8;
            game.Tick();
        }

        // Positive values are depth below the ground, negative ones height above it; both may
        // reach 1.
        Assert.InRange(Landscape.Required.Heights.HeightAt(Self.Node.Position) - Self.Node.Position.Y, -1, 1);
    }
}
