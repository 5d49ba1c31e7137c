/*
 * Places a sign or a banner on the screen together with a card and compares their rectangles with
 * those of the words on the card. SignOver, Bought and Rewarded each bring up one kind of floater
 * and return the widgets that could cover something. Area turns every widget into a rectangle in
 * canvas units, so that Overlap can compare widgets from different parents. The other tests check
 * that a banner keeps its usual place when no window is open, and that a reward's star is drawn
 * beneath the rating card.
 */
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Rpg;
using Fernwild.Game.Screens;
using Fernwild.Game.Shell;
using Fernwild.Services.Minimap;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Screens;

/// <summary>Signs and banners that float over the screen never cover the words of a card or a window.</summary>
public sealed class ClearanceTests : IDisposable
{
    private readonly GameDriver game = new(SceneNames.Game);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("a partner's sign", "Quest_HUD_Panel")]
    [InlineData("a partner's sign", "SkyButtons")]
    [InlineData("a purchase", "ShopPanel")]
    [InlineData("a quest's reward", "RatePanel")]
    [InlineData("a quest's reward", "Menu")]
    public void What_floats_keeps_off_the_words_of_a_card(string floating, string card)
    {
        new Adventurer(game).TakeNext();
        game.Play(1);
        // For the quest card the sign is aimed at its Back child, for other cards at the card
        // itself. The last arm serves the rewards.
        var floater = floating switch
        {
            "a partner's sign" => SignOver(game.Widget(card == "Quest_HUD_Panel" ? "Quest_HUD_Panel/Back" : card)),
            "a purchase" => Bought(),
            _ => Rewarded(),
        };

        // Hidden and empty labels are passed over, as they have no words to cover. The texts
        // themselves are kept, so a failure names the words that were hidden.
        var covered = game.Widget(card)
            .Node.AllBelow<Label>()
            .Where(label => label.IsLive && label.Text != "" && Overlap(floater, label))
            .Select(label => label.Text);
        Assert.Empty(covered);
    }

    [Fact]
    public void With_no_window_open_a_banner_keeps_its_place_over_the_animal_and_its_size()
    {
        new Adventurer(game).TakeNext();
        Feedback.Required.SpawnUI("PickUp", "PickUp", "Great! Health Potion +1", "", "");
        game.Play(1);
        var banner = Area(Assert.Single(Stage.All<Banner>()).Node.Require<Widget>());
        Assert.Equal(96, banner.Height, 0.5f);
        Assert.Equal(Canvas.ScreenSize.X / 2, banner.X + banner.Width / 2, 0.5f);
        // The height is measured from the middle of the screen, so the banner must begin 106 to
        // 200 units away from it.
        Assert.InRange(banner.Y - Canvas.ScreenSize.Y / 2, 106, 200);
    }

    [Fact]
    public void The_star_of_a_reward_flies_under_the_rating_card()
    {
        Feedback.SpawnPickEffect("Item", Player.Required.PlayerCreature.Node.Position);
        UIMainScene.Required.ShowPanel("RatePanel");
        game.Tick();

        var order = Stage.Find("HUD")!.Tree().ToList();
        var star = Stage.All<EffectMove>().Single().Node;
        // What comes later in the tree is drawn over what comes before, so the star must have the
        // smaller index.
        Assert.True(order.IndexOf(star) < order.IndexOf(game.Widget("RatePanel").Node));
    }

    /// <summary>The partner, moved to where the camera sees it behind the quest card.</summary>
    private Widget[] SignOver(Widget card)
    {
        // Partner markers already in the scene are switched off, or the search for the one label
        // below would find more than one.
        foreach (var marker in Stage.All<MapMarker>().Where(marker => marker.Caption == "Partner").ToList())
            marker.Node.Active = false;
        // A point on the ray through the middle of the card appears exactly there, at any
        // distance. The sign would therefore cover the card if nothing moved it aside.
        var ray = Camera.Main!.RayThrough(card.ScreenCentre);
        var partner = Stage.Add(new Node("Partner") { LocalPosition = ray.Origin + ray.Direction * 80 });
        partner.Add(new MapMarker { IsGoal = true, Caption = "Partner" });
        game.Play(0.5f);
        var words = Stage.All<Label>().Single(label => label.Text.StartsWith("Partner", StringComparison.Ordinal));
        // Both the sign's frame and its caption are returned, because the caption may reach beyond
        // the frame.
        return [words.Node.Parent!.Require<Widget>(), words];
    }

    private Widget[] Bought()
    {
        game.Tap(Key.P);
        // The shop stays open after the purchase, so the banner appears while its words are on
        // screen.
        game.Click("ShopPanel/Buy");
        game.Play(1);
        return [Assert.Single(Stage.All<Banner>()).Node.Require<Widget>()];
    }

    private Widget[] Rewarded()
    {
        // The rating card is opened before the banner is spawned, also when the words of the menu
        // are the ones examined.
        UIMainScene.Required.ShowPanel("RatePanel");
        Feedback.Required.SpawnUI("QuestComplete", "Quest Complete", "Great! $50 Exp 20", "", "");
        game.Play(1);
        return [Assert.Single(Stage.All<Banner>()).Node.Require<Widget>()];
    }

    private static bool Overlap(Widget[] floater, Widget widget)
    {
        var area = Area(widget);
        // The comparisons are strict, so rectangles that only touch do not overlap: one that ends
        // at 100 leaves free another that begins at 100.
        return floater
            .Select(Area)
            .Any(other => other.X < area.Max.X && area.X < other.Max.X && other.Y < area.Max.Y && area.Y < other.Max.Y);
    }

    private static Rect Area(Widget widget)
    {
        // Two opposite corners are carried into canvas units. Taking the smaller and larger of
        // each coordinate gives a proper rectangle even if the transform flips an axis. This holds
        // for widgets that are moved or scaled, not for turned ones.
        var (a, b) = (
            Vector2.Transform(Vector2.Zero, widget.ToCanvas),
            Vector2.Transform(widget.Extent, widget.ToCanvas)
        );
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
