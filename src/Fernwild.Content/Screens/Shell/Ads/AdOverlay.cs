using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Creatures;
using Fernwild.Services.Ads;
using Fernwild.Services.Ads.House;

namespace Fernwild.Content.Screens.Shell.Ads;

/// <summary>Shows the house ads over everything else. Each card is for the next of the other editions in turn.</summary>
internal sealed class AdOverlay(Edition edition) : Component, IAdSurface, IFrameUpdate
{
    /// <summary>A banner keeps to a strip this high at its edge of the screen.</summary>
    private const float BannerHeight = 40;

    private const int Level = 100;

    private readonly Node?[] banners = new Node?[2];
    private Showing? card;
    private int cardsShown;

    public bool IsShowingCard => card is not null;

    private Widget Canvas => Node.Require<Widget>();

    public static Node Build(Edition edition) => LayoutKit.NewCanvas("Ads", Level).Node.With(new AdOverlay(edition));

    public void SetBanner(BannerPlace place, bool isShown)
    {
        banners[(int)place]?.Destroy();
        banners[(int)place] = isShown ? AddBanner(place == BannerPlace.Top ? Anchor.Top : Anchor.Bottom) : null;
    }

    public void ShowCard(float? seconds, bool isRewarded, Action<bool> closed)
    {
        var species = NextSpecies();
        var window = Canvas.AddWindow("AdCard", SpeciesNames.FullName(species), 760, 604, () => Close(ranOut: false));
        window.Veil.Colour = Theme.Ink.WithAlpha(0.94f);
        AddTag(window.Frame).At(Anchor.TopLeft, Theme.Margin, -26);
        Poster.AddTo(window.Body, species, cardsShown++, 712, 370).At(Anchor.Top);
        window.Body.AddText(Poster.HowToPlay(species)).At(Anchor.Bottom, 0, 78);

        var foot = window.Body.AddRow("Foot", 16).At(Anchor.Bottom).Wide();
        var bar = seconds is null ? null : foot.AddBar("Progress", Theme.Accent, height: 30).Growing();
        bar?.Filling.Fill = 0;
        bar?.Caption.Text = isRewarded ? "Watch to the end for your reward" : "";
        var style = seconds is null ? ButtonStyle.Accent : ButtonStyle.Plain;
        var skip = foot.AddButton("Skip", seconds is null ? "Continue" : "Skip", () => Close(ranOut: false), style);
        if (seconds is null)
            skip.Sized(220, Theme.ButtonHeight).WithKey(Key.Enter);
        window.Node.Active = true;

        // The world must not go on behind an ad.
        card = new(window.Node, bar?.Filling, Clock.Time, seconds ?? 0, closed);
        Manager.Instance?.Pause(this);
    }

    public void FrameUpdate()
    {
        if (card is not { Progress: { } progress })
            return;
        progress.Fill = (Clock.Time - card.StartTime) / card.Seconds;
        if (progress.Fill >= 1)
            Close(ranOut: true);
    }

    private static Picture AddTag(Widget parent)
    {
        var tag = parent.AddImage("Tag", Surfaces.Rounded(6)).Tinted(Theme.Raised).Sized(38, 24);
        tag.AddNote("Ad", 14);
        return tag;
    }

    private string NextSpecies() =>
        MorePanel.Offers(edition) is { Count: > 0 } offers
            ? offers[cardsShown % offers.Count].Species
            : edition.Species;

    private Node AddBanner(Anchor edge)
    {
        var species = NextSpecies();
        var strip = Canvas.AddPanel("AdBanner").At(edge).Sized(700, BannerHeight);
        var row = strip.AddRow();
        AddTag(row);
        row.AddIcon(Icons.Footprint, 26);
        row.AddHeading($"Be a {SpeciesNames.FullName(species)}!", 17);
        row.AddNote(Poster.HowToPlay(species));
        strip.Node.MoveToIndex(0);
        return strip.Node;
    }

    private void Close(bool ranOut)
    {
        if (card is not { } closing)
            return;
        card = null;
        closing.Window.Destroy();
        Manager.Instance?.Resume(this);
        closing.Closed(ranOut);
    }

    private sealed record Showing(Node Window, Picture? Progress, float StartTime, float Seconds, Action<bool> Closed);
}
