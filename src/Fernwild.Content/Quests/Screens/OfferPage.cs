/*
 * Lays out the page that the valley's dialogue and the hub's quest panel share. The constructor
 * builds the fixed parts and an OfferView, whose callbacks let its user add headings, text and
 * icon tiles without knowing the layout. When the view raises Shown, Illustrate fills in what
 * depends on the quest: hint, place, pips and picture. The quest must belong to
 * QuestChain.Current.
 */
using Fernwild.Content.Animals.Showing;
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Widgets;
using Fernwild.Services.Quests;

namespace Fernwild.Content.Quests.Screens;

/// <summary>
/// The inside of both quest windows: a picture of what the quest is about, its offer, its place in the chain, and room
/// for buttons.
/// </summary>
internal sealed class OfferPage
{
    public const float Width = 920;
    public const float Height = 520;

    private const float PictureWidth = 290;
    private const float FootHeight = 76;
    private const float TileHeight = 112;

    private readonly Widget stage;
    private readonly Label hint;
    private readonly Label place;
    /// <summary>
    /// One for each errand, in chain order, so a pip's index is its quest's index.
    /// </summary>
    private readonly Picture[] pips;
    /// <summary>
    /// Null until the first quest is shown, then replaced with each further one.
    /// </summary>
    private Widget? picture;

    public OfferPage(Widget body)
    {
        var well = body.AddWell("Subject")
            .Sized(PictureWidth, Height - PanelKit.TitleHeight - Theme.Margin - FootHeight)
            .At(Anchor.TopLeft);
        // Leaves 66 free at the bottom, the height of the hint below it.
        stage = well.AddGroup("Stage").Stretch(0, 0, 0, 66);
        stage.AddImage("Glow", Surfaces.Glow).Tinted(Theme.Accent.WithAlpha(0.3f)).Sized(270);
        hint = well.AddNote("", 15).Sized(PictureWidth - 28, 66).At(Anchor.Bottom, 0, 8);

        var sheet = body.AddGroup("Offer").Stretch(PictureWidth + Theme.Margin, 0, 0, FootHeight);
        sheet.AddIcon(QuestIcons.Mossback, 84).At(Anchor.TopLeft, -4, 0);
        var texts = sheet.AddColumn("Texts", 8, Anchor.TopLeft).Stretch(96, 0, 0, TileHeight);
        View = new OfferView
        {
            AddHeading = () => texts.AddHeading("", 28, Anchor.Left).Tinted(Theme.Accent).Named("OfferTitle").Wide(),
            AddBody = () => texts.AddText("", 22, Anchor.TopLeft).Wide(),
            AddIconList = () => sheet.AddRow("Icons").Sized(0, TileHeight).At(Anchor.Bottom).Wide(),
            AddIcon = AddTile,
        };
        View.Shown += Illustrate;

        Foot = body.Add("Foot", new Widget()).Sized(0, Theme.ButtonHeight).At(Anchor.Bottom).Wide();
        place = Foot.AddHeading("", 17).Tinted(Theme.FaintText).Named("Place").At(Anchor.TopLeft, 2, -2);
        var row = Foot.AddRow("Pips", 5).At(Anchor.BottomLeft, 2, 8);
        pips = [.. QuestChain.Current.Errands.Select(_ => row.AddImage("Pip", Surfaces.Disc).Sized(13))];
    }

    public OfferView View { get; }

    /// <summary>Its right half is free for buttons.</summary>
    public Widget Foot { get; }

    /// <summary>
    /// The new tile is already a child when the row is counted, so the first sees 1 and grows with
    /// weight 2, and later ones get 1.
    /// </summary>
    private static OfferView.IconParts AddTile(Widget row)
    {
        // The first is the task, which has the most to say.
        var tile = row.AddCard("Tile").Sized(0, TileHeight).Growing(row.Node.Children.Length == 1 ? 2 : 1);
        var figure = tile.AddRow("Figure", 8).At(Anchor.Top, 0, -14);
        return new(figure.AddIcon(null, 52), figure.AddHeading("", 28), tile.AddText("", 16).At(Anchor.Bottom, 0, 15));
    }

    private void Illustrate(QuestDefinition quest)
    {
        // IndexOf matches by id and gives -1 for a quest outside the chain, for which the Errands
        // lookup below would throw.
        int index = QuestChain.Current.IndexOf(quest);
        (hint.Text, place.Text) = (quest.Hint, $"Quest {index + 1} of {pips.Length}");
        foreach (var (i, pip) in pips.Index())
        {
            // At index 2, pips 0 and 1 count as done, pip 2 is the current one and the rest are
            // still to come.
            pip.Colour =
                i < index ? Theme.Good
                : i == index ? Theme.Accent
                : Theme.Rim;
        }

        // Hidden before it is destroyed, so the old picture cannot show beside the new one.
        picture?.Node.Active = false;
        picture?.Node.Destroy();
        // A portrait takes its measure as it comes alive, so it is put together out of sight.
        picture = stage.AddGroup("Picture").Hidden();
        if (QuestChain.Current.Errands[index] is { IsAboutAnimals: true } errand)
            Portrait.AddTo(picture, new() { Species = errand.Subject, Heading = 140 }, PictureWidth - 16, 240);
        else
            picture.AddIcon(quest.Icon, 170);
        // Comes last, once the portrait or icon is complete.
        picture.Node.Active = true;
    }
}
