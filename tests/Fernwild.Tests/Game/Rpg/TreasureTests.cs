/*
 * Follows what the player can pick up or walk into: dropped items and coins, boxes, props and
 * portals. A Pilot steers the player to the thing until it is gone or the scene changes, with a
 * time limit, and the test then reads the coins, bag, banner or scene. Several tests repeat this
 * for each species in Sizes, since reach and movement differ with the body. Pickups need time to
 * run, so a stretch of play comes between an act and its check.
 */
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Storage;
using Fernwild.Game.Creatures.Decor;
using Fernwild.Game.Creatures.Pickups;
using Fernwild.Game.Creatures.Portals;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Rpg.Containers;
using Fernwild.Game.Shell;
using Fernwild.Services.Pooling;
using Fernwild.Workbench.Driving;
using static Fernwild.Workbench.Driving.Possessions;

namespace Fernwild.Tests.Game.Rpg;

/// <summary>Loot, boxes, props and portals, reached by the keyboard.</summary>
public sealed class TreasureTests
{
    public static TheoryData<string> Sizes => ["Comp", "Rex", "Arge", "Mosa", "Came", "Sarco", "Quet"];

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Every_size_of_player_sees_its_loot_fall_and_collects_it_once(string species)
    {
        using var game = EmptyValley.Start(species);
        var pilot = new Pilot(game);
        int coins = SaveStore.GameCoins;
        // Counts pickups of both sorts in one number: a coin is worth 5, so the gain divided by 5
        // gives coins, and bag units are added to it.
        int Collected() => (SaveStore.GameCoins - coins) / 5 + Bag.slots.Sum(slot => slot.amount);

        for (var drops = 1; drops <= 4; drops++)
        {
            var before = Stage.All<Interactable>().ToList();
            Loot.SpawnInventoryItems(drops % 2 == 0 ? 100 : 120);
            // Single makes the test fail unless the call spawned exactly one thing, whether a coin
            // or an item. It must still be there 0.3 seconds later, long enough to be seen.
            var drop = ((Component)Stage.All<Interactable>().Except(before).Single()).Node;
            game.Play(0.3f);
            Assert.True(drop.IsLive);

            Assert.True(pilot.Keep(() => pilot.SteerTo(drop.Position, run: false), until: () => !drop.IsLive, 14));
            // The extra time lets a second collection show itself: after drop 3 the count must be
            // 3, not more.
            game.Play(1.5f);
            Assert.Equal(drops, Collected());
        }
    }

    [Theory]
    [InlineData(100, 2)]
    [InlineData(101, 5)]
    public void Only_big_game_drops_every_kind_of_potion(float victimHealth, int kinds)
    {
        using var game = EmptyValley.Start();
        var before = Stage.All<ItemDrop>().ToList();
        // One kill cannot show all the kinds, so they are gathered over 80. The limit lies above
        // 100 health: at 100 there are two kinds, at 101 five.
        for (var kill = 0; kill < 80; kill++)
            Loot.SpawnInventoryItems(victimHealth);
        Assert.Equal(kinds, Stage.All<ItemDrop>().Except(before).DistinctBy(drop => drop.item).Count());
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_first_box_pays_and_the_first_prop_bursts_and_is_cleared_away(string species)
    {
        using var game = EmptyValley.Start(species);
        var pilot = new Pilot(game);
        var (box, prop) = (Nearest<ItemBox>(), Nearest<Props>());
        // The pieces are listed before the prop bursts, because they outlive it and could not be
        // reached through it afterwards.
        var pieces = prop.AllBelow<MeshView>().ToList();
        Assert.True(box.GetBelow<MeshView>()?.IsSeen == true && pieces[0].IsSeen);

        Assert.True(pilot.Keep(() => pilot.SteerTo(box.Position, run: false), until: () => box.IsDestroyed, 40));
        // A new game holds 200 coins, so the box pays between 10 and 29.
        Assert.InRange(SaveStore.GameCoins, 210, 229);

        Assert.True(pilot.Keep(() => pilot.SteerTo(prop.Position, run: false), until: () => prop.IsDestroyed, 40));
        game.Play(4);
        // After 4 seconds each piece must be near the land beneath it, neither sunk more than 0.5
        // nor more than 8 above. By 6.1 seconds all must be cleared away.
        foreach (var place in pieces.Select(piece => piece.Node.Position))
            Assert.InRange(place.Y - ValleyLand.GroundAt(place.X, place.Z).Y, -0.5f, 8);
        game.Play(2.1f);
        Assert.All(pieces, piece => Assert.True(piece.IsDestroyed));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_banner_of_a_dropped_item_counts_what_was_taken(int amount)
    {
        using var game = EmptyValley.Start();
        var drop = Assets.Load<Template>("ItemDrop/InventoryMana").Spawn(Pilot.Animal.Node.Position);
        drop.Require<ItemDrop>().amount = amount;
        game.Play(1);

        Assert.True(drop.IsDestroyed);
        Assert.Equal($"Great! Mana Potion +{amount}", Assert.Single(Stage.All<Banner>()).Description.Text);
    }

    [Fact]
    public void What_does_not_fit_a_full_bag_waits_for_room_and_is_saved_when_taken()
    {
        using var game = EmptyValley.Start();
        // Claws do not stack, so as many units as there are slots fill the bag completely.
        Bag.Add(new("Worn Claw"), Bag.size);
        var drop = Assets.Load<Template>("ItemDrop/InventoryMana").Spawn(Pilot.Animal.Node.Position);
        drop.Require<ItemDrop>().amount = 3;
        game.Play(2);
        Assert.False(drop.IsDestroyed);

        SlotMessages.Clear("InventorySlot", 4);
        game.Play(1);

        Assert.True(drop.IsDestroyed);
        // The saved text is slot, name and amount. All 3 went into slot 4, the one just cleared,
        // and were saved without a separate call.
        Assert.Equal("4_Mana Potion_3", Preferences.GetString("PlayerInventory4"));
    }

    [Fact]
    public void Coins_that_are_left_vanish_and_the_pools_next_are_worth_taking_again()
    {
        using var game = EmptyValley.Start();
        var pool = ObjectPool.Named(ObjectPool.Effects);
        var coin = pool.Take(Loot.Coin, Pilot.Animal.Node.Position);
        game.Play(10);
        Assert.Equal((205, false), (SaveStore.GameCoins, coin.IsLive));

        // The pool must give back the same node, so state left from the first pickup would show
        // here. The coin now lies out of reach.
        Assert.Same(coin, pool.Take(Loot.Coin, Staging.NearPlayer(30, -30)));
        game.Play(14.9f);
        // An enabled collider means that the reused coin can be picked up again. It is gone
        // between 14.9 and 15.1 seconds, and the balance stays at 205 because nobody took it.
        Assert.True(coin.IsLive && coin.Require<Collider>().Enabled);
        game.Play(0.2f);
        Assert.Equal((205, false), (SaveStore.GameCoins, coin.IsLive));
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_portals_lead_home_and_back_to_a_place_clear_of_them(string species)
    {
        using var game = EmptyValley.Start(species);
        var pilot = new Pilot(game);
        var gate = Nearest<PortalControl>().Position;
        // Another animal is dropped on the gate first. Had it set the portal off, the scene would
        // already be Home and the first check in the loop would fail.
        Staging.Release(Pilot.Animal.CanSwim ? "Xena" : "Galli", gate + Vectors.Up);
        game.Play(1);
        Staging.EmptyTheValley();

        foreach (string next in new[] { SceneNames.Home, SceneNames.Game, SceneNames.Home })
        {
            Assert.NotEqual(next, SceneLoader.SceneName);
            var goal = Nearest<PortalControl>().Require<Collider>().Bounds.Centre;
            pilot.KeepUntil(
                () => pilot.SteerTo(goal),
                until: () => SceneLoader.SceneName == next,
                $"the portal to take the player to {next}",
                60,
                seen: () => $"the player {Pilot.DistanceTo(goal):0} from it"
            );
            // Two more seconds in the new scene prove that the player does not arrive inside a
            // portal and get sent straight back.
            game.Play(2);
            Assert.Equal(next, SceneLoader.SceneName);
            if (next != SceneNames.Game)
                continue;
            Staging.EmptyTheValley();
            // The return must be at least the animal's own reach away from the gate, so a long
            // body is clear of it, yet no more than 25 beyond that.
            Assert.InRange(Pilot.DistanceTo(gate), Stature.Of(species).Reach, Stature.Of(species).Reach + 25);
        }
    }

    /// <summary>
    /// Measures from the player's present position, so the answer changes as it moves. First throws
    /// when the scene holds no such component.
    /// </summary>
    private static Node Nearest<T>()
        where T : Component =>
        Stage.All<T>().Select(thing => thing.Node).OrderBy(node => Pilot.DistanceTo(node.Position)).First();
}
