/*
 * Checks that the catalogues of species, stats and ranges agree, and that the valley's population
 * is filled, kept up and recycled as it should be. The catalogue test needs no running game, while
 * the others use either the whole game scene or an emptied valley. Most of them act on
 * SpawnManager, whose rules each hold a species, a minimum and a current number, and then watch
 * how these counts or the animals themselves change. Animals come from a pool, so one that is
 * taken away may return later as the same object.
 */
using Fernwild.Content.Animals;
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.World.Valley;
using Fernwild.Content.World.Wildlife;
using Fernwild.Engine.Maths;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Spawning;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;
using Fernwild.Workbench.Soak;

namespace Fernwild.Tests.Game.Creatures;

/// <summary>Who lives in the valley, and how they come and go.</summary>
public sealed class PopulationTests
{
    [Fact]
    public void Every_species_has_a_home_and_stats_that_agree_with_its_rules()
    {
        // Sorted lists are compared and not sets, so a name entered twice fails just as a missing
        // one does.
        var names = SpeciesCatalog.All.Select(rules => rules.Name).Order();
        Assert.Equal(names, StatsCatalog.All.Select(stats => stats.Name).Order());
        Assert.Equal(names, ValleyFauna.Ranges.Select(range => range.Species).Order());
        Assert.All(SpeciesCatalog.All, rules =>
        {
            var stats = StatsCatalog.Get(rules.Name);
            // The name stands on both sides only so that a failure tells which species is at
            // fault.
            Assert.Equal(
                (rules.Name, rules.StateNames.Any(state => state.Contains("Atk"))),
                (rules.Name, stats.CanAttack)
            );
            // A Takeoff state counts as a jump too, so a species with that state needs the Jumps
            // trait even if it has no RunJumpStart.
            Assert.Equal(
                (rules.Name, rules.StateNames.Any(state => state is "RunJumpStart" or "Takeoff")),
                (rules.Name, stats.Has(Traits.Jumps))
            );
        });
    }

    [Theory]
    [InlineData("Comp", 1)]
    [InlineData("Comp", 2)]
    [InlineData("Steg", 1)]
    [InlineData("Dryo", 2)]
    public void The_start_is_alive_at_once_and_safe_for_one_that_stands_still(string species, int seed)
    {
        using var game = new GameDriver(SceneNames.Game, species, seed);
        // Asked before any time is played, so the five animals must be in view from the very
        // start.
        Assert.True(Manager.Required.creaturesList.Count(animal => animal.IsWild && animal.rend[0].IsSeen) >= 5);
        // The wait is expected to run out: 45 seconds without a key pressed and without a scratch.
        Assert.False(game.PlayUntil(() => Pilot.Animal.Health < Pilot.Animal.MaxHealth, 45));
    }

    [Fact]
    public void A_zone_opens_its_species_and_the_numbers_are_kept_up()
    {
        using var game = new GameDriver(SceneNames.Game);
        var rule = SpawnManager.Required.Dinos.Single(rule => rule.DinoName == "Rex");
        game.Play(2);
        Assert.False(rule.IsPoolCreated);

        Staging.MovePlayer(ValleyMap.Prairie.Ground);
        // Keeps the player alive through the long waits among predators. At this size an ordinary
        // wound is lost in float rounding.
        Pilot.Animal.Health = Pilot.Animal.MaxHealth = float.MaxValue;
        Assert.True(game.PlayUntil(() => rule.CurrentNumber == rule.MinNumber, 90));
        // Only a spawned Rex is picked, since those are the ones the rule counts. Despite its
        // name, RemovePlayer is called on a wild animal here, and the count must drop by one
        // before another tick passes.
        Manager
            .Required.creaturesList.First(animal => animal is { IsSpawned: true, CreatureName: "Rex" })
            .RemovePlayer();
        Assert.Equal(rule.MinNumber - 1, rule.CurrentNumber);
        game.WaitUntil(
            () => rule.CurrentNumber == rule.MinNumber,
            $"a new Rex to make up the {rule.MinNumber}",
            60,
            seen: () => $"{rule.CurrentNumber} of them"
        );
    }

    [Theory]
    [InlineData("Rex", MoveType.Swim)]
    [InlineData("Mosa", MoveType.Walk)]
    public void Only_species_of_the_players_element_are_made_up(string species, MoveType foreign)
    {
        using var game = EmptyValley.Start(species);
        var spawner = SpawnManager.Required;
        game.Play(1);
        // Marking each pool as created makes the rules eligible wherever the player stands, which
        // leaves the element as the thing that tells them apart.
        foreach (var rule in spawner.Dinos)
            rule.IsPoolCreated = true;
        // Spawns may already be waiting, so only the increase is compared.
        int waiting = spawner.SpawnerNumber;

        spawner.RespawnRange();
        // Everything but the one foreign move type counts. With minimums of 3 and 2 allowed and 4
        // foreign, the increase must be 5.
        int wanted = spawner.Dinos.Where(rule => rule.DinoMoveType != foreign).Sum(rule => rule.MinNumber);
        Assert.Equal(wanted, spawner.SpawnerNumber - waiting);
    }

    [Fact]
    public void A_roamer_is_taken_away_only_when_far_unseen_and_twenty_seconds_old()
    {
        using var game = EmptyValley.Start();
        var rule = new DinosState { DinoName = "Galli", IsAutoHide = true };
        // Both share one rule and one age, so distance is what separates their fates.
        var near = SpawnManager.Required.Spawn(rule, Staging.NearPlayer(0, -170));
        var far = SpawnManager.Required.Spawn(rule, Staging.NearPlayer(0, -300));

        game.Play(19);
        // At 19 seconds the far one is already inactive but still alive. Two seconds later it has
        // passed twenty and must be gone, while the near one stays.
        Assert.True(far is { IsLive: true, IsActive: false });
        game.Play(2);
        Assert.Equal((true, false), (near.IsLive, far.IsLive));
    }

    [Fact]
    public void A_carcass_goes_back_to_the_pool_and_comes_out_with_a_new_life_and_size()
    {
        using var game = EmptyValley.Start();
        Manager.Required.TimeAfterDead = 300;
        var first = Staging.Release("Carn", Staging.NearPlayer(0, 40));
        // Copied now, because the second animal turns out to be this same object and its fields
        // will be overwritten.
        var (withers, box, mass) = (first.withersSize, first.boxscale, first.body.Mass);
        // The target, like the player attack flag set below, is there to leave traces that the
        // next life must not inherit.
        first.AddPlayerToTarget();
        game.Play(1);
        (first.Health, first.IsPlayerAttack) = (0, true);
        Assert.True(game.PlayUntil(() => !first.IsLive, 7));
        Assert.Empty(Manager.Required.deadList);

        var second = SpawnManager.Required.Spawn(new() { DinoName = "Carn", SpawnSize = 1 }, Staging.NearPlayer(0, 60));

        Assert.Same(first, second);
        Assert.Single(Manager.Required.creaturesList, second);
        Assert.Equal(
            (Behaviors.None, Vector3.Zero, 0, false),
            (second.behavior, second.posTGT, second.behaviorCount, second.IsPlayerAttack)
        );
        Assert.Empty(second.TargetEditor);
        // A SpawnSize of 1 gives double the size, so it is an addition to the normal one. Mass
        // doubles along with length and does not grow by the cube.
        Assert.Equal((2 * box, 2 * mass), (second.boxscale, second.body.Mass));
        Assert.Equal(2 * withers, second.withersSize, 0.01f);
        // A reset animal must also move again, which the field checks alone would not show.
        Assert.True(game.PlayUntil(() => second.body.Velocity.Flat().Length() > 2));
    }

    [Fact]
    public void A_soak_finds_no_fault_and_the_same_seed_gives_the_same_report()
    {
        var report = SoakRun.Play("Rex", minutes: 1, seed: 5);
        Assert.Empty(report.Faults);
        // Both runs share one process, so state left behind by the first would show up here as
        // well as any chance that does not come from the seed.
        Assert.Equal(report.ToString(), SoakRun.Play("Rex", minutes: 1, seed: 5).ToString());
    }
}
