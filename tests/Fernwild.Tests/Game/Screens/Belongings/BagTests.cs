/*
 * Works the inventory window as a player would, with pointer and keys, and compares the bag and
 * worn slots with text such as 0:Health Potion×5. The constructor starts the valley, puts five
 * potions in slot 0 and a hide in slot 1, then opens the window, so every test begins from that
 * state. Drags are sent either whole or in steps, the latter to let something happen while the
 * button is held. Other checks cover saved values, captions and tooltips.
 */
using Fernwild.Engine.Input;
using Fernwild.Engine.Storage;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Rpg;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;
using static Fernwild.Workbench.Driving.Possessions;

namespace Fernwild.Tests.Game.Screens.Belongings;

public sealed class BagTests : BelongingsTest
{
    private const string AtFirst = "0:Health Potion×5 1:Tough Hide×1";

    public BagTests()
        : base(SceneNames.Game)
    {
        Bag.Add(new(Health), 5);
        Bag.Add(new(Hide), 1);
        Open(Key.I);
    }

    [Fact]
    public void Stacks_are_moved_split_merged_and_thrown_away()
    {
        game.Drag("Bag/0", "Bag/1");
        Assert.Equal("0:Tough Hide×1 1:Health Potion×5", Contents(Bag));
        // With shift held, the 5 are divided: 3 stay and 2 go to the new slot. The amount is drawn
        // for a stack but not for a single item.
        DragWith(Key.LeftShift, "Bag/1", "Bag/7");
        Assert.Equal("0:Tough Hide×1 1:Health Potion×3 7:Health Potion×2", Contents(Bag));
        Assert.Equal("2", game.TextOf("Bag/7/Amount"));
        Assert.False(game.Shows("Bag/0/Amount"));
        game.Drag("Bag/1", "Bag/7");
        // Letting go away from any slot throws the hide out for good, which is why just the merged
        // 3 + 2 potions remain.
        DragOff("Bag/0");
        Assert.Equal("7:Health Potion×5", Contents(Bag));
    }

    [Fact]
    public void A_drag_that_ends_on_no_fitting_slot_neither_uses_nor_loses_anything()
    {
        foreach (var target in new[] { "Vitals", "InventoryPanel/Title", "Hint", "Equipment/2", "RawPlayer" })
            game.Drag("Bag/0", target);
        // A short drag that ends near its start must not pass for a click, which would drink a
        // potion. The next one ends just above the skill bar, a near miss that must not count as a
        // drop on it.
        game.Drag("Bag/0", new Vector2(20, 0));
        var justAboveTheBar = game.Widget("InventoryPanel/Skillbar").ScreenCentre + new Vector2(0, 55);
        game.Drag(game.Widget("Bag/0").ScreenCentre, justAboveTheBar);
        Assert.Equal((AtFirst, ""), (Contents(Bag), Contents(Worn)));
    }

    [Fact]
    public void Gear_is_worn_by_drag_or_click_and_its_bonus_shows_at_once()
    {
        game.Drag("Bag/1", "Equipment/3");
        Assert.Equal("3:Tough Hide×1", Contents(Worn));
        // The bag was never saved before: only a save of it at the drag writes its emptied slot.
        Assert.Equal(
            (true, "", "3_Tough Hide_1"),
            (
                Preferences.Has("PlayerInventory1"),
                Preferences.GetString("PlayerInventory1"),
                Preferences.GetString("PlayerEquipment3")
            )
        );
        // The hide lifts the maximum from 100 to 115 but does not heal, so the bar falls to
        // 100/115, about 0.87.
        Assert.EndsWith("/ 115", game.TextOf("Vitals/Health/Caption"));
        Assert.Equal(100f / 115, ((Picture)game.Widget("Vitals/Health/Filling")).Fill, 0.01f);

        // Gear dragged off a worn slot is not thrown away: the next line can still drag it from
        // the same slot into the bag.
        DragOff("Equipment/3");
        game.Drag("Equipment/3", "Bag/9");
        Assert.Equal("+0", game.TextOf("Defence/Heading"));
        Assert.All(game.Widget("Equipment").Node.AllBelow<Label>(), label => Assert.DoesNotContain(Hide, label.Text));

        game.Click("Bag/9");
        // A click picks the slot itself and puts the hide in slot 0, where the drag had put it in
        // slot 3.
        Assert.Equal("0:Tough Hide×1", Contents(Worn));
        Assert.Equal($"+{Player.Required.DefenseBonus}", game.TextOf("Defence/Heading"));
    }

    [Theory]
    [InlineData(99.98f, "100 / 100")]
    [InlineData(42.4f, "42 / 100")]
    [InlineData(57.6f, "58 / 100")]
    public void The_vitals_show_whole_numbers(float water, string caption)
    {
        Player.Required.PlayerCreature.Water = water;
        game.Tick();
        Assert.Equal(caption, game.TextOf("Vitals/Water/Caption"));
        // The caption is rounded but the bar is not: water at 57.6 reads 58 while the filling
        // stays at 0.576.
        Assert.Equal(water / 100, ((Picture)game.Widget("Vitals/Water/Filling")).Fill, 0.001f);
    }

    [Fact]
    public void A_potion_in_the_right_hand_is_drunk_by_each_press_on_the_world_and_by_none_on_a_window()
    {
        int hand = Worn.GetEquipmentTypeIndex("RightHand");
        Worn.slots[hand] = new(new(Health), 3);
        var body = Player.Required.PlayerCreature;
        body.Health = 10;

        game.Click("Bag/5");
        Assert.Equal(3, Worn.slots[hand].amount);
        game.Tap(Key.I);
        // The pointer leaves the window's old place before the press, so the hold counts as one on
        // the world.
        Controls.SendPointer(EmptyScreen);
        // Holding for a second is one press and drinks one potion. The click after it drinks
        // another, so 3 becomes 1.
        game.Hold(Key.MouseLeft, 1);
        game.Click(EmptyScreen);

        Assert.Equal(1, Worn.slots[hand].amount);
        Assert.True(body.Health > 10);
        Assert.Equal(
            ("Right_Hand", "Left_Hand"),
            (Worn.rightHandLocation?.Parent?.Name, Worn.leftHandLocation?.Parent?.Name)
        );
    }

    [Fact]
    public void Putting_gear_on_saves_the_bag_with_it_so_that_a_killed_game_has_it_once()
    {
        // Saving first puts the hide into the stored bag. If the drag then stored the worn slots
        // alone, the reloaded game would hold the hide twice.
        SaveStore.SaveInventory(Bag);
        game.Drag("Bag/1", "Equipment/3");
        game.Play(1);

        game.Kill(SceneNames.Game);

        Assert.Equal(("0:Health Potion×5", "3:Tough Hide×1"), (Contents(Bag), Contents(Worn)));
    }

    [Fact]
    public void Closing_the_window_in_the_middle_of_a_drag_calls_it_off()
    {
        BeginDraggingOff("Bag/0");
        game.Tap(Key.Escape);
        game.Release(Key.MouseLeft);
        game.Tick();
        Assert.False(game.Shows("Dragee") || game.Shows("RawPlayer"));
        Assert.Equal(AtFirst, Contents(Bag));

        Open(Key.I);
        // A click after reopening must drink one potion, 5 to 4, which shows that no half-finished
        // drag is left to swallow it.
        game.Click("Bag/0");
        Assert.Equal(4, Bag.slots[0].amount);
    }

    [Fact]
    public void A_slot_that_empties_in_the_middle_of_a_drag_calls_it_off()
    {
        // Putting the potion on the first bar entry lets the 1 key drink from the stack while the
        // mouse is busy. Five taps then empty the slot being dragged.
        game.Drag("Bag/0", "InventoryPanel/Entries/0");
        BeginDraggingOff("Bag/0");
        for (var i = 0; i < 5; i++)
            game.Tap(Key.Digit1);
        Assert.False(game.Shows("Dragee"));

        // New potions land in the emptied slot while the button is still down. Its release must
        // not throw them away in place of the old ones.
        Bag.Add(new(Mana), 1);
        game.Tick();
        game.Release(Key.MouseLeft);
        game.Tick();
        Assert.Equal("0:Mana Potion×1 1:Tough Hide×1", Contents(Bag));
    }

    [Fact]
    public void A_tooltip_waits_half_a_second_and_stays_on_the_screen()
    {
        Bag.Add(new("Storm Talon"), 1);
        game.Tick();
        game.Drag("Bag/2", "Equipment/0");
        game.Hover("Bag/0");
        // 0.3 seconds is too short for a tooltip, and moving on to an empty slot must drop the
        // wait instead of finishing it there.
        game.Play(0.3f);
        game.Hover("Bag/5");
        game.Play(1);
        Assert.False(game.Shows("ToolTip"));

        game.Hover("Equipment/0");
        game.Play(0.6f);
        Assert.Contains("Storm Talon", game.TextOf("ToolTip"));
        var tip = game.Widget("ToolTip");
        // Checks the two edges at risk here: the tip's left side must not be below 0, nor its
        // bottom beyond the display's height.
        Assert.True(tip.ToScreen(Vector2.Zero).X >= 0 && tip.ToScreen(tip.Extent).Y <= Display.Size.Y);

        game.Tap(Key.I);
        Assert.False(game.Shows("ToolTip") || game.Shows("InventoryPanel"));
    }

    /// <summary>
    /// Leaves a drag in progress, so the caller has to release the button. The tick between press
    /// and move lets the window see the press on the slot before the pointer leaves it; the warning
    /// proves that the drag has begun.
    /// </summary>
    private void BeginDraggingOff(string slot)
    {
        game.Hover(slot);
        game.Press(Key.MouseLeft);
        game.Tick();
        Controls.SendPointer(EmptyScreen);
        game.Tick();
        Assert.True(game.Shows("Dragee/Warning"));
    }
}
