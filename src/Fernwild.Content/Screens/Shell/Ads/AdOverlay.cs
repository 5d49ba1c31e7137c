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

    /// <summary>A key pressed this soon after a card comes up was meant for the screen behind it.</summary>
    private const float ComingUpSeconds = 1;

    /// <summary>The keys that may be passed on: not the mouse, nor the card's own Enter and Esc.</summary>
    private static readonly Key[] PassableKeys =
    [
        .. Enum.GetValues<Key>().Where(key => key is not (Key.Enter or Key.Escape) && key < Key.MouseLeft),
    ];

    private readonly Node?[] banners = new Node?[2];
    private readonly List<Key> meantBehind = [];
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
        if (card is null)
            return;
        // The key that closed the panel behind came in the tick in which the card came up, and is spent.
        if (Clock.Time > card.StartTime && Clock.Time - card.StartTime < ComingUpSeconds)
            NoteKeysMeantBehind();
        if (card.Progress is not { } progress)
            return;
        progress.Fill = (Clock.Time - card.StartTime) / card.Seconds;
        if (progress.Fill >= 1)
            Close(ranOut: true);
    }

    private void NoteKeysMeantBehind()
    {
        foreach (var key in PassableKeys)
        {
            if (Controls.WentDown(key) && !meantBehind.Contains(key))
                meantBehind.Add(key);
        }
    }

    /// <summary>Presses again, once the card has gone, the keys that the player pressed as it came up.</summary>
    private void PassOnKeys()
    {
        foreach (var key in meantBehind)
        {
            Controls.SendKey(key, down: true);
            Controls.SendKey(key, down: false);
        }
        meantBehind.Clear();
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
        PassOnKeys();
    }

    private sealed record Showing(Node Window, Picture? Progress, float StartTime, float Seconds, Action<bool> Closed);
}
