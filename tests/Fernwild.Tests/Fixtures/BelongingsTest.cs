/*
 * Launches the game in a given scene for each test of items, coins and windows, and closes it
 * afterwards. The constructor starts the driver before it calls off the scheduled animals, and
 * Dispose turns any logged error into a failed test. In between, tests act through the key and
 * drag helpers and compare slots as text.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Game.Creatures;
using Fernwild.Game.Rpg;
using Fernwild.Game.Rpg.Casting;
using Fernwild.Game.Rpg.Containers;
using Fernwild.Game.Rpg.Items;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Fixtures;

/// <summary>The real game. No test may leave an error in the log.</summary>
public abstract class BelongingsTest : IDisposable
{
    protected const string Health = "Health Potion";
    protected const string Mana = "Mana Potion";
    protected const string Hide = "Tough Hide";

    protected BelongingsTest(string scene)
    {
        game = new(scene);
        KeepWildlifeAway();
    }

    protected GameDriver game { get; }

    protected static Skillbar Bar => Player.Required.Node.Require<Skillbar>();

    /// <summary>A point of the screen beside every window.</summary>
    protected static Vector2 EmptyScreen => new(8, Display.Size.Y / 2);

    public void Dispose()
    {
        // Copied before the game closes and checked last, so that a failure can't leave the game
        // running for the next test.
        var errors = Log.Errors.ToList();
        game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    /// <summary>The filled slots, as in "0:Health Potion×3".</summary>
    protected static string Contents(ItemContainer container) =>
        string.Join(
            ' ',
            container.slots.Index().Where(slot => !slot.Item.IsEmpty).Select(slot => $"{slot.Index}:{Spell(slot.Item)}")
        );

    /// <summary>
    /// Adds the difference: with 30 coins held, asking for 100 adds 70.
    /// </summary>
    protected static void SetCoins(int coins) => SaveStore.AddGameCoins(coins - SaveStore.GameCoins);

    /// <summary>Wild animals bite, and pay coins for coming near them.</summary>
    protected static void KeepWildlifeAway() => SpawnManager.Instance?.CancelScheduled();

    protected void Open(Key key)
    {
        game.Tap(key);
        game.Play(0.2f);
    }

    protected void DragWith(Key key, string from, string to)
    {
        // The key is held during the whole drag, from before the pointer goes down until after the
        // drop.
        game.Press(key);
        game.Drag(from, to);
        game.Release(key);
    }

    protected void DragOff(string from) => game.Drag(game.Widget(from).ScreenCentre, EmptyScreen);

    private static string Spell(ItemSlot slot) => $"{slot.item.name}×{slot.amount}";
}
