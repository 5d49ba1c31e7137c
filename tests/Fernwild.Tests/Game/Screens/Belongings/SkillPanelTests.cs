/*
 * Learns, upgrades and casts skills through the cards, the bar at the bottom and the list of
 * places, and reads back what those widgets show. The tests run in the valley with a fresh skill
 * set. Where learning is not the matter under test, Learn raises a skill directly and leaves it on
 * the bar, ready for its key. IconOf and CardOf read the pictures and words that the assertions
 * compare.
 */
using Fernwild.Engine.Input;
using Fernwild.Engine.Storage;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Rpg;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;
using static Fernwild.Workbench.Driving.Possessions;

namespace Fernwild.Tests.Game.Screens.Belongings;

public sealed class SkillPanelTests() : BelongingsTest(SceneNames.Game)
{
    /// <summary>
    /// These numbers are positions both in Skillset.skills and among the children of Cards, so a
    /// change of that order must be followed here.
    /// </summary>
    private const int Fireball = 0;
    private const int Shield = 1;
    private const int IceArrows = 4;

    [Fact]
    public void A_skill_is_learned_and_upgraded_on_its_card_which_says_what_is_missing()
    {
        Open(Key.K);
        game.Click("Cards/0");
        game.Drag("Cards/0", "SkillPanel/Entries/0");
        // A skill not yet learned can neither be made current by a click nor be dragged onto the
        // bar.
        Assert.Equal((-1, ""), (Skillset.current, Bar.slots[0].reference));
        Assert.False(game.Shows("Cards/Upgrade"));

        Player.Required.AddSkillExp(5000);
        game.Tick();
        Assert.Equal("Learn", game.TextOf("Cards/Upgrade"));
        game.Click("Cards/Upgrade");
        Assert.Equal(("Fireball Lvl 1", "Reach level 4 first"), CardOf(Fireball));
        // The first level cost 10 of the 5000 points. Learning also put the skill on the bar by
        // itself, as the earlier drag had left the entry empty.
        Assert.Equal("4990", game.TextOf("SkillExperience/Heading"));
        Assert.Equal("Fireball", Bar.slots[0].reference);

        Player.Required.AddLevelExp(1000);
        game.Tick();
        // Level experience removes the level obstacle of Fireball, whose button now says Upgrade,
        // but Ice Arrows still wants another skill first.
        Assert.Equal(("Ice Arrows Lvl 0", "Learn Freeze first"), CardOf(IceArrows));
        Assert.Equal("Upgrade", game.TextOf("Cards/Upgrade"));
    }

    [Fact]
    public void A_key_casts_once_and_not_again_before_the_cooldown_is_over()
    {
        Learn(Fireball);
        var casts = 0;
        Skillset.onSkillCastStarted += _ => casts++;
        game.Tap(Key.Digit1);
        game.Play(1.5f);
        Assert.Equal("4", game.TextOf("Entries/0/Seconds"));
        // The key, the bar entry and the list are each tried during the cooldown, and none of them
        // may add a cast.
        game.Tap(Key.Digit1);
        game.Click("Entries/0");
        game.Click("Place0/0");
        Assert.Equal(1, casts);

        Assert.True(game.PlayUntil(Skillset.skills[Fireball].IsReady, 4));
        game.Tick();
        game.Click("Place0/0");
        Assert.Equal(2, casts);

        // Six seconds outlast the cooldown, which was over within 1.5 and 4 seconds above. Only
        // the window opened by Escape is then left to stop the key.
        game.Play(6);
        Open(Key.Escape);
        game.Tap(Key.Digit1);
        Assert.Equal(2, casts);
    }

    [Fact]
    public void A_potion_in_place_of_a_cooling_skill_is_drunk_one_at_a_time_until_its_entry_clears()
    {
        Learn(Fireball);
        Bag.Add(new(Health), 3);
        game.Tap(Key.Digit1);
        Open(Key.I);
        game.Drag("Bag/0", "InventoryPanel/Entries/0");
        game.Tap(Key.Digit1);
        // The potion replaces the cooling skill on the entry and can be used at once, taking the
        // stack from 3 to 2. The saved text holds slot, name and amount.
        Assert.Equal((2, "0_Health Potion_2"), (Bag.slots[0].amount, Preferences.GetString("PlayerInventory0")));
        Assert.Equal(Bag.slots[0].item.image, IconOf("InventoryPanel/Entries/0"));

        Open(Key.I);
        // One potion goes by click and the last by key. With the stack at 0, the bar entry and the
        // saved slot must both become empty.
        game.Click("Entries/0");
        game.Tap(Key.Digit1);
        Assert.Equal(("", ""), (Contents(Bag), Bar.slots[0].reference));
        Assert.Equal("", Preferences.GetString("PlayerInventory0"));
    }

    [Fact]
    public void The_list_follows_the_bar_and_learns_what_it_shows()
    {
        Learn(Shield);
        game.Play(1.1f);
        Assert.Equal(Skillset.skills[Shield].image, IconOf("Place0"));
        Assert.Equal(Skillset.skills[Fireball].image, IconOf("Place1"));
        // The list shows Fireball before it is learned. Learning it there puts it on the next free
        // entry, so the drag that follows swaps two skills and the list changes its order with
        // them.
        game.Click("Place1/Upgrade");
        game.Drag("Entries/0", "Entries/1");
        game.Play(1.1f);
        Assert.Equal(Skillset.skills[Fireball].image, IconOf("Place0"));

        DragOff("Entries/1");
        Assert.Equal(["Fireball", ""], Bar.slots.Take(2).Select(entry => entry.reference));
        // Shield is off the bar but still in the list, and can be dragged from there to a new
        // entry. Its key then makes it current.
        game.Drag("Place1/1", "Entries/5");
        game.Tap(Key.Digit6);
        Assert.Equal(Shield, Skillset.current);
    }

    /// <summary>
    /// Grants enough experience for a first level and skips the card. The two ticks let the bar and
    /// the list take in the change before a test touches them.
    /// </summary>
    private void Learn(int skill)
    {
        Player.Required.AddLevelExp(30);
        Player.Required.AddSkillExp(100);
        Assert.True(Skillset.Upgrade(skill));
        game.Tick(2);
    }

    private Sprite? IconOf(string place) => ((Picture)game.Widget($"{place}/Icon")).Sprite;

    /// <summary>
    /// The card must be on screen, because the words are read from the labels of the child at the
    /// skill's position.
    /// </summary>
    private (string Name, string Obstacle) CardOf(int skill)
    {
        var card = game.Widget("Cards").Node.Children[skill];
        return (card.Find("Name")!.Require<Label>().Text, card.Find("Obstacle")!.Require<Label>().Text);
    }
}
