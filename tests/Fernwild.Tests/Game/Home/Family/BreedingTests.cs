/*
 * Follows a child from its purchase through the laying and the countdown to the hatching, with the
 * refusals and interruptions that can come between. Saved state is written through the catalogue,
 * the preferences and the save store, and the home scene is then entered so that it picks that
 * state up. Long waits are made by moving the driver's clock, while the animations still need real
 * play time. The driver is a field, so each test starts with a fresh game in the home scene.
 */
using System.Globalization;
using Fernwild.Content.Home.Family;
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Storage;
using Fernwild.Engine.Widgets;
using Fernwild.Engine.Widgets.Text;
using Fernwild.Game.Home;
using Fernwild.Game.Home.Family;
using Fernwild.Game.Shell;
using Fernwild.Services.Touch;
using Fernwild.Workbench.Driving;
using static Fernwild.Workbench.Driving.FamilyDriving;

namespace Fernwild.Tests.Game.Home.Family;

public sealed class BreedingTests : IDisposable
{
    private readonly GameDriver game = new(SceneNames.Home, "Rap");

    private static IReadOnlyList<ChildData> Children => FamilyCatalog.Children;
    private static EggControl Nursery => UIHomeScene.Required.DinoEggControl!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Nothing_is_sold_without_a_partner_the_level_a_name_and_the_coins()
    {
        game.AskToBreed();
        Assert.True(game.Shows("PartnerPanel"));

        game.EnterWithFamily(SceneNames.Home, "Pip");
        Preferences.SetInt("PlayerLevel", 2);
        game.AskToBreed();
        Assert.Equal("You must reach level 3 to breed the dinosaur!", game.TextOf("text_info"));
        game.Tap(Key.Escape);

        Preferences.SetInt("PlayerLevel", 3);
        SaveStore.AddGameCoins(499 - SaveStore.GameCoins);
        // A name of nothing but spaces is refused before the coins are looked at, so the coin
        // panel stays away. With a real name the same purchase gets as far as the price and fails
        // there.
        game.Breed("   ");
        Assert.False(game.Shows("NoCoinPanel"));
        game.Type("Moss");
        game.Click("Buy");
        Assert.True(game.Shows("NoCoinPanel"));
        Assert.Equal((499, false), (SaveStore.GameCoins, Children[1].IsBought));
    }

    [Fact]
    public void One_egg_at_a_time_and_it_is_whole_again_for_a_child_bought_while_the_last_is_hatching()
    {
        Preferences.SetInt("PlayerLevel", 30);
        SaveStore.AddGameCoins(10_000);
        game.EnterWithFamily(SceneNames.Home, "A", "B", "C", "D");
        game.Breed("E");
        // Long enough for the laying to end, after which asking again is answered by the egg that
        // already lies there.
        game.Play(17);
        game.AskToBreed();
        Assert.Equal("Have Egg", game.TextOf("Header"));

        game.Time.Now += TimeSpan.FromMinutes(3);
        Assert.True(game.PlayUntil(() => Nursery.EggAni.Current.Is("Open")));
        // The second purchase falls into the hatching of the first. E has to be released at once,
        // and the egg hidden, before the laying for F can begin.
        game.Breed("F");
        Assert.True(AnimalOf(Children[4]) is { Enabled: true, body.IsKinematic: false });
        Assert.False(Nursery.Egg.Active);

        game.Play(17);
        Assert.True(Nursery.Egg.Active && Nursery.EggAni.Current.Is("Whole"));
        Assert.Equal("F", game.TextOf("Text_DinoName"));
        game.UnfoldFamily();
        // A to F have all been bought by now, and the breed button is no longer offered.
        Assert.False(game.Shows("BreedButton"));
    }

    [Theory]
    [InlineData(100, "00:28")]
    [InlineData(129, null)]
    [InlineData(null, null)]
    public void An_egg_from_an_earlier_visit_counts_on_or_has_hatched(int? secondsAgo, string? shown)
    {
        // Laid in another time zone; with no age, in a form that cannot be read.
        var laid = Clock.Now.AddSeconds(-secondsAgo ?? 0).ToOffset(TimeSpan.FromHours(9));
        // A null age turns into 0 through the fallback but is not used, since the unreadable text
        // is stored instead. The round-trip format keeps the nine-hour offset, so the instant
        // stays the same. An age of 100 seconds leaves 28 on the display, while 129 seconds, or a
        // time that cannot be read, count as hatched.
        Children[0].EggTime = secondsAgo is null
            ? "26.12.2026 half past five"
            : laid.ToString("O", CultureInfo.InvariantCulture);
        Children[0].IsEgg = true;
        game.EnterWithFamily(SceneNames.Home, "Pip");
        game.Play(0.6f);

        Assert.Equal(shown, game.Shows("EggUI") ? game.TextOf("Text_BornTime") : null);
        Assert.Equal(shown is null, AnimalOf(Children[0]) is not null);
        Assert.Equal(shown is null, Children[0].IsBorn);
    }

    [Fact]
    public void An_egg_laid_after_now_by_a_clock_put_back_counts_from_now_and_goes_on_after_a_visit()
    {
        Children[0].EggTime = Clock.Now.AddDays(1).ToString("O", CultureInfo.InvariantCulture);
        Children[0].IsEgg = true;
        game.EnterWithFamily(SceneNames.Home, "Pip");
        game.Play(0.6f);
        // The egg's time lies a day ahead, so without a new start the countdown would last over a
        // day. Counted from the first look, 100 seconds leave the same 28 as for an ordinary egg.
        game.Time.Now += TimeSpan.FromSeconds(100);
        game.Play(0.6f);
        Assert.Equal("00:28", game.TextOf("Text_BornTime"));

        game.Restart(SceneNames.Home);
        // Together with the 100 seconds before the restart this passes the end of the countdown.
        // It would not if the new start had been lost and counting had begun again.
        game.Time.Now += TimeSpan.FromSeconds(30);
        Assert.True(game.PlayUntil(() => AnimalOf(Children[0]) is not null, 5));
    }

    [Fact]
    public void A_countdown_that_runs_out_during_the_laying_gives_back_the_controls_and_the_partner()
    {
        game.EnterWithFamily(SceneNames.Home);
        game.Breed("Pip");
        game.Play(9.5f);
        // The clock jumps while the laying is still being shown, so the countdown is over before
        // the scene is. The rest of the play must still release the partner and the controls.
        game.Time.Now += TimeSpan.FromHours(1);
        game.Play(6);

        Assert.True(TouchControls.Current.IsEnabled);
        Assert.True(AnimalOf(FamilyCatalog.Partner) is { Enabled: true, body.IsKinematic: false });
        Assert.NotNull(AnimalOf(Children[0]));
    }

    [Fact]
    public void A_child_bought_while_the_partner_is_missing_still_hatches_and_the_controls_come_back()
    {
        game.EnterWithFamily(SceneNames.Home);
        // With no partner there is nobody to act out the laying. Half a second later the egg has
        // to lie there and the controls have to be free.
        UIHomeScene.Required.PartnerCreature = null;
        game.Breed("Pip");
        game.Play(0.5f);
        Assert.True(TouchControls.Current.IsEnabled);
        Assert.True(Nursery.Egg.Active);
        Assert.True(Children[0].IsEgg);

        game.Time.Now += TimeSpan.FromMinutes(3);
        Assert.True(game.PlayUntil(() => AnimalOf(Children[0]) is not null, 5));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_saved_name_of_many_lines_and_any_length_shows_on_one_line_in_its_box_and_stays_in_the_save()
    {
        // Nine characters a thousand times over, line breaks included. The label must stay one
        // line high and 240 wide, while the input box and the save keep the full text.
        var saved = string.Concat(Enumerable.Repeat("Wendelin\n", 1_000));
        game.EnterWithFamily(SceneNames.Home, saved);
        game.UnfoldFamily();

        var label = (Label)game.Widget("Child/NameText");
        Assert.Equal(new Vector2(240, 17 * Paragraph.LineHeight), label.Extent);
        Assert.StartsWith("Wendelin\nWendelin", game.TextOf("C1/InputName"));
        game.Restart(SceneNames.Home);
        Assert.Equal(saved, Preferences.GetString("Home_ChildName_C1"));
    }

    [Fact]
    public void The_rows_rename_members_and_choose_who_comes_along()
    {
        game.EnterWithFamily(SceneNames.Home, "Pip", "Moss");
        game.UnfoldFamily();
        // The tag is typed as part of the name and must come back as plain characters, not be
        // taken for markup.
        game.TypeInto("C2/InputName", "<b>Tuft");
        game.TypeInto("Partner/InputName", "Fern");
        game.TypeInto("C1/InputName", "");
        game.Click("C1/Toggle");
        game.Click("Partner/Toggle");
        Assert.Equal("Fern", FamilyCatalog.Partner.PartnerName);

        game.Restart(SceneNames.Game);
        Assert.Equal("<b>Tuft", game.TextOf("Child/NameText"));
        Assert.Null(AnimalOf(Children[0]));
        Assert.Null(AnimalOf(FamilyCatalog.Partner));
        // Clearing the box does not leave the child nameless.
        Assert.NotEmpty(Children[0].ChildName);
    }
}
