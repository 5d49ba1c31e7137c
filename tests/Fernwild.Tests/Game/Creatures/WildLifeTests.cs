/*
 * Watches wild animals look after themselves: meeting needs, hunting, fleeing or fighting,
 * herding, following waypoints and watching a target. Each test releases animals at chosen
 * distances, sets a need, a target or a path by hand to provoke one behaviour, then plays until
 * that behaviour or its result appears. The player mostly stands by as a point of reference,
 * except where it is the one attacked or its own head is observed. Behaviours that may pass
 * quickly are caught through the Ticked event, which is also used to renew a value on each tick.
 */
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Storage;
using Fernwild.Game.Creatures;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Creatures;

/// <summary>Wild animals seeing to their own needs.</summary>
public sealed class WildLifeTests
{
    /// <summary>
    /// Species that can attack; Unarmed in PlayerLifeTests lists the rest of the land animals.
    /// </summary>
    public static TheoryData<string> Armed => LandAnimals.Where(rules => StatsCatalog.Get(rules.Name).CanAttack);

    [Theory]
    [InlineData("Rex", Behaviors.Water)]
    [InlineData("Comp", Behaviors.Water)]
    [InlineData("Tric", Behaviors.Food)]
    [InlineData("Brach", Behaviors.Food)]
    [InlineData("Arge", Behaviors.Water)]
    [InlineData("Dime", Behaviors.Water)]
    [InlineData("Galli", Behaviors.Repose)]
    public void A_need_is_sought_out_and_met(string species, string behavior)
    {
        using var game = EmptyValley.Start();
        // The thirsty start at the shore, so that the test is about drinking and not about a long
        // search for water.
        var place = behavior == Behaviors.Water ? ValleyMap.LakeShore.Ground : Staging.NearPlayer(30, -30);
        var animal = Staging.Release(species, place);
        (animal.Water, animal.Food, animal.Stamina) = (
            Need(Behaviors.Water),
            Need(Behaviors.Food),
            Need(Behaviors.Repose)
        );

        Assert.True(game.PlayUntil(() => animal.behavior == behavior, 120));
        // The lowest of the three has to pass 10. The sought need starts at 1, so it must really
        // be met, and the other two must not run out meanwhile.
        game.WaitUntil(
            () => MathF.Min(animal.Water, MathF.Min(animal.Food, animal.Stamina)) > 10,
            "the animal to make up its wants",
            60,
            seen: () => $"water {animal.Water}, food {animal.Food}, stamina {animal.Stamina}, {animal.behavior}"
        );

        // Only the need under test is low. For Behaviors.Food that gives food 1 with water and
        // stamina full, so nothing else competes for the animal's attention.
        float Need(string metBy) => metBy == behavior ? 1 : Creature.Full;
    }

    [Fact]
    public void A_hungry_Rex_runs_down_its_prey_and_eats_it_with_nothing_for_the_player()
    {
        using var game = EmptyValley.Start("Comp");
        var rex = Staging.Release("Rex", ValleyMap.SouthMeadow.Ground);
        var prey = Staging.Release("Comp", ValleyMap.SouthMeadow.GroundAt(0, 45));
        rex.Food = 1;

        Assert.True(game.PlayUntil(() => prey.IsDead, 180));
        Assert.True(game.PlayUntil(() => rex.Food > 10, 120));
        // The carcass must still be there after the Rex has fed from it.
        Assert.Contains(prey, Manager.Required.deadList);
        // The player is a Comp as well and took no part, so the kill must not be credited to it.
        Assert.Equal(0, Preferences.GetInt("Game_Kill_Comp"));
    }

    [Theory]
    [InlineData("Comp", "Rex", Behaviors.ToFlee)]
    [InlineData("Carn", "Rex", Behaviors.Battle)]
    [InlineData("Galli", "Rex", Behaviors.ToFlee)]
    [InlineData("Tric", "Rex", Behaviors.Battle)]
    public void The_hunted_fight_or_flee_by_their_size_and_weapons(string species, string hunterSpecies, string answer)
    {
        using var game = EmptyValley.Start();
        var animal = Staging.Release(species, Staging.NearPlayer(0, -60));
        // The hunt is set up by hand and the hunter's animation speed is zero, so the test shows
        // the answer to being hunted and does not depend on the hunter's hunger or pace.
        var hunter = Staging.Release(hunterSpecies, Staging.NearPlayer(30, -60));
        (hunter.AnimSpeed, hunter.behavior, hunter.objTGT) = (0, Behaviors.ToHunt, animal.Node);

        // The answer is read at the moment the animal takes the hunter as its target.
        Assert.True(game.PlayUntil(() => animal.objTGT == hunter.Node, 6));
        Assert.Equal(answer, animal.behavior);
    }

    [Fact]
    public void Gallis_and_Dryos_herd_each_with_their_own_kind_though_they_move_alike()
    {
        using var game = EmptyValley.Start();
        // The kinds alternate along a line, at -70, -25, 20 and 65. The nearest neighbour is thus
        // always of the other kind at 45, while the nearest of its own is 90 away.
        string[] kinds = ["Galli", "Dryo", "Galli", "Dryo"];
        var animals = kinds
            .Select((species, i) => Staging.Release(species, Staging.NearPlayer(i * 45 - 70, -80)))
            .ToList();
        var herded = new HashSet<Creature>();
        var strays = new List<string>();
        // Looks at each tick, because a wrong pairing could begin and end unnoticed between two
        // later checks.
        game.Ticked += () =>
        {
            foreach (var animal in animals)
                if (animal.behavior == Behaviors.ToHerd && animal.objTGT?.Get<Creature>() is { } mate)
                {
                    herded.Add(animal);
                    if (mate.CreatureName != animal.CreatureName)
                        strays.Add($"a {animal.CreatureName} herding with a {mate.CreatureName}");
                }
        };

        Assert.True(game.PlayUntil(() => herded.Count == animals.Count, 180));
        // A wrong pairing that lasts many ticks is reported just once.
        Assert.Empty(strays.Distinct());
    }

    [Theory]
    [MemberData(nameof(Armed))]
    public void One_with_a_grudge_comes_up_and_wounds_the_player(string species)
    {
        using var game = EmptyValley.Start("Pachy");
        Staging.Release(species, Staging.NearPlayer(10, -30)).AddPlayerToTarget();

        Assert.True(game.PlayUntil(() => Pilot.Animal.Health < Pilot.Animal.MaxHealth, 30));
    }

    [Fact]
    public void A_battle_with_something_that_is_no_creature_goes_on_until_that_is_gone()
    {
        using var game = EmptyValley.Start();
        var animal = Staging.Release("Carn", Staging.NearPlayer(40, 0));
        // A bare node without a Creature, so the battle cannot end by its death.
        var post = Stage.Add(new Node("Post") { LocalPosition = Staging.NearPlayer(40, 25) });
        animal.TargetEditor.Add(new(post, TargetType.Enemy, 0));

        // The attack must be under way before the post goes, or the end of the battle would prove
        // nothing.
        Assert.True(game.PlayUntil(() => animal.anm[AnimatorParameters.Attack], 30));
        post.Destroy();
        game.Play(3);
        Assert.NotEqual(Behaviors.Battle, animal.behavior);
        // A destroyed target must also leave the list, not merely be ignored.
        Assert.Empty(animal.TargetEditor);
    }

    [Fact]
    public void Waypoints_are_visited_in_turn()
    {
        using var game = EmptyValley.Start();
        var animal = Staging.Release("Galli", Staging.NearPlayer(20, -10));
        foreach (var place in (Vector3[])[Staging.NearPlayer(60, -10), Staging.NearPlayer(20, -60)])
            animal.PathEditor.Add(
                new(Stage.Add(new Node("Stop") { LocalPosition = place }), PathType.Run, TargetAction.None, 100)
            );

        // Going through the list twice shows that the round begins again after the last stop. The
        // stops are about 64 apart, so coming within 22 of one cannot count for the other.
        foreach (var stop in animal.PathEditor.Concat(animal.PathEditor))
            Assert.True(game.PlayUntil(() => Vector3.Distance(animal.Node.Position, stop.Place.Position) < 22, 30));
    }

    /// <summary>Each land animal with something to watch on its right and on its left.</summary>
    public static TheoryData<string, int> Sides
    {
        get
        {
            var sides = new TheoryData<string, int>();
            foreach (var rules in LandAnimals.Rules)
            {
                sides.Add(rules.Name, 1);
                sides.Add(rules.Name, -1);
            }
            return sides;
        }
    }

    [Theory]
    [MemberData(nameof(Sides))]
    public void The_head_turns_toward_what_it_watches(string species, int side)
    {
        using var game = EmptyValley.Start(species);
        var animal = Pilot.Animal;
        // Set again on each tick, so that the animal's own choice of what to watch cannot replace
        // it for long.
        game.Ticked += () => animal.lookTGT = Staging.NearPlayer(side * 40, 20);

        game.Play(2);
        // The gaze runs from the head's own node to a node two levels below it.
        var gaze = animal.Head.Children[0].Children[0].Position - animal.Head.Position;
        // Multiplying by the side makes a turn the right way positive: -40 degrees with side -1
        // gives 40. The target lies about 63 degrees off, and the wide range leaves room for necks
        // that turn less far.
        Assert.InRange(side * Scalar.AngleBetween(animal.Node.Forward.Yaw(), gaze.Yaw()), 15, 75);
    }
}
