using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Content.Sound;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Ads;
using Fernwild.Game.Screens.Tweens;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Content.Screens.Shell;

/// <summary>The two small windows that ask a favour: a rating, and a video in return for coins.</summary>
public static class OfferPanels
{
    /// <summary>Adds "RatePanel". Without <paramref name="close"/> it closes itself.</summary>
    /// <param name="species">The edition's, whose home the card speaks of.</param>
    /// <param name="rate">Opens the store page, when the screen has its own way to.</param>
    public static Node AddRate(Widget parent, string species, Action? close = null, Action? rate = null)
    {
        var rules = new UIRate { Closing = close, OpenPage = rate ?? UIRate.OpenStorePage };
        close ??= rules.Close;
        var window = parent.AddWindow("RatePanel", "Having fun?", 560, 372, close);
        var column = window.Body.AddColumn(spacing: 20).Stretch();
        var stars = column.AddRow("Stars", 4);
        foreach (var (index, size) in new[] { 56, 68, 84, 68, 56 }.Index())
            stars.AddIcon(Icons.Star, size).Node.Add(Throb(delay: 0.12f * index));
        column.AddText($"If you like life in {HomeOf(species)}, a rating helps other explorers to find it.").Wide(30);
        var buttons = column.AddRow();
        buttons.AddButton("Later", "Not now", close).Sized(200, Theme.ButtonHeight);
        buttons.AddButton("Rate", "Rate", rules.Rate, ButtonStyle.Accent, Icons.Heart).Sized(200, Theme.ButtonHeight);
        return window.Node.With(rules);
    }

    /// <summary>Adds "NoCoinPanel", which offers coins for watching a video.</summary>
    public static Node AddVideoOffer(Widget parent, Action watch, Action close)
    {
        var window = parent.AddWindow("NoCoinPanel", "More coins", 540, 392, close);
        var column = window.Body.AddColumn(spacing: 18).Stretch();
        var prize = column.AddWell("Prize").Sized(0, 136).Wide().AddRow(spacing: 8);
        var heap = prize.Add("Heap", new Widget()).Sized(150, 110);
        heap.AddImage("Glow", Surfaces.Glow).Tinted(Theme.Accent.WithAlpha(0.35f)).Sized(230, 150);
        foreach (var (index, (x, y, size)) in new[] { (-42, -14, 60), (42, -14, 60), (0, 0, 92) }.Index())
            heap.AddIcon(Icons.Coin, size).At(Anchor.Centre, x, y).Node.Add(Throb(delay: 0.16f * index));
        var amount = prize.AddHeading("", 56).Tinted(Theme.Accent).Named("CoinText");
        var offer = column.AddText("", 22).Named("DesText");
        var click = new UIPlaySound { clipSound = Sounds.Get("ClickButton") };
        column.AddButton("WatchAds", "Watch a video", click.PlaySound + watch, ButtonStyle.Accent, Icons.Video);
        return window.Node.With(click, new UIVideo { CoinText = amount, DesText = offer });
    }

    /// <summary>Where the edition's animal spends its life: a swimmer starts in the sea, and a flyer takes to the sky.</summary>
    private static string HomeOf(string species)
    {
        var stats = StatsCatalog.Get(species);
        return stats.Has(Traits.Swims) ? "the sea"
            : stats.Has(Traits.Flies) ? "the sky"
            : "the valley";
    }

    private static XTweenScale Throb(float delay) =>
        new()
        {
            to = new(1.08f),
            duration = 0.7f,
            startDelay = delay,
            animationCurve = Curves.Smooth,
            playStyle = XTweener.Style.PingPong,
        };
}
