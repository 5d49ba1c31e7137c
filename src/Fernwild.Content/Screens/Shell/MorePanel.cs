/*
 * Shows a window of cards for other editions, taken from the publisher's settings. Offers chooses
 * them and AddTo builds a card for each, with a poster, the full name, and either a button or a
 * note on how to start that species. One UIMoreApps serves the whole window: it closes it by
 * default and opens the links.
 */
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Content.Screens.Shell.Ads;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Ads;
using Fernwild.Services.Publishing;

namespace Fernwild.Content.Screens.Shell;

/// <summary>The window that shows other editions of the game.</summary>
public static class MorePanel
{
    private const int MostShown = 3;
    private const float CardWidth = 310;
    private const float CardHeight = 350;

    /// <summary>The editions that the settings advertise, without the one that is being played.</summary>
    public static IReadOnlyList<AppLink> Offers(Edition edition) =>
        [.. PublisherSettings.Current.MoreApps.Where(app => app.Species != edition.Species).Take(MostShown)];

    /// <summary>Adds "MorePanel". Without <paramref name="close"/> it closes itself.</summary>
    public static Node AddTo(Widget parent, Edition edition, Action? close = null)
    {
        // Made before the window, which may need its Close, and attached to the window's node at
        // the end.
        var rules = new UIMoreApps();
        // Leaves room for three cards, the two gaps between them and both margins, even when fewer
        // are offered.
        var width = MostShown * (CardWidth + Theme.Gap) - Theme.Gap + 2 * Theme.Margin;
        var window = parent.AddWindow("MorePanel", "More to play", width, CardHeight + 112, close ?? rules.Close);
        var row = window.Body.AddRow("Apps");
        foreach (var (index, app) in Offers(edition).Index())
        {
            var card = row.AddCard(app.Species).Sized(CardWidth, CardHeight);
            // The index picks the sky, so the cards in one window differ in colour.
            Poster.AddTo(card, app.Species, index, CardWidth - 20, 220).At(Anchor.Top, 0, -10);
            card.AddHeading(SpeciesNames.FullName(app.Species), 26).At(Anchor.Bottom, 0, 72).Sized(CardWidth - 20, 40);
            if (app.Link.Length > 0)
                card.AddButton("Open", "Take a look", () => rules.OpenApp(app.Link), icon: Symbols.Right)
                    .At(Anchor.Bottom, 0, 12);
            else
                card.AddNote(Poster.HowToPlay(app.Species), 17).At(Anchor.Bottom, 0, 16).Sized(180, 52);
        }
        return window.Node.With(rules);
    }
}
