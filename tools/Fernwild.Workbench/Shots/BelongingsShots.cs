/*
 * Plays through the screens for belongings and photographs each one: first as a new game has them,
 * then after Furnish has filled them, in the hub, the valley and the home. Later steps use what
 * earlier ones left behind, such as items in the bag and an open window. At the end it starts a
 * new game for each of three other species.
 */
using Fernwild.Engine.Input;
using Fernwild.Game.Rpg;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;
using static Fernwild.Workbench.Driving.Possessions;

namespace Fernwild.Workbench.Shots;

/// <summary>The bag, the stats, the skills, the shop and the hot-key bar, with things in them.</summary>
internal sealed class BelongingsShots : IShotList
{
    private const float SettleSeconds = 0.4f;
    private const float BannerSeconds = 6;

    public string Area => "belongings";

    public void Take(Shoot shoot)
    {
        // The local functions below share this variable, so once it is reassigned for another
        // species they drive the new game.
        var game = shoot.Start(SceneNames.Hub);
        SnapWindow(Key.I, "first-bag");
        SnapWindow(Key.K, "first-skills");
        Furnish(game);
        SnapWindow(Key.S, "stats");
        SnapWindow(Key.I, "hub-bag");
        game.Tap(Key.P);
        Snap("shop-potions");
        game.Click("Gear");
        Snap("shop-gear");
        game.Click("Tyrant Fang/Buy");
        Snap("shop-no-coins");

        game.Enter(SceneNames.Game);
        // Looked up after entering the valley, because the levels set next belong to the creature
        // there.
        var animal = Player.Required.PlayerCreature;
        (animal.Health, animal.Food, animal.Water) = (88.3f, 61.5f, 42.07f);
        game.Tap(Key.I);
        game.Play(SettleSeconds);
        game.Drag("InventoryPanel/Bag/0", "InventoryPanel/Entries/4");
        game.Drag("InventoryPanel/Bag/1", "InventoryPanel/Entries/5");
        game.Hover("Equipment/0");
        game.Play(SettleSeconds);
        Snap("bag-tooltip");
        game.Hover("InventoryPanel/Bag/2");
        // The drag is left half done: the button stays down while the pointer moves to 96% of the
        // width, and the picture is taken before it is released.
        game.Press(Key.MouseLeft);
        game.Tick();
        Controls.SendPointer(Display.Size * new Vector2(0.96f, 0.5f));
        Snap("bag-discarding");
        game.Tap(Key.Escape);
        game.Release(Key.MouseLeft);
        game.Tap(Key.Digit2);
        game.Play(4);
        SnapWindow(Key.K, "skills");
        game.Hover("Entries/0");
        game.Play(SettleSeconds);
        Snap("bar");

        game.Enter(SceneNames.Home);
        SnapWindow(Key.I, "home-bag");

        foreach (var species in new[] { "Brach", "Mosa", "Ptera" })
        {
            game = shoot.Start(SceneNames.Hub, species);
            Snap($"hub-{species}");
            SnapWindow(Key.I, $"bag-{species}");
        }

        void Snap(string name)
        {
            game.Play(SettleSeconds);
            shoot.Snap(name);
        }

        // Expects the window to be closed, for the first tap opens it and the second closes it. If
        // a "Skip" is showing after that, the game is taken to the hub, whichever scene it was in.
        void SnapWindow(Key key, string name)
        {
            game.Tap(key);
            Snap(name);
            game.Tap(key);
            game.Tick();
            if (game.Shows("Skip"))
                game.Enter(SceneNames.Hub);
            game.Play(SettleSeconds);
        }
    }

    /// <summary>What an afternoon's play might have brought.</summary>
    private static void Furnish(GameDriver game)
    {
        var player = Player.Required;
        player.AddLevelExp(900);
        player.AddSkillExp(530);
        SaveStore.AddGameCoins(135);
        foreach (var skill in new[] { 0, 0, 1, 2 })
            Skillset.Upgrade(skill);
        // Each piece goes into the bag and is then swapped from bag place 0 into its slot: fang 0,
        // hide 1, amber 2. This counts on the bag being empty at the start, so the potions are
        // added only afterwards.
        foreach (var (slot, piece) in new[] { "Serrated Fang", "Tough Hide", "Ancient Amber" }.Index())
        {
            Bag.Add(new(piece), 1);
            Worn.SwapInventoryEquip(0, slot);
        }
        Bag.Add(new("Health Potion"), 7);
        Bag.Add(new("Mana Potion"), 3);
        foreach (var item in new[] { "Revival Potion", "Skill Potion", "Sickle Claw", "Chipped Tooth" })
            Bag.Add(new(item), 1);
        Bag.Save();
        // Lets the banners pass, so that they do not cover the next pictures.
        game.Play(BannerSeconds);
    }
}
