/*
 * Lays out one chapter as a grid of stickers and shows which have been earned. The constructor
 * builds the stickers once and gives their portraits to a PortraitSitting on the grid, which draws
 * them only while the page shows. Refresh then switches each sticker between its name and its
 * hint, and must be called again to pick up new discoveries.
 */
using Fernwild.Content.Animals.Showing;
using Fernwild.Content.Interface;
using Fernwild.Content.World.Wildlife;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens.Catalogue;

namespace Fernwild.Content.Screens.Catalogue;

/// <summary>A chapter's page of stickers. One that is still to be earned is a silhouette that says where to look.</summary>
internal sealed class ChapterPage
{
    private const int Columns = 5;
    private const float CaptionHeight = 28;

    /// <summary>Scenery and animal are inked in alike, so the scenery must fade for the silhouette to stand out.</summary>
    private const float EmptyPlaceOpacity = 0.13f;

    private static readonly Vector2 Cell = new(218, 154);

    private readonly List<Sticker> stickers = [];

    public ChapterPage(Widget paper, Chapter chapter, Action<string> select)
    {
        Chapter = chapter;
        // Hidden until the panel picks a page, since the pages lie on top of each other on the
        // same paper.
        Grid = paper.AddGrid(chapter.Name + "Page", Columns, Cell, 10).At(Anchor.Centre, 0, 3).Hidden();
        foreach (var facts in chapter.Entries)
            stickers.Add(AddSticker(facts.Species, select));
        Grid.Node.Add(new PortraitSitting([.. stickers.Select(sticker => sticker.Portrait)]));
    }

    public Chapter Chapter { get; }
    public Widget Grid { get; }
    public IEnumerable<Button> Buttons => stickers.Select(sticker => sticker.Button);

    /// <summary>Marks the stickers that have been earned, and counts them.</summary>
    public int Refresh()
    {
        foreach (var sticker in stickers)
        {
            var isFound = Discoveries.Includes(sticker.Portrait.Species);
            (sticker.Name.Node.Active, sticker.Hint.Node.Active) = (isFound, !isFound);
            sticker.Back.Opacity = isFound ? 1 : EmptyPlaceOpacity;
        }
        // The loop has just made the name strip active for found species alone, so counting active
        // strips counts the finds.
        return stickers.Count(sticker => sticker.Name.Node.Active);
    }

    /// <summary>
    /// Names the first home in the species' range, or the whole valley if it has no homes. A
    /// species without a range throws, so each one in a chapter needs an entry there.
    /// </summary>
    private static string HomeOf(string species) =>
        ValleyFauna.Ranges.First(range => range.Species == species).Homes.FirstOrDefault() is { } home
            ? $"Home: {home.Name}"
            : "Roams the whole valley";

    private Sticker AddSticker(string species, Action<string> select)
    {
        var cell = Grid.Add(species, new Widget());
        // The mask clips scenery, portrait and name strip to the same rounded corners.
        var mask = cell.Add("Mask", new Widget { ClipsChildren = true, ClipRadius = 14 }).Stretch();
        var back = mask.AddImage("Back", BookArt.SceneryOf(species)).Stretch();
        var portrait = new Portrait
        {
            Species = species,
            Heading = CardModel.Heading,
            IsGrounded = true,
            Enabled = false,
        };
        // Leaves room for the name strip: a cell of 218 by 154 gives a portrait of 206 by 118. It
        // starts disabled because PortraitSitting enables one at a time.
        Portrait.AddTo(mask, portrait, Cell.X - 12, Cell.Y - CaptionHeight - 8).At(Anchor.Top, 0, -4).Named("Icon");

        var name = mask.AddImage("Name", null).Tinted(Theme.Raised).At(Anchor.Bottom).Sized(0, CaptionHeight).Wide();
        name.AddHeading(SpeciesNames.FullName(species), 16);
        var hint = mask.AddHeading(HomeOf(species), 15).Tinted(BookArt.FaintInk).Named("Hint");
        // Sits where the name strip would be, as only one of the two shows.
        hint.CentredAt(Anchor.Bottom, 0, CaptionHeight / 2 + 2).Italic = true;

        return new(cell.OnClick(() => select(species)), portrait, back, name, hint);
    }

    private sealed record Sticker(Button Button, Portrait Portrait, Widget Back, Widget Name, Widget Hint);
}
