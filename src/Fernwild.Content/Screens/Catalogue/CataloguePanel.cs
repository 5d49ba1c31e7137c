/*
 * Builds the window for the species book, which the hub and the game's HUD both open, and ties its
 * parts together. The constructor lays out a page and a tab for each chapter, then hands the
 * sticker buttons and the card's labels to UIMapping. A click on a sticker goes through Select to
 * UIMapping, whose Selected event makes the card fill in the rest. Found counts are read again
 * whenever the panel is enabled. While an opaque card covers the album, only the album's frame is
 * switched off, so this component keeps running on the window's node.
 */
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Content.Screens.Hub;
using Fernwild.Content.Screens.Hud;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens.Catalogue;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Content.Screens.Catalogue;

/// <summary>The species catalogue as a sticker album: a page for each chapter, and a count of what has been found.</summary>
internal sealed class CataloguePanel : Component, IAfterAnimation
{
    private const string Name = "DinosPanel";
    private const float Width = 1220;
    private const float Height = 690;
    private const float FooterHeight = 70;

    private static readonly Colour SilhouetteInk = Colour.Hex(0x4A2A08, 0.72f);

    private readonly List<(ChapterPage Page, Button Tab)> chapters = [];
    private readonly Node album;
    private readonly SpeciesCard card;
    private readonly Label progress;
    private readonly UIMapping rules;

    private CataloguePanel(PanelWindow window, string player)
    {
        // The paper stops 70 units above the bottom, which leaves a strip for the tabs and the
        // tally.
        var paper = window.Body.AddImage("Paper", BookArt.Paper).Stretch(0, 0, 0, FooterHeight);
        var tabs = window.Body.AddRow("Tabs", 8).At(Anchor.BottomLeft);
        foreach (var chapter in Chapter.All)
        {
            var tab = tabs.AddButton(chapter.Name, "", () => TurnTo(chapter), icon: chapter.Icon, textSize: 19);
            chapters.Add((new ChapterPage(paper, chapter, Select), tab.Sized(250, Theme.ButtonHeight)));
        }
        // Pages start hidden, so one must be shown here, after the loop has filled the list.
        // Calling Show and not TurnTo avoids a click sound.
        Show(Chapter.Of(player));

        var tally = window.Body.AddColumn("Tally", 2, Anchor.Right).At(Anchor.BottomRight, -4, 3);
        progress = tally.AddHeading("", 22).Tinted(Theme.Accent).Named("Progress");
        tally.AddNote(
            StatsCatalog.Get(player).CanAttack
                ? "Hunt an animal to earn its picture."
                : "Walk up to an animal to earn its picture."
        );

        album = window.Frame.Node;
        // The card hangs from the veil and not from the frame, so it stays visible when the album
        // is switched off.
        card = new SpeciesCard(window.Veil, Width, Height, Back);
        // The album's veil already dims the world.
        card.Window.Veil.Enabled = false;
        rules = new UIMapping
        {
            InfoPanel = card.Window.Node,
            NameText = card.Window.Title,
            TypeText = card.Diet,
            DamageText = card.Damage,
            ArmorText = card.Armour,
            LengthText = card.Length,
            DesText = card.Story,
            DinoPos = card.Stage.DinoPos,
            DinoButtons = [.. chapters.SelectMany(chapter => chapter.Page.Buttons)],
            DisableColor = SilhouetteInk,
            Risk = card.Risk,
        };
        // UIMapping has no slots for the meaning, period, age, scenery or trick buttons, so the
        // card fills those in itself.
        rules.Selected += card.Illustrate;
    }

    public static void AddTo(HubScreen hub)
    {
        Add(hub.Panels, hub.Edition.Species, hub.Closing(Name));
        // The warm-up goes on the hub's own node, so it starts with the hub and not with the first
        // opening of the book. It gets the chapter at which the book opens, and queues that one
        // first.
        hub.Panels.Node.Add(new ModelWarmUp(Chapter.Of(hub.Edition.Species)));
    }

    public static void AddTo(GameHud hud)
    {
        Add(hud.Panels, hud.Dinosaur.CreatureName, hud.Closing(Name));
        var button = hud.Menu.Add("DinosButton", Icons.Book, WindowKeys.Species, hud.Opening(Name));
        hud.Scene.DinoTween = GameHud.AddPulse(button.Icon);
    }

    // An open card covers the album, and filling the screen twice is slow without a graphics card.
    public void AfterAnimation() => album.Active = !card.Window.Node.Active || card.Window.Veil.Opacity < 1;

    protected override void OnEnable()
    {
        var total = 0;
        foreach (var (page, tab) in chapters)
        {
            var found = page.Refresh();
            tab.Caption.Text = $"{page.Chapter.Title}  {found}/{page.Chapter.Entries.Count}";
            total += found;
        }
        // There is one button for each sticker, so their count is the number of species on the
        // pages.
        progress.Text = $"{total} of {rules.DinoButtons.Count} found";
    }

    private static void Add(Widget screen, string player, Action close)
    {
        var window = screen.AddWindow(Name, "Book of species", Width, Height, close).ClosedBy(WindowKeys.Species);
        var panel = new CataloguePanel(window, player);
        // The panel and its UIMapping go on the same node, and so come and go with the window.
        window.Node.With(panel, panel.rules);
    }

    private void Select(string species) => rules.SelectDino(species);

    private void Back() => rules.Back();

    private void TurnTo(Chapter chapter)
    {
        // The sound is skipped when there is no audio manager.
        AudioManager.Instance?.PlaySound("ClickButton");
        Show(chapter);
    }

    /// <summary>
    /// Switches on the page of this chapter and switches off the others, then colours each tab to
    /// match.
    /// </summary>
    private void Show(Chapter chapter)
    {
        foreach (var (page, tab) in chapters)
        {
            page.Grid.Node.Active = page.Chapter == chapter;
            var style = page.Grid.Node.Active ? ButtonStyle.Accent : ButtonStyle.Plain;
            (tab.Node.Require<Picture>().Sprite, tab.Caption.Colour) = (style.Face, style.Caption);
        }
    }
}
