/*
 * Builds the window for a single species and fills in part of it. The constructor creates the
 * layout once with empty labels, and the same controls serve each species in turn. The properties
 * are handed to UIMapping by the panel, which fills them from the species' record, while
 * Illustrate sets the private fields from the chapter's facts and the stats. Trick buttons pass
 * their request to the stage, and Illustrate hides those that the species can't do.
 */
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Screens.Catalogue;

/// <summary>The window about one species: its living model on the left, and what there is to know on the right.</summary>
internal sealed class SpeciesCard
{
    private const float Inset = 20;
    private const float SceneWidth = 678;
    private const float SceneHeight = 452;
    private const float TextWidth = 430;
    private const float RiskSize = 34;

    /// <summary>
    /// Faint enough to read as an empty place beside a lit claw.
    /// </summary>
    private static readonly Colour UnlitRisk = Colour.Black.WithAlpha(0.13f);

    private readonly Picture scenery;
    /// <summary>
    /// Kept by trick, so that Illustrate can ask Performer about each and show or hide its button.
    /// </summary>
    private readonly Dictionary<Trick, Node> trickButtons = [];
    private readonly Label meaning;
    private readonly Label period;
    private readonly Label age;
    private readonly Label measure;
    private readonly Picture dietIcon;

    public SpeciesCard(Widget parent, float width, float height, Action close)
    {
        Window = parent.AddWindow("InfoPanel", "", width, height, close);
        var paper = Window.Body.AddImage("Paper", BookArt.Paper).Stretch();

        var scene = paper.Add("Scene", new Widget { ClipsChildren = true, ClipRadius = 18 });
        scene.At(Anchor.TopLeft, Inset, -Inset).Sized(SceneWidth, SceneHeight);
        // Has no sprite until Illustrate picks the scenery of a species.
        scenery = scene.AddImage("Scenery", null).Stretch();
        var view = scene.AddImage("Model", null).Sized(SceneWidth, SceneHeight);
        Stage = view.Node.Add(new CardStage(view));
        scene.AddHeading("Drag the animal to turn it", 14).Tinted(BookArt.Ink.WithAlpha(0.7f)).At(Anchor.Bottom, 0, 7);
        // Centres the row under the scene: 20 + 678 / 2 puts its middle 359 from the left edge.
        AddTricks(paper.AddRow("Tricks").CentredAt(Anchor.BottomLeft, Inset + SceneWidth / 2, 53));

        var text = paper.Add("Facts", new Widget()).At(Anchor.Right, -Inset).Sized(TextWidth, 0).Tall(Inset);
        meaning = text.AddHeading("", 26).Tinted(BookArt.Ink).At(Anchor.Top).Sized(TextWidth, 38).Named("Meaning");
        meaning.Italic = true;

        var when = AddBox(text, Anchor.Top, -48, TextWidth, 54).AddRow(spacing: 10);
        when.AddIcon(Icons.Sun, 32);
        period = when.AddHeading("", 20).Tinted(BookArt.Ink).Named("Period");
        age = when.AddText("", 17).Tinted(BookArt.Ink).Named("Age");

        // Two boxes of 211 leave a gap of 8 in the column of 430.
        const float HalfWidth = TextWidth / 2 - 4;
        var size = AddBox(text, Anchor.TopLeft, -110, HalfWidth, 54).AddRow(spacing: 6);
        size.AddIcon(Icons.Footprint, 32);
        Length = size.AddHeading("", 20).Tinted(BookArt.Ink).Named("LengthText");
        measure = size.AddText("", 17).Tinted(BookArt.Ink);
        var food = AddBox(text, Anchor.TopRight, -110, HalfWidth, 54).AddRow(spacing: 8);
        dietIcon = food.AddIcon(null, 32);
        Diet = food.AddHeading("", 20).Tinted(BookArt.Ink).Named("TypeText");

        // Fills what the boxes leave free. The box above ends at 110 + 54 = 164 and those below
        // reach up to 6 + 82 = 88, so 172 and 96 keep a gap of 8 at either end. A change to those
        // boxes must be carried over here.
        Story = text.AddText("", 24, Anchor.Left).Tinted(BookArt.Ink).Stretch(6, 172, 2, 96).Named("DesText");

        Damage = AddFigure(AddBox(text, Anchor.BottomLeft, 6, 110, 82), "DAMAGE").Named("DamageText");
        // AddBox puts a box at the edge, so this one is moved along by 118: the 110 of the first
        // box and a gap of 8.
        Armour = AddFigure(AddBox(text, Anchor.BottomLeft, 6, 110, 82).At(Anchor.BottomLeft, 118, 6), "ARMOUR")
            .Named("ArmorText");
        // Takes the rest of the row: two boxes of 110 and two gaps of 8 make 236, which leaves
        // 194.
        Risk = AddRisk(AddBox(text, Anchor.BottomRight, 6, TextWidth - 236, 82));
    }

    public PanelWindow Window { get; }
    public CardStage Stage { get; }
    public Label Diet { get; }
    public Label Length { get; }
    public Label Story { get; }
    public Label Damage { get; }
    public Label Armour { get; }
    public IReadOnlyList<Node> Risk { get; }

    /// <summary>Fills in all that a species' record leaves out.</summary>
    public void Illustrate(string species)
    {
        // For a species in no chapter, the card keeps what it showed before.
        if (Chapter.AllEntries.FirstOrDefault(entry => entry.Species == species) is not { } facts)
            return;
        var stats = StatsCatalog.Get(species);
        scenery.Sprite = BookArt.SceneryOf(species);
        (meaning.Text, period.Text) = ($"“{facts.Meaning}”", facts.Period);
        age.Text = $"{facts.MillionYearsAgo} million years ago";
        // The number before it comes from the record. For flyers it is a wingspan, so only the
        // words change.
        measure.Text = stats.Has(Traits.Flies) ? "m wingspan" : "m long";
        // An omnivore with the plant trait gets the leaf, and a fish eater without it gets the
        // meat.
        dietIcon.Sprite = stats.Has(Traits.EatsPlants) ? Icons.Leaf : Icons.Meat;
        foreach (var (trick, button) in trickButtons)
            button.Active = Performer.Knows(species, trick);
    }

    /// <summary>
    /// The offset runs upwards, so boxes at the top need a negative one and boxes at the bottom a
    /// positive one.
    /// </summary>
    private static Picture AddBox(Widget parent, Anchor anchor, float y, float width, float height) =>
        parent.AddImage("Box", Surfaces.Rounded(12)).Tinted(BookArt.Tan).At(anchor, 0, y).Sized(width, height);

    private static void AddCaption(Widget box, string caption) =>
        box.AddHeading(caption, 13).Tinted(BookArt.FaintInk).At(Anchor.Top, 0, -9);

    /// <summary>
    /// Returns the empty label for the number, not the box, so that the caller can name it and
    /// expose it.
    /// </summary>
    private static Label AddFigure(Widget box, string caption)
    {
        AddCaption(box, caption);
        return box.AddHeading("", 32).Tinted(BookArt.Ink).CentredAt(Anchor.Bottom, 0, 30);
    }

    /// <summary>
    /// Each place is a faint claw with a coloured one as its child. Only the coloured nodes are
    /// returned, so switching one off uncovers the faint claw and keeps the row's spacing. Five
    /// claws of 34 with gaps of 1 take 174 of the box's 194.
    /// </summary>
    private static Node[] AddRisk(Widget box)
    {
        AddCaption(box, "DANGER");
        var row = box.AddRow("Risk", 1).CentredAt(Anchor.Bottom, 0, 30);
        return
        [
            .. Enumerable
                .Range(0, CatalogueAssets.HighestRisk)
                .Select(_ =>
                    row.AddIcon(Icons.Claws, RiskSize)
                        .Tinted(UnlitRisk)
                        .AddIcon(Icons.Claws, RiskSize)
                        .Tinted(Theme.Health)
                        .Node
                ),
        ];
    }

    /// <summary>
    /// Makes a button for each trick there is, as the species isn't known yet. A trick added to the
    /// enum gets a button here too, with the claws as its icon until it has a case of its own.
    /// </summary>
    private void AddTricks(Widget row)
    {
        foreach (var trick in Enum.GetValues<Trick>())
        {
            var icon = trick switch
            {
                Trick.Call => Icons.Speaker,
                Trick.Run => Icons.Footprint,
                Trick.Swim => Icons.Drop,
                Trick.Fly => Icons.Sun,
                Trick.Eat => Icons.Heart,
                _ => Icons.Claws,
            };
            trickButtons[trick] = row.AddButton($"{trick}", $"{trick}", () => Stage.Ask(trick), icon: icon)
                .Sized(160, Theme.ButtonHeight)
                .Node;
        }
    }
}
