/*
 * Plays 1500 random steps in a single game and compares two accounts after each. Every step draws
 * a weighted act, which works the real screens and books in items and coins what it ought to
 * change. Books then writes those figures as text and Owned writes the game's own in the same
 * form, so any difference fails at the step that caused it. Acts that only move things book
 * nothing. The set happened gathers the cases that came up, and the test fails at the end if the
 * dice never led to one of them.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures.Pickups;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Rpg;
using Fernwild.Game.Rpg.Items;
using Fernwild.Game.Shell;
using Fernwild.Services.Pooling;
using Fernwild.Workbench.Driving;
using static Fernwild.Workbench.Driving.Possessions;

namespace Fernwild.Tests.Game.Screens.Belongings;

/// <summary>
/// A long random afternoon of shopping, looting, sorting, drinking, learning, travelling and restarting. The test keeps its own
/// books of what was gained and given up, and the game must agree with them after every step.
/// </summary>
public sealed class LedgerTests() : BelongingsTest(SceneNames.Hub)
{
    private const int Steps = 1500;

    private readonly Dictionary<string, int> items = [];
    private readonly HashSet<string> happened = [];
    /// <summary>
    /// The fixed seed repeats the same run each time. One draw more or less in any act shifts all
    /// later choices, and may leave a case in happened unreached.
    /// </summary>
    private readonly Random dice = new(1);
    private int coins;

    private static string Scene => SceneLoader.SceneName;
    private static bool IsInValley => Scene == SceneNames.Game;

    [Fact]
    public void Nothing_is_lost_or_doubled()
    {
        SaveStore.PlayerName = "Fang";
        // The purse and the books must start from the same sum, since only changes are booked from
        // here on.
        SetCoins(coins = 1500);
        (int Weight, Action Act)[] choices =
        [
            (14, Buy),
            (5, Earn),
            (10, Sort),
            (8, Dress),
            (4, Use),
            (3, Discard),
            (6, UseFromBar),
            (2, Learn),
            (6, PickUp),
            (2, Travel),
            (1, Restart),
        ];
        // Each act is repeated by its weight, so a plain even draw respects the weights: Buy fills
        // 14 of 61 places, Restart one.
        Action[] acts = [.. choices.SelectMany(choice => Enumerable.Repeat(choice.Act, choice.Weight))];
        for (var step = 0; step < Steps; step++)
        {
            // An act that cannot be done in the present scene returns at once. It still counts as
            // a step, and the books are still compared.
            var act = Pick(acts);
            act();
            Assert.True(Books() == Owned(), $"After step {step}, {act.Method.Name}:\n{Books()} is due, not\n{Owned()}");
            // Equal totals would not show an overfull stack, so each slot in use is checked on its
            // own.
            Assert.All(Bag.slots.Where(slot => !slot.IsEmpty), slot =>
                Assert.InRange(slot.amount, 1, slot.item.maxStack)
            );
        }

        string[] cases =
        [
            "bought",
            "too dear",
            "no room",
            "split",
            "worn",
            "drunk",
            "by key",
            "learned",
            "picked up",
            "left lying",
        ];
        // The scene names get into happened through Arrive, the other cases through the acts
        // themselves.
        Assert.Empty(cases.Concat([SceneNames.Hub, SceneNames.Game, SceneNames.Home]).Except(happened));
    }

    /// <summary>
    /// Counts of zero are left out because the books keep an entry after its last item is gone. A
    /// potion bought and drunk stands at 0 there and must read like one never owned. Sorting by
    /// name makes the two texts comparable whatever order the items came in.
    /// </summary>
    private static string List(int purse, IEnumerable<KeyValuePair<string, int>> counts) =>
        $"{purse} coins, {string.Join(' ', counts.Where(pair => pair.Value != 0).OrderBy(pair => pair.Key))}";

    /// <summary>
    /// Bag and worn slots are summed by item name, so splitting a stack or putting something on
    /// leaves the text as it was.
    /// </summary>
    private static string Owned() =>
        List(
            SaveStore.GameCoins,
            Bag.slots.Concat(Worn.slots).AggregateBy(slot => slot.item.name, 0, (sum, slot) => sum + slot.amount)
        );

    /// <summary>Everything that must come through a change of scene or a restart just as it was.</summary>
    private static string Possessions() =>
        $"{Contents(Bag)} | {Contents(Worn)} | {string.Join(' ', Skillset.skills.Select(skill => skill.level))} | "
        + $"{Player.Required.CurrentLevel} {Player.Required.CurrentExp} {Player.Required.skillExperience} "
        + $"{Player.Required.PlayerCreature.MaxHealth}";

    private string Books() => List(coins, items);

    private void Buy()
    {
        if (Scene == SceneNames.Home)
            return;
        Show("ShopPanel", Key.P);
        // Two of three purchases are potions, as Next(3) gives 0, 1 or 2.
        var isPotion = dice.Next(3) > 0;
        // The type test binds more tightly than the comparison: it keeps potions when isPotion is
        // true and everything else when it is false.
        var item = Pick([.. ItemDefinition.dict.Values.Where(offer => offer is PotionItem == isPotion)]);
        // Both answers are needed before the click, because a purchase changes the purse and the
        // bag.
        var (canPay, fits) = (coins >= item.buyPrice, HasRoomFor(item));
        game.Click(isPotion ? "Potions" : "Gear");
        game.Click($"{item.name}/Buy");
        // Lack of money is looked at before lack of room, so a dear item with a full bag counts as
        // too dear.
        happened.Add(
            !canPay ? "too dear"
            : fits ? "bought"
            : "no room"
        );
        if (!canPay)
            game.Click("NoCoinPanel/Close");
        else if (fits)
            Book(item.name, 1, -item.buyPrice);
    }

    private void Earn()
    {
        SaveStore.AddGameCoins(150);
        coins += 150;
    }

    /// <summary>Loot falls at the player's feet. What does not fit is taken away again, as if the player had walked on.</summary>
    private void PickUp()
    {
        if (!IsInValley)
            return;
        var path = Pick([Loot.Coin, "ItemDrop/InventoryBlood", "ItemDrop/InventoryMana", "ItemDrop/InventoryRevival"]);
        var (template, place) = (Assets.Load<Template>(path), Player.Required.Node.Position + 2 * Vector3.UnitY);
        // Coins come out of the effects pool, while the potions are spawned directly from their
        // template.
        var loot =
            path == Loot.Coin ? ObjectPool.Named(ObjectPool.Effects).Take(template, place) : template.Spawn(place);
        var item = loot.Get<ItemDrop>()?.itemData;
        // A coin has no ItemDrop and takes no slot, so it always fits.
        var fits = item is null || HasRoomFor(item);
        game.Play(1.2f);
        // After 1.2 seconds at the player's feet the loot must be gone if it fitted and still be
        // there if it did not.
        Assert.Equal(fits, !loot.IsLive);
        happened.Add(fits ? "picked up" : "left lying");
        if (item is null)
            coins += 5;
        else if (fits)
            Book(item.name, 1);
        else
            loot.Destroy();
    }

    private void Sort()
    {
        ShowBag();
        // The name filled holds the number of free slots before the drag. If 5 were free and 4 are
        // afterwards, part of a stack went into an empty slot, which is a split.
        var (from, to, filled) = (AnyBagSlot(), AnyBagSlot(), Bag.SlotsFree());
        // That would be a click.
        if (from == to)
            return;
        DragWith(dice.Next(2) == 0 ? Key.LeftShift : Key.LeftAlt, from, to);
        Note("split", Bag.SlotsFree() < filled);
    }

    private void Dress()
    {
        ShowBag();
        string[] ends = [AnyBagSlot(), $"Equipment/{dice.Next(Worn.slots.Count)}"];
        // The shuffle decides the direction, so the same act puts things on and takes them off.
        dice.Shuffle(ends);
        game.Drag(ends[0], ends[1]);
        Note("worn", Contents(Worn) != "");
    }

    private void Use()
    {
        ShowBag();
        var index = dice.Next(Bag.slots.Count);
        // The potion is booked before the click, while the slot still tells what it holds. A click
        // on anything else books nothing, so the totals must then stay the same.
        Note("drunk", BookDrinking(Bag.slots[index]));
        game.Click($"InventoryPanel/Bag/{index}");
    }

    private void Discard()
    {
        ShowBag();
        var index = dice.Next(Bag.slots.Count);
        // The amount must be read before the drag takes it away. An amount of 0 books a zero,
        // which List leaves out.
        Book(Bag.slots[index].item.name, -Bag.slots[index].amount);
        DragOff($"InventoryPanel/Bag/{index}");
    }

    private void UseFromBar()
    {
        var (index, entry) = (dice.Next(Bag.slots.Count), dice.Next(Bar.slots.Length));
        if (!IsInValley || Bag.slots[index].IsEmpty)
            return;
        ShowBag();
        game.Drag($"InventoryPanel/Bag/{index}", $"InventoryPanel/Entries/{entry}");
        // Half the time the window stays open, so the key is tried both with and without it.
        if (dice.Next(2) == 0)
            CloseWindows();
        Note("by key", BookDrinking(Bag.slots[index]));
        // The digit keys follow one another, so entry 0 answers to Digit1 and entry 5 to Digit6.
        game.Tap(Key.Digit1 + entry);
    }

    private void Learn()
    {
        if (Scene == SceneNames.Home)
            return;
        Show("SkillPanel", Key.K);
        if (!game.Shows("Cards/Upgrade"))
            return;
        // The copy of the list is needed because the upgrade changes the list itself.
        var (before, experience) = (Skillset.skills.ToList(), Player.Required.skillExperience);
        game.Click("Cards/Upgrade");
        // An upgrade puts a different skill object in the list, so the raised one is the single
        // old entry no longer found there. That old entry also states the price that was due.
        var raised = Assert.Single(before, skill => !Skillset.skills.Contains(skill));
        Assert.Equal(experience - raised.upgradeRequiredSkillExperience, Player.Required.skillExperience);
        happened.Add("learned");
    }

    private void Travel()
    {
        var (before, goal) = (Possessions(), SceneNames.Hub);
        CloseWindows();
        if (Scene == SceneNames.Hub)
        {
            // From the hub one journey in four goes home and the others to the valley. From either
            // of those the only way is back to the hub.
            goal = dice.Next(4) == 0 ? SceneNames.Home : SceneNames.Game;
            game.Click(goal == SceneNames.Home ? "HomeButton" : "PlayButton");
        }
        else
        {
            Open(Key.Escape);
            game.Click("SettingPanel/Exit");
        }
        SkipAdsUntil(() => Scene == goal);
        Arrive(before);
    }

    /// <summary>The window is shut on whatever is open.</summary>
    private void Restart()
    {
        var before = Possessions();
        Assert.Empty(Log.Errors);
        game.Restart(SceneNames.Splash);
        Assert.True(game.PlayUntil(() => game.Shows("StartButton")));
        game.Play(1);
        game.Click("StartButton");
        Assert.True(game.PlayUntil(() => Scene == SceneNames.Hub));
        Arrive(before);
    }

    /// <summary>
    /// Both Travel and Restart end here. The text taken before leaving is compared slot by slot and
    /// not only by totals, so an item that changed its place on the way fails too.
    /// </summary>
    private void Arrive(string possessionsBefore)
    {
        game.Tick(2);
        KeepWildlifeAway();
        game.Play(1.5f);
        happened.Add(Scene);
        Assert.Equal(possessionsBefore, Possessions());
    }

    private void ShowBag() => Show("InventoryPanel", Key.I);

    private void Show(string panel, Key key)
    {
        // A panel that is already open is kept. Otherwise what is open is closed first, so that
        // the key opens the panel over nothing else.
        if (game.Shows(panel))
            return;
        CloseWindows();
        Open(key);
    }

    private void CloseWindows()
    {
        if (!game.Shows("Close"))
            return;
        game.Click("Close");
        // Closing a window may bring up an ad, so the wait clicks through it until no close button
        // is left.
        SkipAdsUntil(() => !game.Shows("Close"));
        game.Play(0.4f);
    }

    /// <summary>
    /// Waits in at most 60 rounds and clicks Skip after each one in which it shows. The last
    /// assertion turns a wait that ran out into a failure instead of letting the act go on in the
    /// wrong state.
    /// </summary>
    private void SkipAdsUntil(Func<bool> isDone)
    {
        for (var seconds = 0; seconds < 60 && !game.PlayUntil(isDone, 1); seconds++)
        {
            if (game.Shows("Skip"))
                game.Click("Skip");
        }
        Assert.True(isDone());
    }

    /// <summary>
    /// Answers for a single item: an empty slot will do, or a stack of the same name below its
    /// limit. With a limit of 10, a stack of 9 has room and one of 10 has none.
    /// </summary>
    private static bool HasRoomFor(ItemDefinition item) =>
        Bag.slots.Any(slot => slot.IsEmpty || (slot.item.name == item.name && slot.amount < item.maxStack));

    /// <summary>
    /// Must be called before the potion is drunk, since it reads the slot. It returns true only if
    /// a potion was booked.
    /// </summary>
    private bool BookDrinking(ItemSlot slot)
    {
        if (slot.IsEmpty || slot.item.data is not PotionItem)
            return false;
        Book(slot.item.name, -1);
        return true;
    }

    /// <summary>
    /// Count and money are signed changes. An item not seen before starts from 0, so buying one for
    /// 20 sets its count to 1 and lowers coins by 20.
    /// </summary>
    private void Book(string item, int count, int money = 0) =>
        (items[item], coins) = (items.GetValueOrDefault(item) + count, coins + money);

    private void Note(string what, bool didHappen)
    {
        if (didHappen)
            happened.Add(what);
    }

    private string AnyBagSlot() => $"InventoryPanel/Bag/{dice.Next(Bag.slots.Count)}";

    /// <summary>
    /// The choices must not be empty, or the index lies outside the array.
    /// </summary>
    private T Pick<T>(T[] choices) => choices[dice.Next(choices.Length)];
}
