/*
 * Plays the opening minutes as a newcomer would and checks the mercies of the game: peace at
 * first, an early reward, and a fair second chance after death. Clock.Time counts from the start
 * of the run, so waits such as 121 - Clock.Time last until a set moment, however long the earlier
 * steps took.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Game.Creatures;
using Fernwild.Game.Rpg;
using Fernwild.Game.Screens;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Creatures;

/// <summary>The first minutes, from an empty data folder, and the second chances.</summary>
public sealed class NewPlayerTests
{
    [Theory]
    [InlineData("Rex")]
    [InlineData("Para")]
    [InlineData("Mosa")]
    [InlineData("Ptera")]
    [InlineData("Galli")]
    [InlineData("Comp")]
    public void A_new_player_sees_animals_is_left_in_peace_and_soon_earns_a_reward(string species)
    {
        using var game = new GameDriver(SceneNames.Game, species);
        Assert.True(game.PlayUntil(() => AnimalsInView() >= 5, 10));

        // A minute goes by in reading the screen.
        Assert.False(game.PlayUntil(() => Pilot.Animal.Health < Pilot.Animal.MaxHealth, 60 - Clock.Time));

        int coins = SaveStore.GameCoins;
        var adventurer = new Adventurer(game);
        adventurer.TakeNext();
        // The whole errand has to be done by the second minute: if 65 seconds have gone, 55 are
        // left.
        Assert.True(adventurer.Pursue(120 - Clock.Time));
        game.Play(1);
        Assert.True(SaveStore.GameCoins > coins);
        Assert.Equal(0, adventurer.Deaths);
        Assert.InRange(Player.Required.CurrentLevel, 2, 4);
    }

    [Theory]
    [InlineData("Galli", "Carn")]
    [InlineData("Steg", "Spino")]
    [InlineData("Comp", "Troo")]
    public void A_killer_leaves_the_revived_alone_and_later_is_hungry_again(string species, string hunter)
    {
        using var game = new GameDriver(SceneNames.Game, species);
        // Past the peace of the first minutes.
        game.Play(121);
        var (player, killer) = (Pilot.Animal, Staging.Release(hunter, Staging.NearPlayer(0, -30)));
        // Others join in a fight, and would sometimes bring the killer down first.
        (killer.Food, killer.MaxHealth, killer.Health) = (10, 1e6f, 1e6f);
        // Sets the hunter on the player directly, so the test need not wait for it to choose its
        // prey.
        killer.AddPlayerToTarget();
        game.WaitUntil(
            () => player.Health <= 0,
            $"the {hunter} to kill the player",
            90,
            seen: () => $"the player at {player.Health} health, the {hunter} {killer.behavior}"
        );
        Assert.True(game.PlayUntil(() => game.Shows("GameOverPanel")));

        game.Tap(Key.Escape);
        UIMainScene.Required.ContinueGame();

        // It goes its way, and the player is not left beside it when the peace runs out.
        float Gap() => Vector3.Distance(killer.Node.Position, player.Node.Position);
        // The distance grows with the hunter's length: one with a boxscale.Z of 5 must get more
        // than 40 away.
        float berth = 30 + 2 * killer.boxscale.Z;
        game.WaitUntil(() => Gap() > berth, $"the {hunter} to walk away", 25, seen: () => $"{Gap():0} apart");
        Assert.Equal(player.MaxHealth, player.Health);
        Assert.False(game.PlayUntil(() => player.Health < player.MaxHealth, 5));
        // Being left alone must not last for good: the killer's Food has to fall below 50 within
        // two minutes.
        Assert.True(game.PlayUntil(() => killer.Food < 50, 120));
    }

    [Fact]
    public void A_small_hunter_draws_no_bigger_one_into_its_first_fights()
    {
        using var game = new GameDriver(SceneNames.Game, "Comp");
        var player = Pilot.Animal;
        // ToList takes a copy first, so that creaturesList can change while the animals are being
        // removed.
        foreach (var animal in player.main.creaturesList.Where(animal => animal.IsWild).ToList())
            animal.RemovePlayer();
        var early = Staging.Release("Carn", Staging.NearPlayer(0, -25), heading: 180);
        // The attack key is held throughout, so the player is fighting all the while and the
        // hunter has every reason to join in.
        game.Press(Key.F);
        Assert.False(game.PlayUntil(() => player.Health < player.MaxHealth, 30));
        game.Release(Key.F);

        game.Play(121 - Clock.Time);
        var late = Staging.Release("Carn", Staging.NearPlayer(0, -25), heading: 180);
        // Fed to the full, so that it is the fight and not hunger that draws it in.
        late.Food = Creature.Full;
        game.Press(Key.F);
        Assert.True(game.PlayUntil(() => late.objTGT == player.Node && late.behavior == Behaviors.Battle, 10));
    }

    [Fact]
    public void A_player_who_dies_at_home_wakes_and_walks_on()
    {
        using var game = new GameDriver(SceneNames.Home);
        Pilot.Animal.Health = 0;

        Assert.True(game.PlayUntil(() => Pilot.Animal.Health > 0, 6));
        // Three seconds to get up before the walk is measured.
        game.Play(3);
        var place = Pilot.Animal.Node.Position;
        game.Hold(Key.W, 2);
        Assert.True(Pilot.DistanceTo(place) > 5);
    }

    /// <summary>
    /// Counts wild animals whose first renderer is seen, so one that is near but out of view does
    /// not count.
    /// </summary>
    private static int AnimalsInView() =>
        Manager.Required.creaturesList.Count(animal => animal.IsWild && animal.rend[0].IsSeen);
}
