/*
 * Builds the windows up front and exposes the parts that BreedPanel passes to UIBreed, which fills
 * and shows them. Two are refusals of one shape, made by AddRefusal, and the third offers the
 * child with a portrait, a name and a price. Their buttons only call back into the rules.
 */
using Fernwild.Content.Animals.Showing;
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Home.Family;

namespace Fernwild.Content.Home.Family;

/// <summary>The three answers to the breed button: find a partner first, grow stronger first, or name the child.</summary>
internal sealed class BreedWindows
{
    /// <summary>
    /// Also limits the name fields in BreedPanel's rows, so the two places accept the same names.
    /// </summary>
    public const int LongestName = 12;

    private readonly Widget screen;
    /// <summary>
    /// A function, because UIBreed is made after these windows and from them. Call it inside
    /// callbacks only, never in the constructor.
    /// </summary>
    private readonly Func<UIBreed> rules;

    public BreedWindows(Widget screen, string species, Func<UIBreed> rules)
    {
        (this.screen, this.rules) = (screen, rules);
        (Partner, var advice) = AddRefusal(nameof(UIBreed.PartnerPanel), "No partner yet", Icons.Heart);
        // This advice is fixed, so its label is not exposed; the other refusal's label goes out as
        // LevelText.
        advice.Text = "Your partner is waiting out in the valley. Follow the heart to find it!";
        (Level, LevelText) = AddRefusal(nameof(UIBreed.RequireLevelPanel), "Not yet", Icons.Lock);

        var window = AddWindow(nameof(UIBreed.BuyDinoPanel), "A new baby", 540, 520);
        Buy = window.Node;
        var column = window.Body.AddColumn("Contanier", 16).Stretch();
        var stage = column.AddWell("Stage").Sized(0, 250).Wide();
        stage.AddImage("Glow", Surfaces.Glow).Tinted(Theme.Accent.WithAlpha(0.22f)).Sized(420, 240);
        // Has no Member yet: BreedPanel's ShowOnOffer sets it to the child on offer.
        Baby = new Portrait { Species = species, Heading = 215 };
        Portrait.AddTo(stage, Baby, 470, 236);

        Name = column.AddTextField("InputName", "Name your baby", maxLength: LongestName);
        (Name.HoldsFocus, Name.Changed) = (true, name => rules().OnNameInput(name));
        var row = column.AddRow(spacing: 20);
        // Only the counter's label is kept, so the rules can change the number and leave the coin
        // alone.
        Price = row.AddCounter("Coin", Icons.Coin, 140, 48).Amount;
        BuyButton = row.AddButton("Buy", "Breed", () => rules().BuyDinosaur(), ButtonStyle.Accent, Icons.Heart);
    }

    public Node Partner { get; }
    public Node Level { get; }
    public Label LevelText { get; }
    public Node Buy { get; }
    public Portrait Baby { get; }
    public TextField Name { get; }
    public Label Price { get; }
    public Button BuyButton { get; }

    /// <summary>
    /// The name serves twice, as the window's own and as the argument by which HidePanel knows what
    /// to hide. Callers use nameof on UIBreed's members, so the two stay in step.
    /// </summary>
    private PanelWindow AddWindow(string name, string title, float width, float height) =>
        screen.AddWindow(name, title, width, height, () => rules().HidePanel(name));

    /// <summary>
    /// Returns the label along with the panel, so that the caller can supply the words. The OK
    /// button and the window's own callback both end in HidePanel.
    /// </summary>
    private (Node Panel, Label Text) AddRefusal(string name, string title, Sprite icon)
    {
        var window = AddWindow(name, title, 520, 356);
        var column = window.Body.AddColumn("Contanier", 16).Stretch();
        column.AddIcon(icon, 88);
        var text = column.AddText("", 22).Named("text_info").Sized(420, 64);
        column.AddButton("OK", "OK", () => rules().HidePanel(name), ButtonStyle.Accent).Sized(180, Theme.ButtonHeight);
        return (window.Node, text);
    }
}
