/*
 * Buys potions by clicking through the shop and compares the purse, the bag and the animal's
 * health with what the purchase should give. The cases cover the exact price, a purse one coin
 * short, a full bag, and potions drunk in the hub whose effect is read in the valley.
 */
using Fernwild.Engine.Input;
using Fernwild.Game.Rpg;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;
using static Fernwild.Workbench.Driving.Possessions;

namespace Fernwild.Tests.Game.Screens.Belongings;

public sealed class ShopTests() : BelongingsTest(SceneNames.Hub)
{
    [Theory]
    [InlineData(SceneNames.Hub)]
    [InlineData(SceneNames.Game)]
    public void The_last_coin_can_be_spent_and_then_a_video_is_offered(string scene)
    {
        // The splash screen starts the ads.
        game.Enter(SceneNames.Splash);
        game.Play(3);
        game.Enter(scene);
        KeepWildlifeAway();
        SetCoins(20);
        game.Play(1);
        Open(Key.P);
        game.Click($"{Health}/Buy");
        Assert.Equal(("0", "0:Health Potion×1"), (game.TextOf("ShopPanel/Purse"), Contents(Bag)));

        // One coin short of the price of 20, the purchase leads to the offer of a video. Watching
        // it pays 100, so 19 becomes 119, and the potion count stays at 1 because the refused
        // purchase is not made up for.
        SetCoins(19);
        game.Click($"{Health}/Buy");
        game.Click("NoCoinPanel/WatchAds");
        Assert.True(game.PlayUntil(() => !game.Shows("NoCoinPanel")));
        Assert.Equal(("119", "0:Health Potion×1"), (game.TextOf("ShopPanel/Purse"), Contents(Bag)));
    }

    [Fact]
    public void A_full_bag_costs_nothing_but_its_open_stack_is_topped_up()
    {
        Bag.Add(new(Hide), 9);
        Bag.Add(new(Health), 9);
        Open(Key.P);
        game.Click($"{Mana}/Buy");
        game.Click($"{Health}/Buy");
        game.Click($"{Health}/Buy");
        // Only one of the three clicks costs anything. The mana potion finds no room, the first
        // health potion brings the stack from 9 to 10 for 20 coins, and the second is refused.
        Assert.Equal((180, 10), (SaveStore.GameCoins, Bag.Count(new(Health))));
        Assert.Equal("Bag is full", game.TextOf($"{Health}/Buy"));
    }

    [Fact]
    public void Potions_drunk_in_the_hub_count_in_the_valley()
    {
        SaveStore.PlayerHealth = 30;
        game.Enter(SceneNames.Hub);
        Open(Key.P);
        game.Click($"{Health}/Buy");
        game.Click("Growth Potion/Buy");
        game.Click("ShopPanel/Bag/0");
        game.Enter(SceneNames.Game);
        // The health potion adds 50 to the saved 30. The half point of tolerance allows for small
        // changes while the scene starts.
        Assert.Equal(80, Player.Required.PlayerCreature.Health, 0.5f);

        game.Enter(SceneNames.Hub);
        Open(Key.P);
        // The growth potion is still in slot 1, although drinking the health potion emptied slot
        // 0.
        game.Click("ShopPanel/Bag/1");
        Open(Key.P);
        Assert.Equal("4", game.TextOf("LevelText"));
        game.Enter(SceneNames.Game);
        Assert.Equal(100, Player.Required.PlayerCreature.Health, 0.5f);
    }
}
