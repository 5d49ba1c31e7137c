/*
 * Lays out the whole card in the constructor and keeps just the level's label and the name's
 * field, which HubScreen passes on to its UIPreparScene.
 */
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Screens.Hub;

/// <summary>The player's level on a medal, beside their name, which can be typed over.</summary>
internal sealed class ProfileCard
{
    public ProfileCard(Widget parent, Edition edition)
    {
        var card = parent.AddPanel("Profile").At(Anchor.TopLeft, Theme.Margin + 36, -Theme.Margin - 2).Sized(320, 80);
        // Centred 8 in from the card's left and 88 across, the medal runs from -36 to 52, so the
        // card stands 36 further in than the margin.
        var medal = card.AddImage("Medal", ButtonStyle.Accent.RoundFace).CentredAt(Anchor.Left, 8).Sized(88);
        medal.AddHeading("LEVEL", 12).Tinted(Theme.TextOnAccent).At(Anchor.Top, 0, -13);
        Level = medal
            .AddHeading("", 38)
            .Tinted(Theme.TextOnAccent)
            .Named("LevelText")
            .At(Anchor.Centre, 0, -5)
            .Sized(62, 44);

        // The end room of 38 keeps typed text off the pencil, which takes 20 + 12 = 32.
        Name = card.AddTextField("NameInput", "Type a name", 22, Anchor.Left, endRoom: 38)
            .At(Anchor.TopRight, -8, -8)
            .Sized(250, 42);
        Name.Widget.AddIcon(Symbols.Pencil, 20).Tinted(Theme.FaintText).At(Anchor.Right, -12);
        card.AddNote(SpeciesNames.FullName(edition.Species), 15).At(Anchor.BottomLeft, 76, 7);
    }

    public Label Level { get; }
    public TextField Name { get; }
}
